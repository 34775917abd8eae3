using Game.Logic.Leveling;
using Game.Screens.Offline;

namespace Game.Screens;

/// <summary>
/// In the idle garage, opens the first popup that has something to show. It runs early in the frame, so that whatever else
/// waits for the idle garage, such as an unlock's banner, comes after the popups.
/// </summary>
[ExecutionOrder(-10)]
public sealed class CustomScreenEvents : Component
{
    protected override void OnFrame()
    {
        if (GameStates.Instance.State != GameStates.State.Play) return;
        _ = OfflineEarningsController.Instance.MaybeShow()
            || MergedCarScreen.Instance.TryShow()
            || LevelController.Instance.TryShow()
            || FtuiController.Instance.Check()
            || StarterPackScreen.Instance.Check();
    }
}

/// <summary>Like <see cref="CustomScreenEvents"/>, for popups that sign themselves up.</summary>
public sealed class ScreenEvents : Controller<ScreenEvents>
{
    readonly List<IEventRequester> _requesters = [];

    public interface IEventRequester
    {
        /// <summary>True when the popup has opened.</summary>
        bool TryShow();
    }

    public void RegisterScreen(IEventRequester requester) => _requesters.Add(requester);

    protected override void OnFrame()
    {
        if (GameStates.Instance.State == GameStates.State.Play) _requesters.Exists(static requester => requester.TryShow());
    }
}
