/*
 * Eases two values between 0 and 1, _light for hover and _sink for press, after the Button's state
 * in each late frame, and has Show turn them into the face's shade and offset.
 */
namespace Drovanite.Content;

/// <summary>Makes the <see cref="Button"/> on its object look hovered, pressed or unusable, and sound when clicked.</summary>
public sealed class ButtonFeel : Component
{
    const float Speed = 14;
    const float Travel = 7;

    Button _button = null!;
    float _light;
    float _sink;

    public required Image Face { get; init; }

    /// <summary>The face's colour at rest.</summary>
    public required Color Color { get; set; }

    protected override void OnWake()
    {
        _button = Require<Button>();
        _button.OnClick.Add(() => Assets.Find<SfxSettings>()?.garageButton.Play());
    }

    /// <summary>
    /// Clears both, so that a button hidden in mid-press doesn't come back sunk.
    /// </summary>
    protected override void OnEnabled() => Show(_light = 0, _sink = 0);

    protected override void OnLateFrame()
    {
        bool usable = _button.Interactable && _button.IsEnabled;
        float step = Speed * Clock.Delta;
        _light = Maths.MoveTowards(_light, usable && _button.IsHovered ? 1 : 0, step);
        // Sinks at once but rises over 1/14 s, so that even a brief tap shows.
        _sink = usable && _button.IsPressed ? 1 : Maths.MoveTowards(_sink, 0, step);
        Show(_light, _sink);
    }

    void Show(float light, float sink)
    {
        // Hovered and pressed together give a shade of 1 + 0.14 - 0.24 = 0.9.
        Face.Color = (_button.Interactable ? Color : Color.Lerp(Color, Theme.Panel, 0.7f)).Shade(1 + 0.14f * light - 0.24f * sink);
        Face.Transform.AnchoredPosition = new(0, -Travel * sink);
    }
}
