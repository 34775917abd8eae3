namespace Vostrel;

public static class Curves
{
    [ProcessWide] public static readonly Curve EaseInOut = Curve.EaseInOut();
}
