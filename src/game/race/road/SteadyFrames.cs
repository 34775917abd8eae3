namespace Play;

/// <summary>
/// Plays the race at 60 frames a second even where fewer are drawn. Steering, passes and combos are all decided frame by frame,
/// and with longer frames a close call could go the other way and cost seconds.
/// </summary>
public sealed class SteadyFrames : Component
{
    const int FrameRate = 60;

    protected override void OnEnabled() => Clock.LeastFrameRate = FrameRate;

    protected override void OnDisabled() => Clock.LeastFrameRate = 0;
}
