using Drovanite.Content;

namespace Drovanite.Support;

public sealed partial class Player
{
    /// <summary>Does the one thing that the screen asks of a learner: closes a popup, reads on, or follows the hand.</summary>
    public void FollowTheGuide()
    {
        string[] waysOn = ["Reward/Collect", "Go On", "Continue", "Collect", "Close"];
        if (Array.Find(waysOn, CanTap) is { } way) Tap(way);
        else if (Sees("Hand") && Sees("Drop Here")) Drag(Lit("Touch Here"), Lit("Drop Here"));
        else if (Sees("Hand")) Tap(Lit("Touch Here"));
        Wait(0.5);

        Vector2 Lit(string hole) => Find(hole).Transform.WorldRect.Center;
    }

    /// <summary>One tap or drag among the garage's first pads and its buttons, whatever the screen shows.</summary>
    public void Fidget(Random random)
    {
        Vector2[] places =
        [
            .. Enumerable.Range(0, 6).Select(GaragePlaces.Pad), GaragePlaces.FinishLine,
            GaragePlaces.QuickBuy, GaragePlaces.Bin, GaragePlaces.Cars, GaragePlaces.Speed, GaragePlaces.Race, GaragePlaces.GemsPlus,
        ];
        if (random.Next(2) == 0) Tap(Somewhere());
        else Drag(Somewhere(), Somewhere(), frames: 2);

        Vector2 Somewhere()
        {
            var place = places[random.Next(places.Length)];
            return new(place.X, Display.Height - place.Y);
        }
    }

    /// <summary>A race that the guide leads to is left from its menu.</summary>
    /// <param name="between">What else the player does before each move.</param>
    public void FollowTheGuideTo(FtuiMilestone milestone, Action? between = null)
    {
        for (int moves = 0; !Ftui.CheckMilestone(milestone) || Ftui.IsRunning && Ftui.Instance.Step is null; moves++)
        {
            if (moves > 300) throw Failure($"Stranded in {Ftui.Instance.Sequence?.Id} at: {Ftui.Instance.Step?.character.text}");
            between?.Invoke();
            if (IsInGarage) FollowTheGuide();
            else LeaveTheRaceMenu();
        }
    }
}
