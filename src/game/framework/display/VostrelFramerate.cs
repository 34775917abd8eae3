namespace Vostrel;

/// <summary>Lets its scene rest at half the frame rate unless something is animating or the player is moving something.</summary>
public sealed class VostrelFramerate : Controller<VostrelFramerate>
{
    const int FullRate = 60;
    const int RestingRate = 30;

    int _count;

    static bool IsAnythingMoving => Input.IsDragging || Tween.AnyRunning || ScrollView.AnyMoving;

    public void Acquire() => _count++;

    public void Release() => _count--;

    public bool UseFullRate() => _count > 0 || IsAnythingMoving;

    protected override void OnLateFrame() => Display.TargetFrameRate = UseFullRate() ? FullRate : RestingRate;

    /// <summary>The next scene may have no governor, and must not be left at the resting rate.</summary>
    protected override void OnDisabled() => Display.TargetFrameRate = FullRate;
}
