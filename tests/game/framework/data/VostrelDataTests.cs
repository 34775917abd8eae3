/*
 * Checks the lookup of data assets by id when two share one.
 */
namespace Drovanite.Tests;

public class VostrelDataTests
{
    [Fact]
    public void The_last_asset_with_an_id_wins_and_either_takes_the_entry_with_it()
    {
        VostrelData first = new() { Id = "c1" }, second = new() { Id = "c1" };
        using var player = Stage.Start(null, first, second, new VostrelData());

        Assert.True(player.HasLogged("Duplicate id c1"));
        Assert.Same(second, VostrelData.Find("c1"));
        Assert.Null(VostrelData.Find(""));
        Assert.Null(VostrelData.Find<GameStates>("c1"));
        // Neither an empty id nor a wrong type counts as a failed search; this must come before
        // the lookup below, which does log.
        Assert.False(player.HasLogged("Cannot find"));

        Assets.Unload(first);
        Assert.Null(VostrelData.Find("c1"));
        Assert.True(player.HasLogged("Cannot find c1"));
    }
}
