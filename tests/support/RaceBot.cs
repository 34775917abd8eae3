using Play;
using Traffic;
using static Play.SwipeHandler;

namespace Drovanite.Support;

/// <summary>Drives a race by swipes alone: it looks at the road ten times a second, and swipes once at most for each look.</summary>
public sealed class RaceBot(Player player)
{
    const float Glance = 0.1f;

    /// <summary>How many glances ahead it plans.</summary>
    const int Horizon = 20;

    /// <summary>The distance, from centre to centre, that it keeps from cars in its lane.</summary>
    const float Clearance = 4.7f;

    const float CrashCost = 1000;

    double _nextGlance;
    (SwipeDirection Direction, double At)? _intended;

    public bool Steers { get; init; } = true;
    public bool Boosts { get; init; } = true;

    /// <summary>Seconds from seeing to swiping. It makes no allowance for them, and does not look again meanwhile.</summary>
    public double Reaction { get; init; }

    /// <summary>Drives until the condition holds or the race ends, and returns the seconds that took.</summary>
    public double Drive(Func<bool>? until = null)
    {
        double start = Clock.GameTime;
        while (PlayStates.IsPlaying && until?.Invoke() != true)
        {
            if (Clock.GameTime > start + 180) throw new InvalidOperationException("The race doesn't end.");
            Step();
        }

        return Clock.GameTime - start;
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        double now = Clock.GameTime + 0.001;
        if (_intended is null && now >= _nextGlance)
        {
            _nextGlance = Clock.GameTime + Glance;
            if (Decide() is { } decided) _intended = (decided, Clock.GameTime + Reaction);
        }

        if (_intended is var (direction, at) && now >= at)
        {
            _intended = null;
            player.Swipe(direction);
        }
        else player.Step();
    }

    SwipeDirection? Decide()
    {
        var car = player.RaceCar;
        var (turn, cost) = Steers ? Plan(Forecast(car), car.CurrentLane!.Index) : default;
        if (turn != 0) return turn < 0 ? SwipeDirection.Left : SwipeDirection.Right;
        if (cost > CrashCost / 3) return SwipeDirection.Down;
        var boost = car.Motor.Boosting;
        return Boosts && !boost.Engaged && boost.Current > 40 && cost < CrashCost / Horizon ? SwipeDirection.Up : null;
    }

    /// <summary>The first turn of the cheapest way through. A crash costs more the sooner it comes, and a turn the later.</summary>
    static (int Turn, float Cost) Plan(bool[,] blocked, int startLane)
    {
        int lanes = blocked.GetLength(1);
        var best = new (int Turn, float Cost)[lanes];
        for (int step = Horizon - 1; step >= 0; step--)
        {
            var later = best;
            float Cost(int from, int to) =>
                later[to].Cost + (from == to ? 0 : 1 + 0.1f * step)
                + (blocked[step, from] || blocked[step, to] ? CrashCost / (step + 1) : 0);
            best = [.. Enumerable.Range(0, lanes).Select(lane => Enumerable.Range(0, lanes)
                .Where(to => Math.Abs(to - lane) <= 1)
                .Select(to => (Turn: to - lane, Cost: Cost(lane, to)))
                .MinBy(option => option.Cost))];
        }

        return best[startLane];
    }

    /// <summary>For each coming glance and each lane, whether a car will be alongside.</summary>
    static bool[,] Forecast(PlayerCar car)
    {
        var lanes = car.CurrentPlatform!.Lanes;
        var (cruise, boost) = (car.Motor.Base, car.Motor.Boosting);
        var (top, gain) = boost.Engaged ? (boost.MaxSpeed, boost.Acceleration) : (cruise.MaxSpeed, cruise.Acceleration);
        var blocked = new bool[Horizon, lanes.Length];
        foreach (var other in GameController.Instance.TrafficParent.SceneObject.GetAllInChildren<TrafficCar>())
        {
            int lane = lanes.MinBy(lane => MathF.Abs(lane.BindPoint.Position.X - other.Transform.Position.X))!.Index;
            float ahead = other.Transform.Position.Z - car.Transform.Position.Z, speed = car.Velocity.z;
            for (int step = 0; step < Horizon; step++)
            {
                speed = Maths.MoveTowards(speed, top, gain * Glance);
                float next = ahead + (other.velocity.z - speed) * Glance;
                blocked[step, lane] |= MathF.Min(ahead, next) < Clearance && MathF.Max(ahead, next) > -Clearance;
                ahead = next;
            }
        }

        return blocked;
    }
}
