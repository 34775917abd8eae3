/*
 * Runs the launched game on a desk whose disk fails or whose locale is foreign, and judges it by
 * its log and by the store on disk. Play saves a profile into the desk's folder and starts the
 * program on it, BuyUntil clicks until a condition holds, and Quit ends the game and checks how it
 * went. The test that plays everything uses an in-process player instead, on a disk put in place
 * of its data folder.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Drovanite.Desktop;

namespace Drovanite.Tests;

/// <summary>The real program on a machine that is in trouble, or abroad.</summary>
public sealed class MachineTests : IDisposable
{
    const int UnitsPerPixel = 6;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a desk.
    /// </summary>
    readonly Desk _desk = new();

    public void Dispose() => _desk.Dispose();

    byte[] Store => File.ReadAllBytes(_desk.PathOf(KeyValueStore.FileName));
    /// <summary>
    /// Read from the file each time, so it tells what has been saved, not what the game holds in
    /// memory. Without the key, nothing has been bought yet.
    /// </summary>
    int CarsBought => (int?)JsonNode.Parse(Store)!["int"]!["purchase_car_01_cash__e1"] ?? 0;

    [SmallDisk.Theory]
    [InlineData("full")]
    [InlineData("read-only")]
    public void A_disk_that_fails_in_mid_play_keeps_the_last_save_and_gets_the_rest_once_it_is_mended(string trouble)
    {
        using var disk = new SmallDisk(_desk.Folder);
        var game = Play(Profile.PastTutorial.AtLevel(10));
        BuyUntil(() => CarsBought > 0);
        // The disk is to fail between two writes, so that the count taken next is that of a
        // finished save.
        _desk.WaitUntil(() => !File.Exists(_desk.PathOf(KeyValueStore.FileName + ".tmp")), "the write to end");

        disk.Spoil(trouble);
        var (saved, folderChanged) = (CarsBought, Directory.GetLastWriteTimeUtc(_desk.Folder));
        // A full disk has no room for the log either: there the attempt shows in the folder's date.
        BuyUntil(() => _desk.Logged.Contains("Could not save") || Directory.GetLastWriteTimeUtc(_desk.Folder) != folderChanged);
        Assert.Equal(saved, CarsBought);

        disk.Mend();
        // Nothing is clicked after the mending, so a higher count can only come from a purchase
        // made while the disk was failing.
        _desk.WaitUntil(() => CarsBought > saved, "the purchase to be saved");
        Quit(game);
    }

    [SmallDisk.Theory]
    [InlineData("full")]
    [InlineData("read-only")]
    public void Everything_can_be_played_on_a_failing_disk_and_quitting_there_harms_no_file(string trouble)
    {
        using var player = Player.Start(Checkup.Quick);
        player.Quit();
        using var disk = new SmallDisk(player.DataDirectory);
        player.Restart();
        player.FollowTheGuideTo(FtuiMilestone.Basic);
        player.Restart();
        var (owned, cars) = (Holdings.Now(), player.Cars);
        // Cars and holdings were just noted as what must survive, so their save has to be finished
        // before the disk fails.
        KeyValueStore.WaitForWriter();

        disk.Spoil(trouble);
        new Checkup(player).PlayEverything();
        player.Restart();
        // What was played since could not be saved, so the restart must bring back the cars of the
        // last good save.
        Assert.Equal(cars, player.Cars);
        owned.AssertKept((_, _) => false);
        Assert.True(player.HasLogged("Could not save"));
        Assert.False(player.HasLogged("damaged"));
    }

    [Theory]
    [InlineData("de_DE.UTF-8", "Europe/Berlin")]
    [InlineData("tr_TR.UTF-8", "Europe/Istanbul")]
    public void The_machines_language_changes_no_number_and_no_key(string language, string zone)
    {
        (_desk.Variables["LANG"], _desk.Variables["LC_ALL"], _desk.Variables["TZ"]) = (language, language, zone);
        // German writes a decimal comma and takes the point as a group separator, so parsing "2.5"
        // by the machine's culture would give 25.
        var game = Play(Profile.PastTutorial.WithRemote("""{"econ_lap_time": 0.95, "econ_start_lap_time": "2.5"}"""));
        BuyUntil(() => CarsBought > 0);
        Quit(game);

        Assert.Contains("econ_lap_time to 0.95", _desk.Logged);
        Assert.Contains("econ_start_lap_time to 2.5", _desk.Logged);
        Assert.DoesNotMatch("ignoring|damaged", _desk.Logged);
        Assert.True(System.Text.Ascii.IsValid(Store));
    }

    Process Play(Profile profile)
    {
        using (var player = Player.Start(profile, new Setup { StartsAt = DateTimeOffset.UtcNow }))
        {
            player.Quit();
            foreach (var (file, bytes) in SavedGame.FilesOf(player)) File.WriteAllBytes(_desk.PathOf(file), bytes);
        }

        _desk.OpenDisplay();
        var game = _desk.Play(typeof(Launcher), "--window", $"{Display.Width / UnitsPerPixel}x{Display.Height / UnitsPerPixel}");
        _desk.WaitForLog("Showing Garage");
        _desk.Run("xdotool", "search --sync --onlyvisible --name ^Drovanite$ windowmove --sync 0 0");
        return game;
    }

    /// <summary>Clicks once, and again only if that seems to have been missed.</summary>
    void BuyUntil(Func<bool> done)
    {
        var (place, sinceClick) = (GaragePlaces.QuickBuy / UnitsPerPixel, new Stopwatch());
        // Click returns false every time, so only done() ends the wait. The first click comes at
        // once, a further one after 15 seconds.
        _desk.WaitUntil(() => done() || Click(), "a purchase");

        bool Click()
        {
            if (sinceClick.IsRunning && sinceClick.Elapsed.TotalSeconds < 15) return false;
            _desk.Run("xdotool", $"mousemove {(int)place.X} {(int)place.Y} click 1");
            sinceClick.Restart();
            return false;
        }
    }

    void Quit(Process game)
    {
        // Plain kill sends SIGTERM, which lets the game shut down by itself and exit with 0;
        // Process.Kill would end it on the spot.
        Process.Start("sh", ["-c", $"kill {game.Id}"]).Dispose();
        Assert.Equal(0, Desk.ExitCodeOf(game));
        Assert.DoesNotContain(" Exception ", _desk.Logged);
    }
}
