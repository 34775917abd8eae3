namespace Runner.Spawn;

public sealed class SpawnSettings : Singleton<SpawnSettings>
{
    /// <summary>By how much of its width the safe zone is widened before scenery is put beside it.</summary>
    public float SceneryPadding = 0.2f;

    /// <summary>How far the road goes sideways and up for each unit forward.</summary>
    public Vector2 Slope;
}
