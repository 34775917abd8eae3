namespace Game.Screens;

/// <summary>Fades everything in its object's <see cref="MaterialCollector"/>, leaving the materials shared.</summary>
public sealed class AlphaShader : Component
{
    public float alpha = 1;

    [Bind] MaterialCollector _materials = null!;

    public void Refresh()
    {
        foreach (var renderer in Run.Current.IsPlaying ? _materials.Renders : _materials.GetRenders())
            if (renderer.Exists()) renderer.Properties.SetFloat("_Alpha", alpha);
    }

    protected override void OnWake() => this.Bind();

    protected override void OnFirstFrame() => Refresh();
}
