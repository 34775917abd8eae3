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
        ResetButton.OnGlobalReset += (_, _) => throw new InvalidOperationException();
        ResetButton.OnGlobalReset += (_, _) => keyWasThere = KeyValueStore.HasKey("level");

        player.Tap("Reset");
        player.Step();

        Assert.False(keyWasThere);
        Assert.Single(player.TakeExceptions());
        Assert.True(player.HasLogged("Reset to Scene: $Test"));
        Assert.True(player.CanTap("Reset"));
        player.Restart();
        Assert.False(KeyValueStore.HasKey("level"));
        Assert.Null(Prefs.Get("extras").GetLong("score").Value);
    }
}
