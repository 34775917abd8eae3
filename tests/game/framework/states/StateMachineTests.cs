/*
 * Exercises the shared GameStates machine through requests, pops, locking and its change event.
 * The machine is a static instance, so the _player field starts a stage for each test, xUnit
 * building a new class instance every time, and Dispose ends it.
 */
using static Vostrel.GameStates.State;

namespace Drovanite.Tests;

public sealed class StateMachineTests : IDisposable
{
    readonly Player _player = Stage.Start();

    static StateMachine<GameStates.State> Machine => GameStates.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Popping_walks_back_through_the_history_until_it_is_empty()
    {
        Machine.RequestState(UpgradeCar);
        // Replacing drops UpgradeCar from the history, and requesting the current CarShop again
        // adds no second entry.
        Machine.RequestState(CarShop, replaceHistory: true);
        Machine.RequestState(CarShop);
        Machine.RequestState(GemShop);
        Assert.Equal([GameStates.State.Play, CarShop, GemShop], Machine.History);

        // Tuple items are evaluated left to right, so State is read after the pop: PopState
        // returns the state being left.
        Assert.Equal((GemShop, CarShop), (Machine.PopState(), Machine.State));
        Assert.Equal((CarShop, GameStates.State.Play), (Machine.PopState(), Machine.State));
        Assert.Equal(GameStates.State.Play, Machine.PopState());
        Assert.Null(Machine.PopState());
        Assert.Equal("Need history enabled!", Assert.Throws<InvalidOperationException>(() => EolStates.Instance.PopState()).Message);
    }

    [Fact]
    public void A_locked_machine_answers_only_to_force()
    {
        Machine.RequestState(Spin);
        Machine.Lock();
        Machine.RequestState(Rank);
        Machine.ResetState();
        Assert.Null(Machine.PopState());
        Assert.Equal(Spin, Machine.State);

        Machine.RequestState(Quests, force: true);
        Assert.Equal(Quests, Machine.State);
        Machine.Unlock();
        Machine.ResetState();
        Assert.Equal([GameStates.State.Play], Machine.History);
    }

    [Fact]
    public void A_change_made_by_a_listener_is_heard_out_before_the_first_goes_on()
    {
        List<string> heard = [];
        // This listener also hears the change it causes, but by then GemShop is current, so its
        // repeated request changes nothing and the nesting ends. The second listener therefore
        // hears CarShop>GemShop before Play>CarShop.
        Machine.OnChange += (_, _) => Machine.RequestState(GemShop);
        Machine.OnChange += (_, change) => heard.Add($"{change.Old}>{change.New}");

        Machine.RequestState(CarShop);

        Assert.Equal(["CarShop>GemShop", "Play>CarShop"], heard);
        Assert.True(_player.HasLogged("GameStates -></color> CarShop"));
    }

    [Fact]
    public void A_machine_keeps_its_state_across_a_scene_load()
    {
        Machine.RequestState(Options);
        Scenes.Reload();
        _player.Step(2);
        Assert.Equal(Options, Machine.State);
    }
}
