using Game.Logic.Leveling;
using Game.Logic.Stats;

namespace Game.Tutorial;

public interface IFtuiChecker
{
    /// <summary>Whether the sequence may start now. No answer lets a later sequence go first.</summary>
    bool? Check(FtuiSequence sequence);
}

/// <summary>Says yes only in the given game states, or in any when none is given.</summary>
public class BaseChecker(IEnumerable<GameStates.State> states) : IFtuiChecker
{
    readonly GameStates.State[] states = [.. states];

    public BaseChecker(GameStates.State state = GameStates.State.Play) : this([state]) { }

    public virtual bool? Check(FtuiSequence sequence) =>
        states.Length == 0 || Array.IndexOf(states, GameStates.Instance.State) >= 0 ? OnCheck(sequence) : false;

    protected virtual bool? OnCheck(FtuiSequence sequence) => true;
}

/// <summary>A garage that has lost its cars and its cash can drive no lap, and needs the crate that comes next.</summary>
public sealed class FirstLapChecker : BaseChecker
{
    protected override bool? OnCheck(FtuiSequence sequence) =>
        LifetimeStats.Active.Laps.Get() > 0 || (TravelController.Json.travelers.Count == 0 && !FtuiTargets.CanBuy);
}

public sealed class NightDriveChecker : BaseChecker
{
    protected override bool? OnCheck(FtuiSequence sequence) => Play.NightDriveSettings.Instance.CheckLevel();
}

public sealed class CarLevelChecker(int level) : BaseChecker
{
    protected override bool? OnCheck(FtuiSequence sequence) => LifetimeStats.Active.TopCar.Get() + 1 >= level;
}

public sealed class CharacterLevelChecker(int level) : BaseChecker
{
    protected override bool? OnCheck(FtuiSequence sequence) => LevelController.Instance.CurrentLevel.Number >= level;
}
