/*
 * Drives the options screen through a simulated player and checks what the game shows, saves and
 * reports afterwards. Most tests get their player from InOptions, which starts the game on a
 * profile and taps the options button, while the ad test starts in the garage. The game's state is
 * reached through static instances such as AudioSystem2.Instance, so where a test needs two
 * players, the first is disposed before the second starts. SavedKeys quits the game to read its
 * save file, and is therefore the last thing done with a player.
 */
using Game.Logic;
using Game.Screens.Gems;

namespace Drovanite.Tests;

public class OptionsTests
{
    [Fact]
    public void A_sound_switch_survives_a_restart()
    {
        using var player = InOptions(Profile.PastTutorial);
        player.Tap("Panel/Music");
        player.Restart();
        player.Tap("Buttons/Options");
        // Only the music was tapped, so sound staying on shows that the switches are independent.
        // Reading after the restart means the values came from the save, and the check marks must
        // agree with the audio system.
        Assert.Equal((true, false), (AudioSystem2.Instance.SoundEnabled, AudioSystem2.Instance.MusicEnabled));
        Assert.Equal((true, false), (player.Sees("Panel/Sound/Check"), player.Sees("Panel/Music/Check")));
        Assert.Equal("1.0.0 (1)", player.Read("Version/Number"));
    }

    [Fact]
    public void The_hidden_spot_answers_the_fifth_tap_only()
    {
        using var player = InOptions(Profile.PastTutorial);
        // Going on to seven shows that taps six and seven bring nothing more. The alert must be
        // closed on tap five, or it would still be the current dialog on tap six and fail the
        // comparison.
        for (int taps = 1; taps <= 7; taps++)
        {
            player.Tap("Version");
            Assert.Equal(taps == 5, Device.Dialogs.Current is Alert { Title: "Review Mode" });
            if (taps == 5) player.Tap("Alert/Ok");
        }
    }

    [Fact]
    public void Neither_a_double_click_nor_a_no_erases_anything()
    {
        using var player = InOptions(Profile.Early);
        player.Tap("Reset progress");
        player.Wait(0.3);
        // The confirming button has to end left of where the reset button begins, so the second
        // click of a double click, made on the same spot, can't land on it.
        Assert.True(player.Find("Alert/Erase it all").Transform.WorldRect.Max.X < player.Find("Reset progress").Transform.WorldRect.Min.X);
        player.Tap("Alert/Keep playing");
        Assert.Equal(4, player.Cars.Length);
    }

    [Fact]
    public void A_full_reset_leaves_what_a_new_player_has()
    {
        string[] fresh;
        // The newcomer is disposed here, before the second game starts; its keys are the yardstick
        // for the last assertion.
        using (var newcomer = Player.Start()) fresh = SavedKeys(newcomer);

        using var player = InOptions(Profile.Late.WithUpgrades(track: 3, discount: 2));
        // Reports both purchases straight to the listener, so the reset has paid-for state to
        // clear as well as cars, cash and upgrades.
        foreach (string id in new[] { SpecialDeal.OfferId, ShopOffer.SubscriptionId })
            GemPurchaseListener.Instance.OnPurchaseSuccess(OfferCatalogue.Get(id));
        player.Tap("Reward/Collect");
        player.Tap("Options/Close");
        player.Wait(8);
        player.Tap("Buttons/Speed");
        player.Tap("Double Speed/Pay Gems");
        player.Tap("Reward/Collect");
        GameStates.Instance.RequestState(GameStates.State.Options);
        // Queued just before the reset, so a banner is still pending when progress is erased; the
        // sixty frames checked below would reveal it.
        BigWordsController.Enqueue(BigWordsState.State.GaragePad);

        player.Tap("Reset progress");
        player.Tap("Alert/Erase it all");
        for (int frame = 0; frame < 60; frame++, player.Step()) Assert.False(player.Sees("Banner") || player.Sees("Reward"));

        Assert.Equal((GameStates.State.Play, 1, 500u, 10u, 0u), (player.Screen, player.Level, player.Cash, player.Gems, player.Wrenches));
        Assert.Empty(player.Cars);
        Assert.Equal((1, 1), (MergeSubscriptions.Instance.SpeedMult, MergeSubscriptions.Instance.OfflineMult));
        Assert.False(VostrelPremium.HasPremium || Ftui.CheckMilestone(FtuiMilestone.Intro));
        // Except works one way: a key left over from the old progress fails, while a key that only
        // the newcomer has saved does not.
        Assert.Empty(SavedKeys(player).Except(fresh));
    }

    [Fact]
    public void Only_a_developer_build_has_the_developer_menu()
    {
        // The block disposes the release build's player before the developer build starts.
        using (var release = InOptions(Profile.PastTutorial))
        {
            release.Step();
            Assert.False(release.Sees("Developer menu"));
        }

        using var player = InOptions(Profile.PastTutorial, new Setup { Developer = true });
        player.Tap("Developer menu");
        player.Tap("Developer/+100");
        player.Tap("Test error");
        player.Step();
        // The profile starts with 10 gems and the button adds 100.
        Assert.Equal(110u, player.Gems);
        // Assert.Single demands exactly one exception and hands it over for the message check.
        Assert.EndsWith("Crash Test (dummy)", Assert.Single(player.TakeExceptions()).Message);
        player.Tap("Developer/Close");
        Assert.Equal(GameStates.State.Options, player.Screen);
    }

    [Fact]
    public void The_shared_picture_shows_the_garage_without_the_options()
    {
        using var player = InOptions(Profile.Early);
        // The outer function runs when the picture is taken and notes whether the options panel is
        // visible, as 1 or 0; the inner one only delivers that byte. A file holding 0 therefore
        // proves that the panel was hidden at that moment.
        Display.Photographer = () =>
        {
            byte shot = (byte)(player.Sees("Options/Panel") ? 1 : 0);
            return () => [shot];
        };
        player.Tap("Share your garage");
        player.WaitForSharing();
        player.Tap("Share Sheet/Done");
        Assert.Equal([0], File.ReadAllBytes(Device.PathOf("screenshot.png")));
        // This tap succeeds only if the panel has come back after the picture.
        player.Tap("Options/Close");
    }

    [Fact]
    public void An_ad_that_never_returns_can_be_broken_off_in_the_players_favour()
    {
        using var player = Player.Start(Profile.Early);
        // Starts as null to tell an ad that has not answered from one that answered false.
        bool? result = null;
        player.HangAd(earned => result = earned);
        // While the ad hangs the garage is blocked, and the way out is not offered at once but
        // only after a wait.
        Assert.False(player.CanTap("Buttons/Options") || player.Sees("Stop waiting"));
        player.Wait(2);
        player.Tap("Stop waiting");
        Assert.True(result == true && player.CanTap("Buttons/Options"));
        Assert.Contains("ad_reset_problem", Assert.Single(player.TakeExceptions()).Message);
    }

    static Player InOptions(Profile profile, Setup? setup = null)
    {
        var player = Player.Start(profile, setup);
        player.Tap("Buttons/Options");
        return player;
    }

    /// <summary>
    /// Returns the names of the saved entries. The wait and the quit come first so that pending
    /// changes reach the file. Only sections that are objects count: {"a": {"x": 1}, "b": 2} gives
    /// just "x".
    /// </summary>
    static string[] SavedKeys(Player player)
    {
        player.Wait(2);
        player.Quit();
        var file = System.Text.Json.JsonElement.Parse(File.ReadAllText(Path.Combine(player.DataDirectory, "prefs.json")));
        var sections = file.EnumerateObject().Where(kind => kind.Value.ValueKind == System.Text.Json.JsonValueKind.Object);
        return [.. sections.SelectMany(kind => kind.Value.EnumerateObject()).Select(entry => entry.Name)];
    }
}
