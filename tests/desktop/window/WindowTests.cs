using System.Text.Json.Nodes;

namespace Drovanite.Tests;

public sealed class WindowTests : IDisposable
{
    readonly Desk _desk = new();

    int SavedClicks => (int)JsonNode.Parse(File.ReadAllText(_desk.PathOf(KeyValueStore.FileName)))!["int"]!["clicks"]!;

    public void Dispose() => _desk.Dispose();

    [Fact]
    public void Every_instant_click_arrives_and_minimising_and_closing_both_save()
    {
        _desk.OpenDisplay();
        var game = _desk.Play(typeof(ClickCounter), "--window", "870x480");
        _desk.WaitForLog("Showing Test");
        string window = Hand("search --sync --onlyvisible --name ^Drovanite$");

        // The screen is 270 pixels wide, between bars of 300. The target lies 140 units from its left and 160 from its top.
        Hand($"mousemove --window {window} 335 40 click --repeat 100 --delay 0 1 click 3 click 4 key a");
        _desk.WaitForLog("KeyDown Left");
        Assert.Contains("Wheel None 1", _desk.Logged);

        // Only now, since a window manager's own grab loses some of such a flood of clicks.
        _desk.StartWindowManager();
        Hand($"windowactivate --sync {window} windowminimize {window}");
        _desk.WaitForLog("Paused");
        Hand($"windowactivate --sync {window}");
        _desk.WaitForLog("Resumed");
        Assert.Equal(100, SavedClicks);

        Hand($"mousemove --window {window} 35 40 click 1 mousemove --window {window} 335 40 click 1 key alt+F4");
        Assert.Equal(0, Desk.ExitCodeOf(game));
        Assert.Equal(101, SavedClicks);
    }

    string Hand(string commands) => _desk.Run("xdotool", commands);
}
