/*
 * Checks the readouts about cars: the earning rate, the lap reward, the elite badge on a spawn
 * point and the stat bars. The first test plays on the real screen, while the others show single
 * views through Rig and fill them from TravelerSettings.
 */
namespace Drovanite.Tests;

public class CarReadoutTests
{
    [Fact]
    public void The_rate_follows_the_track_and_a_lap_shows_its_pay_for_a_moment()
    {
        using var player = Player.Start(Profile.PastTutorial.WithCars("car_03"));
        Assert.Equal("0/sec", player.Read("Cash Per Second"));
        player.Tap("Pad 0");
        player.Step();
        Assert.Matches("^[1-9][0-9]*/sec$", player.Read("Cash Per Second"));

        // Taken before the wait, so the rise in cash by the time the label appears is the pay of
        // that lap.
        var before = player.Cash;
        player.WaitUntil(() => player.Sees("Lap Reward"));
        Assert.Equal($"+{player.Cash - before:N0}", player.Read("Lap Reward"));
        player.WaitUntil(() => !player.Sees("Lap Reward"), seconds: 1.5);
    }

    [Fact]
    public void A_spawn_point_holds_one_car_and_badges_those_beyond_the_store()
    {
        using var player = Player.Start(Profile.PastTutorial);
        var (cars, top) = (TravelerSettings.Active.travelers, TravelerSettings.Active.topIndex);
        CarViews.Parked(50, out var spawn);
        var badge = CarViews.EliteBadge(spawn);
        Rig.Show(spawn.SceneObject, badge);

        // The car just past topIndex gets a badge reading 2, while the one at topIndex, set next,
        // gets none.
        spawn.SetSpawn(cars[top + 1]);
        Assert.Equal("2", badge.GetInChildren<Text>()?.Value);
        spawn.SetSpawn(cars[top]);
        player.Step();
        Assert.False(badge.IsActive);
        // Single fails if the first car's model is still there, so a new spawn has to replace the
        // old one.
        Assert.Equal($"Car {top}", Assert.Single(spawn.SceneObject.Children).Name);
    }

    [Fact]
    public void The_bars_run_from_the_first_car_to_the_last()
    {
        using var player = Player.Start(Profile.PastTutorial);
        var cars = TravelerSettings.Active.travelers;
        Rig.Show(CarViews.Stats(out var stats));
        FillBar[] bars = [stats.earnBar, stats.speedBar];

        stats.SetItem(cars[0]);
        // Requiring min below max keeps an empty bar from passing as a full one too.
        Assert.All(bars, bar => Assert.True(bar.CurrentAmount == bar.min && bar.min < bar.max));
        stats.SetItem(cars[^1]);
        Assert.All(bars, bar => Assert.Equal(bar.max, bar.CurrentAmount));
    }
}
