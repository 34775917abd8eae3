namespace Vostrel;

/// <summary>Hides its object from players.</summary>
public sealed class DevelopersOnly : Component
{
    /// <summary>Also keeps the object in a run that doesn't count as production.</summary>
    public bool UseRemoteConfig;

    protected override void OnFirstFrame()
    {
        bool stays = Developers.Enabled || (UseRemoteConfig && !VostrelRemote.IsProd());
        if (!stays) SceneObject.SetActive(false);
    }
}
