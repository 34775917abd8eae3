/*
 * Checks how experience becomes levels, and how levels become pads, lanes, cash and gems. A test
 * builds a Profile, starts a Player from it, adds experience through AddXp or a merge, then
 * compares the level reached with LastGranted, the last level paid out. The gap between the two is
 * what is still owed, and popups or direct calls to LevelUp work it off. Restarts in between show
 * that both survive in storage.
 */
using Game.Logic.Leveling;

namespace Drovanite.Tests;

public class LevelTests : GarageTest
{
    static LevelController Levels => LevelController.Instance;

    [Fact]
    public void The_table_has_the_known_rows_and_saturates_at_its_far_end()
    {
        using var player = Player.Start(Profile.PastTutorial);
        // The stop of a row is exclusive, and the next row may start one higher: row three stops
        // at 2033, row four starts at 2034. Experience of exactly 2033 already counts as level 4,
        // with the meter held at 0.
        Assert.Equal(
            [(0, 350), (350, 962), (962, 2033), (2034, 3909), (3910, 7192), (7192, 12936)],
            Levels.levels.Take(6).Select(level => (level.xpStart, level.xpStop)));
        // The sort is stable, so rows with equal stops pass; only a stop lower than the one before
        // it fails.
        Assert.Equal(Levels.levels.OrderBy(level => level.xpStop), Levels.levels);

        Levels.AddXp(ulong.MaxValue);
        // The second addition starts from a total that is already huge, so a sum that wrapped
        // around would show as a lower level.
        Levels.AddXp(ulong.MaxValue);
        Assert.Equal(100, player.Level);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(175, 1, 0.5f)]
    [InlineData(350, 2, 0)]
    [InlineData(2033, 4, 0)]
    [InlineData(-40, 1, 0)]
    public void The_meter_shows_the_level_and_how_far_it_has_got(long xp, int number, float share)
    {
        using var player = Player.Start(Profile.PastTutorial.WithXp(xp));
        var meter = SceneDirector.Find<LevelMeter>()!;
        Assert.Equal(($"{number}", share), (meter.currentLevel.Value, meter.progress.CurrentAmount));
    }

    [Fact]
    public void Pending_levels_are_granted_one_popup_at_a_time_and_only_once()
    {
        using var player = Player.Start(Profile.PastTutorial.AtLevel(9).WithBestCar("car_25").WithCars("car_22", "car_22"));
        // Rows count from 0 and levels from 1, so row 10 is level 11, two above the starting level
        // 9.
        Levels.AddXp((ulong)(Levels.levels[10].xpStart - Levels.CurrentLevel.xpStart));
        player.Step(3);
        Assert.Equal((GameStates.State.LevelUp, 11, 10), (player.Screen, player.Level, Levels.LastGranted.Number));
        Assert.Equal((13u, 10u, 500u, 10u), (Record.unlockedPads, Record.lanes, player.Cash, player.Gems));

        // Level 10 was paid by the time its popup showed, so this start goes on to level 11, worth
        // 1,300,000 cash and 3 gems. The start after it owes nothing.
        player.Restart();
        Assert.Equal((GameStates.State.LevelUp, 11), (player.Screen, Levels.LastGranted.Number));
        player.Restart();
        Assert.Equal(GameStates.State.Play, player.Screen);
        Assert.Equal((13u, 10u, 1_300_500u, 13u), (Record.unlockedPads, Record.lanes, player.Cash, player.Gems));
    }

    /// <summary>Level 5 is reached and owed: it gives a pad, a lane and 3 gems.</summary>
    [Theory]
    [InlineData(null, null, 5)]
    [InlineData("last_seen_level", 9999, 5)]
    [InlineData("last_seen_level", -1, 5)]
    [InlineData("last_seen_level", null, 5)]
    [InlineData("lifetime_xp", null, 4)]
    public void A_lost_count_of_levels_pays_each_level_reached_once(string? harmed, int? value, int granted)
    {
        // 3910 is the first point of level 5, so a player last paid for level 4 is owed exactly
        // one.
        var profile = Profile.PastTutorial.AtLevel(4).WithXp(3910).With(() =>
        {
            var economy = new VostrelPrefs("e1");
            // A number overwrites the stored value, null deletes the key, and a case with no key
            // at all leaves the profile intact for comparison.
            if (value is { } number) economy.SetInt(harmed!, number);
            else if (harmed is not null) economy.DeleteKey(harmed);
        });
        using var player = Player.Start(profile);
        // More rounds than there are levels owed, so one that was paid twice would raise the
        // totals below.
        for (int popups = 0; popups < 5; popups++)
        {
            player.Step(3);
            ReturnToGarage(player);
        }

        Assert.Equal((granted, granted), (player.Level, Levels.LastGranted.Number));
        Assert.Equal(((uint)granted + 3, (uint)granted + 1, (UInt128)(granted == 5 ? 13 : 10)), (Record.unlockedPads, Record.lanes, player.Gems));
    }

    /// <summary>Every level of such a table takes no experience, and a player with none keeps them all from one start to the next.</summary>
    [Fact]
    public void A_table_that_starts_below_0_grants_every_level_and_keeps_them()
    {
        using var player = Player.Start(Profile.PastTutorial.WithRemote("""{"econ_base_level": -350}"""));
        player.Restart();
        while (Levels.LastGranted.index < Levels.CurrentLevel.index) Levels.LevelUp();
        player.Restart();
        player.Restart();

        Assert.Equal((100, 100), (player.Level, Levels.LastGranted.Number));
        // The upper bound rules out infinity, which dividing by the width of an empty level could
        // give.
        Assert.InRange(Levels.CurrentNorm, 1, float.MaxValue);
        // The cash of the last levels runs out of numbers, as it says.
        Assert.All(player.TakeExceptions(), entry => Assert.Contains("Running out of numbers", entry.Message));
    }

    /// <summary>However much experience a merge brings, the next start takes it, and with it the levels still owed.</summary>
    [Fact]
    public void Experience_of_any_size_is_kept_from_one_start_to_the_next()
    {
        // This is just under the largest signed 64-bit number, so adding even a small part of it
        // again would overflow.
        using var player = Player.Start(Profile.Early.WithRemote("""{"econ_base_xp": 9000000000000000000}"""));
        player.Restart();
        player.Drag("Pad 2", to: "Pad 3");
        player.Restart();
        Assert.Equal(100, player.Level);
        Assert.InRange(Levels.LastGranted.Number, 3, 10);
    }

    [Fact]
    public void A_merge_that_ends_a_level_opens_a_pad()
    {
        // Level 2 starts at 350, so the merge has to bring at least 50.
        using var player = Player.Start(Profile.PastTutorial.WithXp(300).WithBestCar("car_02").WithCars("car_01", "car_01"));
        Assert.False(player.Sees("Pad 4"));
        player.Drag("Pad 0", to: "Pad 1");
        player.Step();
        Assert.Equal((GameStates.State.LevelUp, 3u), (player.Screen, Controller.LaneCount));
        Assert.True(player.Pad(4).Available);
    }
}
