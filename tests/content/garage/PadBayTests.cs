/*
 * Compares the whole grid of pads with a line of text, one word for each place, so a pad that is
 * missing, doubled or out of order shows up in the comparison. One test reads the grid of prepared
 * profiles, and the other earns a level and reads it afterwards.
 */
namespace Drovanite.Tests;

public class PadBayTests
{
    /// <summary>Each place of the grid, as a player sees it: a pad, the level that brings one, or nothing.</summary>
    static string Grid(Player player) => string.Join(' ', Enumerable.Range(0, GaragePlaces.PadCount).Select(place =>
        (player.Sees($"Pad {place}"), player.Sees($"Bay {place}")) switch
        {
            (true, true) => "both",
            (true, false) => "pad",
            (false, true) => player.Read($"Bay {place}").Replace("Level ", "L", StringComparison.Ordinal),
            _ => "-",
        }));

    /// <summary>
    /// Each row has 15 words. Four pads are there from the start and levels 2 to 10 bring nine,
    /// which leaves two dashes. A premium pad takes the next place, moves the marks along by one
    /// and uses up a dash.
    /// </summary>
    public static TheoryData<Profile, string> Garages => new()
    {
        { Profile.PastTutorial, "pad pad pad pad L2 L3 L4 L5 L6 L7 L8 L9 L10 - -" },
        { Profile.Early, "pad pad pad pad pad pad L4 L5 L6 L7 L8 L9 L10 - -" },
        { Profile.Early.WithGarage(garage => garage.premiumPads[0] = true), "pad pad pad pad pad pad pad L4 L5 L6 L7 L8 L9 L10 -" },
        { Profile.Late, "pad pad pad pad pad pad pad pad pad pad pad pad pad pad pad" },
    };

    [Theory]
    [MemberData(nameof(Garages))]
    public void A_pad_still_to_come_shows_only_the_level_that_brings_it(Profile profile, string grid)
    {
        using var player = Player.Start(profile);
        player.Step(2);
        Assert.Equal(grid, Grid(player));
    }

    [Fact]
    public void A_level_turns_its_mark_into_a_pad()
    {
        var scaling = new EconomyScaling();
        // Three terms make the total for level 4, the next that brings a pad in this profile.
        // Place 6 then turns from L4 into a pad while the others stay as they were.
        long xp = (long)Enumerable.Range(0, 3).Sum(index => scaling.baseLevel * Math.Pow(scaling.scaleLevel, index));
        using var player = Player.Start(Profile.Early.WithXp(xp - 3).WithCars("car_05", "car_05").WithBestCar("car_06"));
        player.Drag("Pad 4", to: "Pad 5");
        player.WaitUntil(() => player.Screen == GameStates.State.LevelUp);
        player.Tap("Level Up/Continue");
        player.Step(2);
        Assert.Equal("pad pad pad pad pad pad pad L5 L6 L7 L8 L9 L10 - -", Grid(player));
        Assert.True(player.Pad(6).Available);
    }
}
