namespace Drovanite.Support;

public sealed partial class Player
{
    /// <summary>The buttons that lead out of a screen and neither cost nor erase anything, the likeliest first.</summary>
    static readonly string[] WaysOut =
    [
        "Close", "Collect", "Continue", "No", "Keep playing", "Maybe Later", "Not now", "No, thanks", "Ok",
        "Stop waiting", "Garage", "Go!", "Open",
    ];

    /// <summary>Nothing is open over the garage, no lesson runs, and its controls take the pointer.</summary>
    public bool IsIdle => IsInGarage && Screen == GameStates.State.Play && RewardStates.Instance.State == RewardStates.State.None
        && Device.Dialogs.Current is null && !Ftui.IsRunning && CanTap("Quick Buy/Reach") && CanTap("Pad 0");

    /// <summary>From any screen of any scene, by visible controls alone. A lesson is followed, and a race runs its course.</summary>
    public void GetBackToGarage()
    {
        if (Input.IsPointerDown) Release();
        for (int moves = 0; ; moves++)
        {
            // Whatever has waited for the idle garage opens now.
            Step(2);
            if (IsIdle) return;
            var controls = Controls;
            if (moves > 400) throw Failure($"Stranded on {Screen} with: {string.Join(", ", controls.Select(item => item.Path))}.");

            if (controls.Where(item => WaysOut.Contains(item.Name)).MinBy(item => WaysOut.IndexOf(item.Name)) is { } way)
                Tap(way.Transform.WorldRect.Center);
            else if (IsInGarage && Ftui.IsRunning) FollowTheGuide();
            else Wait(0.5);
        }
    }
}
