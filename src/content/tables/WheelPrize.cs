using Game.Screens.Spinner;

namespace Drovanite.Content;

/// <param name="Label">{0} is the cash multiplier.</param>
public sealed record WheelPrize(SpinResult Result, string Label, Sprite Icon, Color Color, float Weight = 1)
{
    /// <summary>Anticlockwise from the pointer.</summary>
    public static readonly IReadOnlyList<WheelPrize> All =
    [
        new(SpinResult.DoubleSpeed, "Speed x2", Icons.Bolt, Theme.Ad),
        new(SpinResult.Crates, "4 Crates", Icons.Crate, Theme.Attention),
        new(SpinResult.TimeWarpSmall, "4h Warp", Icons.Clock, Color.Rgb(0xFF7A3D)),
        new(SpinResult.Multiplier, "Cash x{0}", Icons.Coins, Theme.Confirm),
        new(SpinResult.DoubleSpeed, "Speed x2", Icons.Bolt, Theme.Ad),
        new(SpinResult.Gems, "20 Gems", Icons.Gems2, Theme.Gems),
        new(SpinResult.Multiplier, "Cash x{0}", Icons.Coins, Theme.Confirm),
        new(SpinResult.TimeWarpLarge, "24h Warp", Icons.Clock, Color.Rgb(0xF5A800), Weight: 0.3f),
    ];
}
