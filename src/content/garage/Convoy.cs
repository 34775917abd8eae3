namespace Drovanite.Content;

/// <summary>
/// Draws the driving cars apart. The rules put each car where its lap has got to, so cars sent out together share one
/// spot. Here each is drawn at least a car's length behind the one in front of it: held back no further than that needs,
/// and let catch up once the road ahead is clear. Cars that the rules put past one another pass side by side, the one in
/// front on the outside. Only the drawing moves: every lap is counted and paid where the rules say.
/// </summary>
public sealed class Convoy : Component
{
    /// <summary>Along the road, from one car to the next: the longest car and a little.</summary>
    const float Spacing = 190;

    /// <summary>Two cars closer than this along the road would touch.</summary>
    const float CarLength = 170;

    /// <summary>How fast a car drops back or catches up, as a share of its speed.</summary>
    const float Closing = 0.5f;

    /// <summary>Front first, by the rules; of cars on one spot, the lower pad is in front.</summary>
    readonly List<Steering> _cars = [];

    /// <summary>A car whose lap has been paid since it was last asked for, so that its money rises from it.</summary>
    public Transform? TakeEarner()
    {
        foreach (var child in SceneObject.Children)
            if (child.Get<Steering>() is { } car && car.TakeLaps()) return car.Body;
        return null;
    }

    /// <summary>Whether a car was drawn over any of that part of the screen in this frame.</summary>
    public bool IsOnCar(Rect area)
    {
        foreach (var car in _cars)
        {
            var middle = car.Body.Position.XY();
            if (Vector2.Distance(Vector2.Clamp(middle, area.Min, area.Max), middle) < CarLength / 3) return true;
        }

        return false;
    }

    protected override void OnLateFrame()
    {
        _cars.Clear();
        foreach (var child in SceneObject.Children)
            if (child.Get<Steering>() is { IsOnRoad: true } car)
                _cars.Add(car.Measure());

        if (_cars.Count == 0) return;
        _cars.Sort(static (a, b) => a.Along == b.Along ? a.Pad.CompareTo(b.Pad) : b.Along.CompareTo(a.Along));
        for (int i = 0; i < _cars.Count; i++)
            for (int j = i + 1; j < _cars.Count; j++)
                _cars[i].NotePass(_cars[j]);

        int count = _cars.Count, lead = 0;
        Span<float> gaps = stackalloc float[count];
        gaps[0] = TrackView.LapLength - (_cars[0].Along - _cars[^1].Along);
        for (int i = 1; i < count; i++)
        {
            gaps[i] = _cars[i - 1].Along - _cars[i].Along;
            if (gaps[i] > gaps[lead]) lead = i;
        }

        // From the car with the most road before it, each eases to its place behind the one in front, but comes no
        // closer to that one than the spacing unless it is passing it.
        float spacing = MathF.Min(Spacing, TrackView.LapLength / count), goal = 0;
        for (int k = 0; k < count; k++)
        {
            int i = (lead + k) % count;
            var (car, ahead) = (_cars[i], _cars[(i + count - 1) % count]);
            if (k > 0) goal = MathF.Max(0, goal + spacing - gaps[i]);
            float least = car == ahead || car.IsPassing(ahead) ? 0 : ahead.Lag + spacing - gaps[i];
            car.HoldBack(goal, least, Closing);
        }

        foreach (var car in _cars) car.SwingOut();
        foreach (var car in _cars) car.Draw();
    }

    /// <summary>Turns a driving car, and what lies flat under it, along the road where it is drawn. Cars of neighbouring pads take different lines.</summary>
    public sealed class Steering(Traveler traveler, Transform body, Transform ground) : Component
    {
        const float LineSpacing = 21;

        /// <summary>How far each of two cars side by side keeps from the middle of the road.</summary>
        const float PassingLine = 34;

        /// <summary>The cars that it is passing, or being passed by, until the one in front is drawn a car's length clear.</summary>
        readonly List<Steering> _passing = [];

        bool _moved, _drawn;
        long _laps;
        float _before, _stride, _beside;

        internal Transform Body => body;

        /// <summary>Where the rules have put it, along the road.</summary>
        internal float Along { get; private set; }

        /// <summary>How far behind that it is drawn.</summary>
        internal float Lag { get; private set; }

        internal int Pad => traveler.json?.ui.pad ?? 0;

        internal bool IsOnRoad => _moved && traveler.IsEnabled && traveler.json?.IsPlaced() == true;

        internal bool TakeLaps()
        {
            if (traveler.json is not { } car || car.stats.laps == _laps) return false;
            _laps = car.stats.laps;
            return true;
        }

        internal Steering Measure()
        {
            float along = TrackView.DistanceAt(Transform.Position.XY());
            (_before, Along, _stride, _beside, _laps) = (Along, along, TrackView.AroundLap(along - Along), 0, traveler.json!.stats.laps);
            return this;
        }

        /// <summary>Pairs it with the other if the rules have put either past the other since the last frame.</summary>
        internal void NotePass(Steering other)
        {
            float ahead = Ahead(Along, other.Along);
            bool before = IsAhead(Ahead(_before, other._before), other), now = IsAhead(ahead, other);
            if (before == now || MathF.Abs(ahead) > CarLength || !_drawn || !other._drawn || IsPassing(other)) return;
            _passing.Add(other);
            other._passing.Add(this);
        }

        internal bool IsPassing(Steering other) => _passing.Contains(other);

        /// <param name="goal">How far behind its place it is to be drawn.</param>
        /// <param name="least">How far behind it must be drawn in this frame.</param>
        /// <param name="share">
        /// Of the way that it has driven in this frame, how much it may drop back or catch up: so a car that time away has
        /// moved far takes its new place as fast.
        /// </param>
        internal void HoldBack(float goal, float least, float share) =>
            Lag = MathF.Max(least, _drawn ? Maths.MoveTowards(Lag, goal, share * _stride) : goal);

        /// <summary>Moves away from each car that it is passing: the one in front to the outside, the other to the inside.</summary>
        internal void SwingOut()
        {
            for (int i = _passing.Count - 1; i >= 0; i--)
            {
                var other = _passing[i];
                float ahead = Ahead(Along, other.Along), apart = ahead - Lag + other.Lag;
                float beside = Ease.InOut(Maths.InverseLerp(CarLength, CarLength * 0.6f, MathF.Abs(apart)));
                bool first = IsAhead(ahead, other);
                if (beside > MathF.Abs(_beside)) _beside = first ? beside : -beside;

                // Until the one that the rules put in front is drawn clear in front.
                if ((first ? apart : -apart) < CarLength && MathF.Abs(ahead) < TrackView.LapLength / 4) continue;
                _passing.RemoveAt(i);
                other._passing.Remove(this);
            }
        }

        internal void Draw()
        {
            _drawn = true;
            var place = Transform.Position.XY() + TrackView.PointAt(Along - Lag) - TrackView.PointAt(Along);
            var heading = TrackView.HeadingAt(place);
            float foreshortening = MathF.Sin(float.DegreesToRadians(TrackView.CarPitch));
            traveler.spawn.LocalRotation = Rotations.Euler(0, Degrees(heading.X, heading.Y / foreshortening), 0);
            ground.LocalRotation = Rotations.Euler(0, 0, -Degrees(heading.X, heading.Y));
            if (heading == Vector2.Zero) return;

            float line = float.Lerp(LineSpacing * (Pad % 3 - 1), -PassingLine * MathF.Sign(_beside), MathF.Abs(_beside));
            body.Position = new(place + Vector2.Normalize(new(heading.Y, -heading.X)) * line, body.Position.Z);
        }

        protected override void OnFirstFrame() => _laps = traveler.json?.stats.laps ?? 0;

        protected override void OnFrame() => _moved = true;

        /// <summary>How far the first place is in front of the second, within half a lap either way.</summary>
        static float Ahead(float along, float other) =>
            TrackView.AroundLap(along - other + TrackView.LapLength / 2) - TrackView.LapLength / 2;

        bool IsAhead(float ahead, Steering other) => ahead > 0 || (ahead == 0 && Pad < other.Pad);

        /// <summary>Whole degrees, so that a car on a straight holds one pose.</summary>
        static float Degrees(float x, float y) => MathF.Round(float.RadiansToDegrees(MathF.Atan2(x, y)));
    }
}
