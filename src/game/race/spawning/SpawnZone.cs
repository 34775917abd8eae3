namespace Runner.Spawn;

/// <summary>The stretch around the car that must be built. It moves only while the race is played.</summary>
public sealed class SpawnZone : Controller<SpawnZone>
{
    /// <summary>Objects with this tag are removed once the zone has left them behind.</summary>
    public const string RemovableTag = "Spawn";

    public required TransformReset Moto;

    /// <summary>To be covered by road.</summary>
    public required BoxCollider SafeZone;

    /// <summary>To be lined with scenery.</summary>
    public required BoxCollider Scenery;

    Vector3 _start;

    public static Vector3 InterceptSlope(float z) => new(SpawnSettings.Instance.Slope * z, z);

    public void Despawn(BoxCollider collider)
    {
        if (collider.SceneObject.Tag == RemovableTag) collider.SceneObject.Destroy();
    }

    protected override void OnAwake() => _start = Transform.Position;

    protected override void OnFrame()
    {
        if (PlayStates.IsPlaying) Transform.Position = _start + InterceptSlope(Moto.Transform.Position.Z - Moto.WorldPosition.Z);
    }
}
