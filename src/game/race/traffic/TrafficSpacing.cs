namespace Traffic;

/// <summary>
/// Its children drive at different speeds, and left alone would run into each other or close the road. Here the foremost of any
/// such knot pulls away, so that there is always a way through.
/// </summary>
public sealed class TrafficSpacing : Component
{
    public required int LaneCount;
    public required float LaneWidth;

    /// <summary>The least distance between two things in one lane.</summary>
    public float Headway = 9;

    /// <summary>No stretch of road this long has a car in every lane.</summary>
    public float Opening = 32;

    /// <summary>The extra speed of pulling away. It must exceed the widest difference between two lane speeds.</summary>
    public float Hurry = 12;

    readonly List<(Transform Transform, int Lane, float Z, bool IsCar)> _movers = [];

    protected override void OnFrame()
    {
        _movers.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (SceneObject.Children[i].Get<AheadOfPlayer>() is not { velocity: { IsEnabled: true, z: > 0 } } mover) continue;
            var at = mover.Transform.LocalPosition;
            _movers.Add((mover.Transform, (int)(at.X / LaneWidth + LaneCount / 2f), at.Z, mover is TrafficCar));
        }

        for (int i = 0; i < _movers.Count; i++)
            if (LeadsAKnot(i)) _movers[i].Transform.LocalPosition += Vector3.UnitZ * Hurry * Clock.Delta;
    }

    bool LeadsAKnot(int index)
    {
        var leader = _movers[index];
        int taken = 0;
        for (int i = 0; i < _movers.Count; i++)
        {
            var other = _movers[i];
            float behind = leader.Z - other.Z;
            if (behind < 0 || (behind == 0 && i >= index)) continue;
            if (other.Lane == leader.Lane && behind < Headway) return true;
            if (other.Lane != leader.Lane && other.IsCar && behind < Opening) taken |= 1 << other.Lane;
        }

        return leader.IsCar && int.PopCount(taken) == LaneCount - 1;
    }
}
