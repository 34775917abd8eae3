using Play;

namespace Game.Screens;

/// <summary>Three bars that place a car's racing figures between those of the first and the last car.</summary>
public sealed class NightDriveCarStats : Component
{
    public required FillBar acceleration;
    public required FillBar turbo;
    public required FillBar recharge;

    public void SetItem(TravelerItem item)
    {
        var settings = NightDriveSettings.Instance;
        var stats = settings.GenerateStats(item.index);
        var (first, last) = (settings.GenerateStats(0), settings.GenerateStats(TravelerSettings.Active.travelers.Length - 1));
        acceleration.SetAmount(stats.acceleration, last.acceleration, first.acceleration);
        turbo.SetAmount(stats.boostAcceleration, last.boostAcceleration, first.boostAcceleration);
        recharge.SetAmount(stats.boostGain, last.boostGain, first.boostGain);
    }
}
