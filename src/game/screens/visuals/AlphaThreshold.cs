namespace Game.Screens;

/// <summary>Lets the pointer through the faint parts of its object's image.</summary>
public sealed class AlphaThreshold : Component
{
    public float threshold = 0.2f;

    [Bind] Image _image = null!;

    protected override void OnWake()
    {
        this.Bind();
        _image.HitAlphaThreshold = threshold;
    }
}
