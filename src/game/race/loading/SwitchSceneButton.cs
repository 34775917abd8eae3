namespace Scenic;

/// <summary>Makes its object's button go to another scene by way of the loader.</summary>
public sealed class SwitchSceneButton : Component
{
    /// <summary>When not empty, this holds over <see cref="buildIndex"/>.</summary>
    public string scene = "";

    /// <summary>At -1, the scene after the loader.</summary>
    public int buildIndex = -1;

    public bool preventActivation;

    protected override void OnWake() => Require<Button>().OnClick.Add(Switch);

    void Switch()
    {
        if (string.IsNullOrEmpty(scene)) LoadingScene.Load(buildIndex, preventActivation);
        else LoadingScene.Load(scene, preventActivation);
    }
}
