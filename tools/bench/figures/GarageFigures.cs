namespace Drovanite.Tools;

sealed class GarageFigures : IFigures
{
    const int RestingFrames = 3000;

    /// <summary>Fifteen cars, twelve of them driving.</summary>
    public static Profile FullGarage => Profile.PastTutorial.AtLevel(20)
        .WithDriving([.. Enumerable.Range(23, 12).Select(number => $"car_{number}")]).WithCars("car_20", "car_21", "car_22");

    public void Measure(Bench bench)
    {
        using var player = bench.Start(FullGarage);
        bench.Frames("full garage", player);
        bench.LongestFrame("saving a full garage", player, () =>
        {
            KeyValueStore.Save();
            player.Step();
        });
        Bench.Report("full garage left alone, frame rate asked for", Enumerable.Range(0, RestingFrames).Average(_ => NextRate()), "a second");

        // The clock jumps with no pause, so every lap of the year is counted in one frame.
        player.Time.Advance(TimeSpan.FromDays(365));
        Bench.Report("paying a year of laps", Bench.Milliseconds(player.Run.Step), "ms");

        int NextRate()
        {
            player.Step();
            return Display.TargetFrameRate;
        }
    }
}
