namespace Game.Screens;

/// <summary>Stretches a rectangle that fills the <see cref="Frame"/>'s contents over the unsafe bands too.</summary>
public sealed class IgnoreSafeArea : Component
{
    protected override void OnEnabled() => Stretch();

    // In a scene that is loading, the frame may wake after this does.
    protected override void OnFirstFrame() => Stretch();

    void Stretch()
    {
        if (Frame.Instance is { } frame) Transform.SetOffsets(new(0, -frame.BottomSafePadding), new(0, frame.TopSafePadding));
    }
}
