/*
 * Checks what lies over the game: alerts, offers, the ad, the share sheet and toasts. The garage
 * is replaced by a scene with a single Play button, so whether Play can be tapped tells whether
 * something covers the game. The sharing tests install their own photographer, whose pictures are
 * one byte long, and then look at the file that reaches the data folder.
 */
using Util.UI;

namespace Drovanite.Tests;

public class DialogsTests
{
    static Player Start() =>
        Player.Start(Setup.InPlaceOfGarage(() => [Canvas.Create("Game", CanvasOrder.Tutorial, Ui.TextButton("Play", Theme.Confirm))]));

    [Fact]
    public void Dialogs_cover_the_game_one_at_a_time_across_a_change_of_scene_and_answer_once()
    {
        using var player = Start();
        List<string> answers = [];
        var offer = new OfferSheet("Gems", "20 gems", accepted => answers.Add($"offer {accepted}"));
        Device.Dialogs.Show(new Alert("Hello", "Well?", new("Never", AlertRole.Negative, () => answers.Add("never")), new("Ok")));
        Device.Dialogs.Show(offer);
        SceneDirector.Load(0);
        player.Wait(2);
        Assert.False(player.CanTap("Play") || player.Sees("Offer Sheet"));

        player.Tap("Alert/Never");
        Assert.Contains(player.Texts, text => text.Contains("nothing is charged"));
        player.AnswerOffer(accept: true);
        // The offer has been answered already. If a second answer counted, the list below would
        // have a third entry.
        offer.Answer(true);

        Assert.Equal(["never", "offer True"], answers);
        // Asked before the wait, since a sheet may still be seen while it closes but must no
        // longer block the game.
        Assert.True(player.CanTap("Play"));
        player.Wait(0.5);
        Assert.False(player.Sees("Alert") || player.Sees("Offer Sheet"));
    }

    [Fact]
    public void The_ad_counts_down_only_while_it_can_be_seen()
    {
        using var player = Start();
        VostrelAds.Rewarded.Show();
        player.Wait(1.5);
        player.Minimise(TimeSpan.FromMinutes(1));
        // The 1.5 s of watching leave 4 on the counter. The minute away must not be taken off it.
        Assert.Equal("4", player.Read("House Ad/Seconds"));
        Assert.False(player.CanTap("Play"));
        player.WatchAd();
        Assert.True(player.CanTap("Play"));
        Assert.DoesNotContain(Canvas.All, canvas => canvas.IsOpaque);
    }

    [Fact]
    public void Sharing_saves_the_latest_picture_and_offers_its_folder()
    {
        using var player = Start();
        string? opened = null;
        // The assignment yields the address, which isn't null, so the opener reports success and
        // Links shows no toast about a failure.
        Device.Links.Opener = address => (opened = address) is not null;
        foreach (byte shot in (byte[])[1, 2])
        {
            Display.Photographer = () => () => [shot];
            Objects.StartRoutine(Screenshots.ShareScreenshotSimple());
            player.WaitForSharing();
            player.Tap("Share Sheet/Open folder");
            player.Wait(0.5);
        }

        Assert.Equal([2], File.ReadAllBytes(Device.PathOf("screenshot.png")));
        // Links ends a folder's address with a slash, hence the separator added to the expected
        // path.
        Assert.Equal(player.DataDirectory + Path.DirectorySeparatorChar, new Uri(opened!).LocalPath);
    }

    [Fact]
    public void A_picture_that_cannot_be_saved_gives_a_passing_toast_and_no_sheet()
    {
        using var player = Start();
        Display.Photographer = () => () => [1];
        // A folder of the same name stands where the file should go, which makes the write fail.
        Directory.CreateDirectory(Device.PathOf("screenshot.png"));
        Objects.StartRoutine(Screenshots.ShareScreenshotSimple());
        player.WaitForSharing();
        Assert.Equal("Couldn't save the picture.", player.Read("Toast"));
        Assert.True(player.CanTap("Play"));
        player.Wait(3);
        Assert.False(player.Sees("Toast"));
    }

    [Fact]
    public void The_game_plays_on_while_pictures_are_written_and_the_latest_is_kept()
    {
        using var player = Start();
        using var firstMayEnd = new ManualResetEventSlim();
        byte shot = 0;
        Display.Photographer = () =>
        {
            // Each picture needs its own copy. The inner function runs later, when shot may
            // already be 2, and the first picture must still give 1.
            byte taken = ++shot;
            return () =>
            {
                // Holds back the first picture until the test lets it go. The limit makes a
                // mistake end in a failure instead of a hang.
                if (taken == 1) Assert.True(firstMayEnd.Wait(TimeSpan.FromSeconds(10)));
                return [taken];
            };
        };

        Objects.StartRoutine(Screenshots.ShareScreenshotSimple());
        player.Step();
        Objects.StartRoutine(Screenshots.ShareScreenshotSimple());
        player.Wait(0.5);
        // The second picture isn't held back itself, so a file here would mean that it had
        // overtaken the first.
        Assert.False(player.Sees("Share Sheet") || File.Exists(Device.PathOf("screenshot.png")));

        firstMayEnd.Set();
        player.WaitForSharing();
        Assert.Equal("Saved as screenshot.png", player.Read("Share Sheet/File"));
        // The first sheet is still seen while it closes, so the second picture is waited for by its file.
        player.Tap("Share Sheet/Done");
        player.WaitForWorkers(() => File.ReadAllBytes(Device.PathOf("screenshot.png")) is [2]);
        player.WaitForSharing();
    }
}
