/*
 * Covers the tools meant for developers: objects shown only to them, the crash button, the
 * on-screen readouts and the button that grants money.
 */
namespace Drovanite.Tests;

public class DeveloperToolsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_developers_see_their_tools(bool developer)
    {
        var tool = new SceneObject("Tool").With(new DevelopersOnly { UseRemoteConfig = true });
        using var player = Player.Start(Setup.Bare(() => [tool]) with { Developer = developer });
        Assert.Equal(developer, tool.IsActive);
    }

    [Fact]
    public void The_displays_keep_running_after_a_test_crash()
    {
        Text fps = new(), remote = new();
        var crash = new Button();
        var setup = Setup.Bare(() =>
        [
            new SceneObject("Crash").With(crash, new CrashButton()),
            new SceneObject("Fps").With(fps, new FpsText()),
            new SceneObject("Remote").With(remote, new RemoteConfigText { Key = "version" }),
        ]);
        using var player = Player.Start(setup with { FramesPerSecond = 50 });
        crash.OnClick.Invoke();
        // The second after the click gives the readouts time to update, which shows that the
        // exception did not stop the frame loop.
        player.Wait(1);
        Assert.Contains("Crash Test (dummy)", Assert.Single(player.TakeExceptions()).Message);
        // The 50 follows the player's FramesPerSecond, and a remote key without a value shows only
        // its name.
        Assert.Equal(("Fps: 50 [60]", "version: "), (fps.Value, remote.Value));
    }

    [Fact]
    public void The_money_button_grants_whole_amounts_for_good()
    {
        using var player = Player.Start(Setup.Bare(assets: Content.MoneyAssets.Create));
        var button = new Button();
        // The grant without a currency is skipped. The other is 2^64, more than a 64-bit number
        // holds, and added to the starting 500 it gives an upper half of 1 and a lower half of
        // 500.
        var grants = new MoneyButton { Grants = [new(null, 1), new(Content.MoneyAssets.Cash, new UInt128(1, 0))] };
        SceneDirector.Active.Place(new SceneObject("Money").With(button, grants));
        button.OnClick.Invoke();
        player.Restart();
        Assert.Equal(new UInt128(1, 500), Content.MoneyAssets.Cash.Total());
    }
}
