/*
 * Checks dynamic states from three sides: a machine drives a sign's text and a gated object,
 * states bind to marked properties by name, and an int container reports its changes. The first
 * test sends one machine through a good and a refused request and reads the scene after each
 * stage. State objects and containers are handed to Stage.Start, and the checks then go through
 * the running player or the object itself.
 */
namespace Drovanite.Tests;

public class DynamicStateTests
{
    readonly DynamicState _day = new() { Name = "Day" };
    readonly DynamicState _night = new() { Name = "Late Night" };

    [Theory]
    [InlineData(StateTextType.All, "Day", "Late Night")]
    [InlineData(StateTextType.Prefix, "Day Garage", "Late Night Garage")]
    [InlineData(StateTextType.Suffix, "Garage Day", "Garage Late Night")]
    public void Texts_and_gates_follow_the_machine(StateTextType type, string byDay, string byNight)
    {
        var machine = new DynamicStateMachine { DefaultState = _day, ValidStates = [_day, _night] };
        using var player = Stage.Start(() =>
        [
            new SceneObject("Sign").With(new Text("Garage"), new DynamicStateText { StateMachine = machine, StateTextType = type }),
            new SceneObject("Moon").With(new ActiveManager(), new DynamicStateGate { Machine = machine, States = [_night] }),
        ], machine);
        Assert.Equal((byDay, false), (player.Read("Sign"), player.Sees("Moon")));

        machine.RequestState(_night);
        // The refused request throws and must leave the machine where it was, which is why the
        // night text and the moon are read after it.
        var error = Assert.Throws<InvalidOperationException>(() => machine.RequestState(new DynamicState { Name = "Dusk" }));

        Assert.Equal("Don't recognize Dusk", error.Message);
        Assert.Equal((byNight, true), (player.Read("Sign"), player.Sees("Moon")));
    }

    [Fact]
    public void States_are_bound_by_their_names_without_blanks()
    {
        using var player = Stage.Start(null, _day, _night);
        var owner = new Owner();
        // Dusk was never handed to the stage, so binding throws, yet LateNight must be bound all
        // the same. "Late Night" matches that property once its blank is dropped.
        Assert.Equal("Could not find state Dusk", Assert.Throws<InvalidOperationException>(owner.BindStates).Message);
        Assert.Same(_night, owner.LateNight);
    }

    [Fact]
    public void A_container_announces_its_first_value_and_then_only_changes()
    {
        var count = new StateContainerInt { InitialValue = 3 };
        List<(int, int)> heard = [];
        count.OnChange += (_, change) => heard.Add((change.OldValue, change.NewValue));
        using var player = Stage.Start(null, count);

        foreach (int value in (int[])[3, 5, 7]) count.Value = value;

        // Two values differ from the one before, 5 and 7, and each gives a pair. The 3 that
        // repeats the initial value adds nothing beyond the single (3, 3).
        Assert.Equal([(3, 3), (3, 5), (5, 7)], heard);
    }

    sealed class Owner : Component
    {
        [BindState] public DynamicState? LateNight { get; set; }
        [BindState("Dusk")] public DynamicState? Missing { get; set; }
    }
}
