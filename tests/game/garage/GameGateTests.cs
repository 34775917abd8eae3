/*
 * Checks when gates switch their objects on: by level, by remote value or by upgrades owned. Gated
 * places each gate in the running scene, so a player must be started first, and ReturnToGarage
 * closes the open screen to let waiting changes through.
 */
namespace Drovanite.Tests;

public class GameGateTests : GarageTest
{
    /// <summary>
    /// The gate goes on a child because it switches its own object off, while the holder with the
    /// event system stays active.
    /// </summary>
    static SceneObject Gated(ActiveGate gate) =>
        SceneDirector.Active.Place(new SceneObject("Holder", new SceneObject("Gated").With(new ActiveManager(), gate))
            .With(new ActiveEventSystem()))
            .Children[0];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_gate_opens_on_the_merge_and_announces_it_after_the_popups(bool isCharacterLevel)
    {
        using var player = Player.Start(Profile.PastTutorial.WithXp(300).WithCars("car_01", "car_01"));
        CarType(1).Seen.Set(true);
        var gated = Gated(new LevelGate { isCharacterLevel = isCharacterLevel, level = 2, bigWords = BigWordsState.State.NightDrive });
        // This level is already reached when the gate is placed, so it must announce nothing;
        // Crates would otherwise show up in the checks below.
        Gated(new LevelGate { level = 1, bigWords = BigWordsState.State.Crates });
        Assert.False(gated.IsActive);

        player.Drag("Pad 0", to: "Pad 1");
        player.Step(3);
        // The object is switched on straight after the merge, but its big words wait until the
        // garage is back.
        Assert.Equal((true, BigWordsState.State.None), (gated.IsActive, BigWordsState.Instance.State));
        ReturnToGarage(player);
        Assert.Equal(BigWordsState.State.NightDrive, BigWordsState.Instance.State);
    }

    [Fact]
    public void Remote_values_move_a_level_gate_and_switch_a_remote_one()
    {
        using var player = Player.Start(Profile.PastTutorial);
        var levelGate = new LevelGate { level = 5, remoteField = "unlock_at" };
        Gated(levelGate);
        var flagged = Gated(new RemoteGate { key = "flag" });
        Assert.Equal((5, false), (levelGate.level, flagged.IsActive));

        VostrelRemote.ForceValue("unlock_at", 7);
        VostrelRemote.ForceValue("flag", true);
        Assert.Equal((7, true), (levelGate.level, flagged.IsActive));
    }

    [Fact]
    public void An_upgrade_gate_counts_both_ladders_and_waits_for_the_garage()
    {
        using var player = Player.Start(Profile.PastTutorial.WithUpgrades(track: 2));
        var gated = Gated(new TrackUpgradeGate { level = 3 });
        // Two track steps and one discount step reach level 3 only when added together.
        Economy.discounts.Owned = Economy.discounts.upgrades[0];
        GameStates.Instance.RequestState(GameStates.State.UpgradeShop);
        Assert.False(gated.IsActive);
        ReturnToGarage(player);
        Assert.True(gated.IsActive);
    }
}
