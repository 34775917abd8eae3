namespace Currencies;

/// <summary>Keeps its object's text the same as another.</summary>
public sealed class CopyText : Component
{
    public required Text text;

    [Bind] Text _text = null!;

    protected override void OnWake() => this.Bind();

    protected override void OnFrame() => _text.Value = text.Value;
}
