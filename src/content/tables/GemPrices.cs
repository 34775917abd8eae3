namespace Drovanite.Content;

/// <summary>What it costs to do without an ad. The boosts and the wheel set prices of their own.</summary>
public static class GemPrices
{
    public const uint OfflineBonus = 5;
    public const uint UpgradeCar = 3;
    public const uint RaceNow = 5;
    public const uint RaceAgain = 5;
    public const uint DriveOn = 3;
}
