using Game.Logic;
using Game.Screens.Bonus;

namespace Game.Screens.Double;

/// <summary>Sells double speed. It stays open after a sale, for the player to stack up more.</summary>
public sealed class DoubleSpeedScreen() : BoostOffer<DoubleSpeedScreen>("Double Speed", "use_speedboost")
{
    [RemoteField("2x_seconds")] public int seconds = 160;

    /// <summary>The most seconds that can be stacked up; 0 or less for no limit.</summary>
    [RemoteField("2x_max")] public int max = 3600;

    [RemoteField("2x_cost")] public ulong cost = 3;
    public FillBar fillBar = null!;

    BoostTimer _timer = null!;

    public override void Grant()
    {
        BoostsHelper.DoubleSpeed(seconds);
        RewardScreen.Show(RewardStates.State.SpeedBoost);
    }

    public void OnTest() => DoubleSpeed.Instance.Add(5);

    protected override void OnAwake()
    {
        base.OnAwake();
        DoubleSpeed.Instance.Max = max;
        _timer = new BoostTimer(DoubleSpeed.Instance);
    }

    protected override void OnFirstFrame()
    {
        FillIn(secondsText, "150", seconds);
        fillBar.max = max;
        gemButton.Amount = cost;
    }

    protected override void OnFrame()
    {
        fillBar.amount = (float)_timer.Remaining.TotalSeconds;
        fillBar.ForceTextValue(_timer.Read());
    }
}
