using Play;
using Traffic;
using static Play.SwipeHandler;

namespace Drovanite.Support;

/// <summary>Drives a race by swipes alone, at a person's pace: it looks at the road five times a second and swipes once at most.</summary>
public sealed class RaceBot(Player player)
{
    const double Glance = 0.2;

    /// <summary>In seconds to the next car: it looks for a better lane below the first, and won't enter a lane below the second.</summary>
    const float Uneasy = 1.7f, TooTight = 0.3f;

    const float CarLength = 3.8f, FarAway = 5;

    public bool Steers { get; init; } = true;
    public bool Boosts { get; init; } = true;

    /// <summary>Drives until the condition holds or the race ends, and returns the seconds that took.</summary>
    public double Drive(Func<bool>? until = null)
    {
        double start = Clock.GameTime, nextGlance = start;
        while (PlayStates.IsPlaying && until?.Invoke() != true)
        {
            if (Clock.GameTime > start + 180) throw new InvalidOperationException("The race doesn't end.");
            bool looks = Clock.GameTime >= nextGlance - 0.001;
            if (looks) nextGlance += Glance;
            if (looks && Decide() is { } direction) player.Swipe(direction);
            else player.Step();
        }

        return Clock.GameTime - start;
    }

    SwipeDirection? Decide()
    {
        var car = player.RaceCar;
        int lane = car.CurrentLane!.Index;
        float[] room = [.. car.CurrentPlatform!.Lanes.Select(SecondsClear)];
        if (Steers && room[lane] < Uneasy)
        {
            var (left, right) = (BestWithinReach(room, lane, -1), BestWithinReach(room, lane, 1));
            if (MathF.Max(left, right) > room[lane] + 0.1f) return left > right ? SwipeDirection.Left : SwipeDirection.Right;
            if (room[lane] < 0.45f) return SwipeDirection.Down;
        }

        var boost = car.Motor.Boosting;
        return Boosts && !boost.Engaged && boost.Current > 45 && (!Steers || room[lane] > 1) ? SwipeDirection.Up : null;
    }

    static float BestWithinReach(float[] room, int from, int way)
    {
        float best = 0;
        for (int steps = 1, lane = from + way; lane >= 0 && lane < room.Length && room[lane] > TooTight * steps; steps++, lane += way)
            best = MathF.Max(best, room[lane] - 0.1f * steps);
        return best;
    }

    float SecondsClear(RoadLane lane)
    {
        var car = player.RaceCar;
        float seconds = FarAway;
        foreach (var other in GameController.Instance.TrafficParent.SceneObject.GetAllInChildren<TrafficCar>())
        {
            float ahead = other.Transform.Position.Z - car.Transform.Position.Z;
            if (ahead < -CarLength || MathF.Abs(other.Transform.Position.X - lane.BindPoint.Position.X) > 1) continue;
            seconds = MathF.Min(seconds, (ahead - CarLength) / MathF.Max(car.Velocity.z - other.velocity.z, 4));
        }

        return seconds;
    }
}
