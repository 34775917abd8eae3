namespace Vostrel;

public static class Scenes
{
    /// <summary>Loads the active scene afresh, as the only one and without the loading screen.</summary>
    public static void Reload()
    {
        var scene = SceneDirector.Active;
        Log.Info("Reset to Scene: $" + scene.Name);
        SceneDirector.Load(scene.Number);
    }
}
