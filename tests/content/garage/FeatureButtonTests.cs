/*
 * Follows the garage's feature buttons from both sides: what happens when the player can't pay on
 * the screen they open, and how they take the place of their padlocks. Both tests go through the
 * visible controls and read the game's state to see which screen or banner came up.
 */
namespace Drovanite.Tests;

public class FeatureButtonTests
{
    [Theory]
    [InlineData("Speed", GameStates.State.DoubleSpeed)]
    [InlineData("Wheel", GameStates.State.Spin)]
    [InlineData("Warp", GameStates.State.TimeWarp)]
    public void A_screen_sends_a_player_without_gems_to_the_gem_shop_and_can_be_left_again(string button, GameStates.State screen)
    {
        using var player = Player.Start(Profile.Middle.WithGems(2));
        player.Tap(button);
        player.Tap("Screens/Pay Gems");
        Assert.Equal(GameStates.State.GemShop, player.Screen);
        Assert.Equal(2u, player.Gems);

        player.Wait(0.5);
        player.Tap("Screens/Close");
        player.Wait(0.5);
        // The first close leads back to the screen that sent the player to the shop, and only the
        // second to the garage.
        Assert.Equal(screen, player.Screen);
        Assert.False(player.Sees("Reward"));
        player.Tap("Screens/Close");
        Assert.Equal(GameStates.State.Play, player.Screen);
    }

    [Theory]
    [InlineData("Quests", 3, BigWordsState.State.Quests)]
    [InlineData("Wheel", 4, BigWordsState.State.Spinner)]
    [InlineData("Warp", 5, BigWordsState.State.TimeWarp)]
    public void A_padlock_gives_way_to_its_button_and_a_banner_at_its_level(string button, int level, BigWordsState.State banner)
    {
        var scaling = new EconomyScaling();
        // The total that reaches the level, one term for each level before it: for level 3,
        // baseLevel + baseLevel * scaleLevel. The profile starts 3 short of it, so joining the two
        // cars must bring at least 3.
        long xp = (long)Enumerable.Range(0, level - 1).Sum(index => scaling.baseLevel * Math.Pow(scaling.scaleLevel, index));
        var nearlyThere = Profile.PastTutorial.AtLevel(level - 1).WithXp(xp - 3);
        using var player = Player.Start(nearlyThere.WithCars("car_05", "car_05").WithBestCar("car_06"));
        Assert.False(player.Sees($"{button} Place/{button}"));
        Assert.Equal($"Level {level}", player.Read($"Locked {button}"));

        player.Drag("Pad 0", to: "Pad 1");
        player.WaitUntil(() => player.Screen == GameStates.State.LevelUp);
        player.Tap("Level Up/Continue");
        player.WaitUntil(() => BigWordsState.Instance.State == banner);
        Assert.False(player.Sees($"Locked {button}"));
        player.Tap($"{button} Place/{button}");
        Assert.NotEqual(GameStates.State.Play, player.Screen);
    }
}
