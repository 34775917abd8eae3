namespace Vostrel;

/// <summary>Throws from the frame after a click, to try out error reporting.</summary>
public sealed class CrashButton : Component
{
    public string message = "Crash Test (dummy)";

    bool _needsCrash;

    protected override void OnWake() => Require<Button>().OnClick.Add(() => _needsCrash = true);

    protected override void OnFrame()
    {
        if (!_needsCrash) return;
        _needsCrash = false;
        throw new InvalidOperationException(message);
    }
}
