namespace Game;

/// <summary>A car type's tie to the night drive.</summary>
public sealed class NightDriveCar
{
    public TravelerItem traveler = null!;
}
