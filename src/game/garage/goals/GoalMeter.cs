/*
 * Shows the open goal points on a fill bar while enabled, gliding on updates and jumping on
 * grants.
 */
namespace Game.Logic.Goals;

public sealed class GoalMeter : Component
{
    public required FillBar fillBar;

    protected override void OnEnabled()
    {
        var goals = GoalController.Instance;
        goals.onUpdate += GlideTo;
        goals.onGrant += JumpTo;
        // Events report only later changes, so the bar takes the current points here.
        JumpTo(goals, goals.GetCurrent());
    }

    protected override void OnDisabled()
    {
        if (GoalController.Instance is not { } goals) return;
        goals.onUpdate -= GlideTo;
        goals.onGrant -= JumpTo;
    }

    void GlideTo(object? sender, GoalState state) => (fillBar.max, fillBar.amount) = (state.total, state.current);

    void JumpTo(object? sender, GoalState state) => fillBar.SetAmount(state.current, state.total);
}
