/*
 * Checks that a reset removes saved data and brings the game back to a working start. One test
 * uses a bare scene with a reset button and looks into the stores, the other erases a late game
 * through the options screen and compares it with a new player's. Both read the state again after
 * time has passed or the game has restarted, since data could also come back later.
 */
using Game.Screens.Double;
using Storage;

namespace Drovanite.Tests;

public class ResetTests
{
    [Fact]
    public void A_reset_wipes_the_stores_for_good_and_reloads_even_when_a_listener_fails()
    {
        using var player = Stage.Start(() => [Stage.Box("Reset", 0, new Button(), new ResetButton())]);
        VostrelPrefs.Default.SetInt("level", 7).Save();
        Prefs.Get("extras").SetLong("score", 3);
        Prefs.SaveAll();
        player.Step();
        bool? keyWasThere = null;
        // The failing listener is added first, so the second one proves that the others are still
        // called.
        ResetButton.OnGlobalReset += (_, _) => throw new InvalidOperationException();
        ResetButton.OnGlobalReset += (_, _) => keyWasThere = KeyValueStore.HasKey("level");

        player.Tap("Reset");
        player.Step();

        // Null would mean that the listener never ran, and Assert.False fails on null too. The key
        // must be gone before listeners are told.
        Assert.False(keyWasThere);
        Assert.Single(player.TakeExceptions());
        Assert.True(player.HasLogged("Reset to Scene: $Test"));
        Assert.True(player.CanTap("Reset"));
        // The restart shows that the wipe reached the saved data and not just what was in memory.
        player.Restart();
        Assert.False(KeyValueStore.HasKey("level"));
        Assert.Null(Prefs.Get("extras").GetLong("score").Value);
    }

    [Fact]
    public void Erasing_a_late_game_leaves_just_what_a_new_player_has()
    {
        string[] fresh;
        // The newcomer is read and disposed of before the late game starts.
        using (var newcomer = Player.Start()) fresh = Everything(newcomer);
        using var player = Player.Start(Profile.Late.WithUpgrades(track: 3, discount: 3));
        // Running double speed, a moved car and some seconds of play give the reset live state to
        // clear as well as stored values.
        DoubleSpeed.Instance.Add(600);
        player.Drag("Pad 9", to: "Pad 10");
        player.Wait(5);

        player.Tap("Buttons/Options");
        player.Tap("Reset progress");
        player.Tap("Alert/Erase it all");

        Assert.Equal(fresh, Everything(player));
        Assert.False(DoubleSpeed.Instance.Check(Clock.UtcNow));

        static string[] Everything(Player player)
        {
            player.Wait(3);
            // The reminders are set up once in a run, at its start.
            var keys = KeyValueStore.Keys.Where(key => !key.StartsWith("retention_"));
            // Keys are sorted because their order carries no meaning. Of the stored values just
            // the garage's is compared, and the shown texts stand for the rest.
            return [.. keys.Order(), KeyValueStore.GetString(Profile.GarageKey), .. player.Texts];
        }
    }
}
