namespace Game;

/// <summary>Two bars that place a car between the first and the last of the catalogue.</summary>
public sealed class CarStats : Component
{
    public required FillBar earnBar;
    public required FillBar speedBar;

    public void SetItem(TravelerItem item)
    {
        var cars = TravelerSettings.Active.travelers;
        earnBar.SetAmount(item.index, cars[^1].index, 0);
        speedBar.SetAmount(Speed(item), Speed(cars[^1]), Speed(cars[0]));
    }

    static float Speed(TravelerItem item) => 10 / EconomyHelpers.GetLapTime(item);
}
