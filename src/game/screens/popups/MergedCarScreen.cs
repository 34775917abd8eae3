using Game.Logic.Stats;
using Util.UI;

namespace Game.Screens;

/// <summary>Presents a car that the player has never had, as the merge of two of the car below it.</summary>
public sealed class MergedCarScreen : CarPopup<MergedCarScreen>, ScreenEvents.IEventRequester
{
    public const string RevealState = "NewCarAnimations";
    public const string ScreenshotState = "NewCarScreenshot";

    /// <summary>The two cars that merge, then the new one.</summary>
    public required CarSpawn[] spawn;

    public required CarStats stats;

    TravelerItem? _unseen;
    bool _expectingScreenshot;

    /// <summary>Without an unseen car to present, the popup presents the player's best.</summary>
    public static void Show() => GameStates.Instance.RequestState(GameStates.State.MergeCar);

    public bool TryShow()
    {
        foreach (var pad in TravelController.Instance.garage.Pads)
        {
            if (pad.Traveler?.Item is not { } item || item.Seen.Get()) continue;
            if (item.index == 0)
            {
                item.Seen.Set(true);
                continue;
            }

            _unseen = item;
            Show();
            return true;
        }

        return false;
    }

    public void TakeScreenshot()
    {
        _expectingScreenshot = true;
        _animator.Play(ScreenshotState);
    }

    /// <summary>Called by the animation once it has cleared the buttons away.</summary>
    public void _AnimScreenshot()
    {
        if (!_expectingScreenshot) return;
        _expectingScreenshot = false;
        StartRoutine(Screenshots.ShareScreenshotSimple());
    }

    protected override void OnEnabled() => _ShowNew();

    void _ShowNew()
    {
        var item = _unseen ?? TravelerSettings.Active.GetTraveler(LifetimeStats.Active.TopCar.Get());
        _unseen = null;
        if (item?.GetPrev() is not { } previous)
        {
            Log.Error("Missing previous car");
            return;
        }

        spawn[0].SetSpawn(previous);
        spawn[1].SetSpawn(previous);
        spawn[2].SetSpawn(item);
        stats.SetItem(item);
        item.Seen.Set(true);
        _animator.Play(RevealState);
        Tracking.Instance.Track("new_car", "car", item.index + 1);
        Tracking.Instance.SetUserProperty("current_car", item.index + 1);
    }
}
