using static SDL.SDL3;

namespace Drovanite.Desktop;

/// <summary>Sleeps away what is left of each frame. Time lost to a slow frame is not made up for.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong _due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + NanosecondsPerSecond / (ulong)Math.Clamp(framesPerSecond, 10, 240));
        SDL_DelayNS(_due - now);
    }
}
