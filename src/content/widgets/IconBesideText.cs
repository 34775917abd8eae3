namespace Drovanite.Content;

/// <summary>Keeps an icon and the left-aligned text after it together, in the middle of a width.</summary>
public sealed class IconBesideText(Transform icon, Text text, float width) : Component
{
    string? _arranged;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (text.Value == _arranged) return;
        _arranged = text.Value;
        float lead = icon.Size.X + text.Size * 0.3f;
        float left = -MathF.Min(lead + Ui.WidthOf(text), width) / 2, room = width / 2 - left - lead;
        icon.SceneObject.At(left + icon.Size.X / 2, icon.AnchoredPosition.Y);
        SceneObject.Sized(room, Transform.Size.Y).At(left + lead + room / 2, Transform.AnchoredPosition.Y);
    }
}
