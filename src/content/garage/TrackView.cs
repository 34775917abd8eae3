namespace Drovanite.Content;

/// <summary>The track around the pads, and the cars that drive it, clockwise.</summary>
public static class TrackView
{
    public const string TutorialTag = "track";

    const int LaneMarks = 12;
    const int PathSections = 48;
    const float CornerRadius = 200;
    const float RoadWidth = 132;
    public const float CarPitch = 60;

    public static readonly Template<Traveler> DrivingCar = new(BuildDrivingCar);

    /// <summary>The middle line of the road, with y up.</summary>
    static readonly Rect Line = new(96, Display.Height - 1578, 888, 1132);

    /// <summary>The rectangle whose corners the bends turn about.</summary>
    static readonly Rect Core = Line.Grown(-CornerRadius);

    static readonly float Bend = CornerRadius * MathF.PI / 2;

    /// <summary>Along the middle line, from the foot of the left straight, where the walk round starts.</summary>
    static readonly float StartToFinish = Display.Height - GaragePlaces.FinishLine.Y - Core.Min.Y;

    public static readonly float LapLength = 2 * (Core.Width + Core.Height) + 4 * Bend;

    /// <summary>The walk round the middle line: each straight, from the foot of the left one, with the bend after it.</summary>
    static readonly Side[] Sides = WalkRound();

    static readonly Sprite Floor = Backdrops.Screen("garage", $"""
        {Backdrops.Sky("#3A2470", "#1B1E4E", "#141737")}
        {Backdrops.Glow(540, 1010, 780, 920, Theme.Ad, 0.34f)}
        {Backdrops.Glow(1000, 150, 520, 380, Theme.Attention, 0.16f)}
        {Road(Theme.Highlight, 176, "opacity='.09'")}
        {Road(Theme.Highlight, 152, "opacity='.3'")}
        {Road(Color.Rgb(0xF4F1E8), RoadWidth)}
        {Road(Theme.Attention, RoadWidth, "stroke-dasharray='34.22'")}
        {Road(Color.Rgb(0x15173A), 114)}
        {Road(Color.Rgb(0x23264A), 104)}
        {Road(Color.Rgb(0xC9D2FF), 5, "opacity='.4' stroke-dasharray='30 33.73'")}
        <linearGradient id="infield" x2="0" y2="1"><stop stop-color="#3F4791"/><stop offset="1" stop-color="#2F3574"/></linearGradient>
        <rect x="162" y="512" width="756" height="1000" rx="134" fill="url(#infield)"/>
        <rect x="40" y="989" width="112" height="42" fill="{Theme.Ink.ToHex()}"/>
        <path d="M40 996h112M54 1010h98M40 1024h112" stroke="#fff" stroke-width="14" stroke-dasharray="14"/>
        <rect y="1680" width="1080" height="240" fill="{Theme.Ink.ToHex()}" opacity=".78"/>
        <rect y="1678" width="1080" height="3" fill="{Theme.Highlight.ToHex()}" opacity=".18"/>
        """);

    public static SceneObject Backdrop() => Ui.Group("Backdrop").With(new Image(Floor) { Stretch = true });

    /// <param name="lanes">The lane counter, which is to be drawn over anything that flies above the track.</param>
    public static SceneObject Build(out SceneObject cars, out SceneObject lanes)
    {
        // The rules start and end a lap halfway along the path.
        var points = Enumerable.Range(0, PathSections + 1).Select(i => PointAt(((i % PathSections) / (float)PathSections + 0.5f) * LapLength))
            .Select(point => new SceneObject("Point").At(point.X - Display.Width / 2, point.Y - Display.Height / 2).With(new PathPoint()));
        lanes = LaneCounter(out var text, out var marks);
        var convoy = new Convoy();
        cars = Ui.Group("Driving Cars").With(convoy);
        return Ui.Group("Circuit", new SceneObject("Path", points), DropZone(), Infield(), cars, LapMoney.Build(convoy))
            .With(new PathHaver(), new Track { levelText = text, levelParent = marks.Transform });
    }

    /// <summary>Shows a car's model as the track is seen: from well above.</summary>
    public static SceneObject OnRoad(SceneObject model) => Ui.Stand(model, 33, yaw: 0, CarPitch);

    /// <summary>The way a car faces at a point of the road.</summary>
    public static Vector2 HeadingAt(Vector2 point)
    {
        var outward = point - Vector2.Clamp(point, Core.Min, Core.Max);
        return new(outward.Y, -outward.X);
    }

    /// <param name="distance">Along the middle line, clockwise from the finish line.</param>
    public static Vector2 PointAt(float distance)
    {
        float along = AroundLap(distance + StartToFinish);
        int index = 0;
        while (index < Sides.Length - 1 && along > Sides[index].Start + Sides[index].Straight + Bend) index++;
        var side = Sides[index];
        along -= side.Start;
        float angle = MathF.Max(0, along - side.Straight) / CornerRadius;
        var aroundBend = side.Outward * MathF.Cos(angle) + side.Heading * MathF.Sin(angle);
        return side.Corner + side.Heading * MathF.Min(along, side.Straight) + CornerRadius * aroundBend;
    }

    /// <summary>The same distance, taken round to within a lap from the finish line.</summary>
    public static float AroundLap(float distance) => (distance % LapLength + LapLength) % LapLength;

    /// <summary>How far along the middle line, clockwise from the finish line, a point on the road lies: 0 up to a lap.</summary>
    public static float DistanceAt(Vector2 point)
    {
        foreach (var side in Sides)
        {
            float along = Vector2.Dot(point - side.Corner, side.Heading), beside = Vector2.Dot(point - side.Corner, side.Outward);
            if (along < 0 || beside <= 0) continue;
            float distance = side.Start + MathF.Min(along, side.Straight) + CornerRadius * MathF.Atan2(MathF.Max(0, along - side.Straight), beside);
            return AroundLap(distance - StartToFinish);
        }

        return 0;
    }

    static Side[] WalkRound()
    {
        var sides = new Side[4];
        var (corner, heading, start) = (Core.Min, Vector2.UnitY, 0f);
        for (int index = 0; index < sides.Length; index++)
        {
            Vector2 outward = new(-heading.Y, heading.X);
            float straight = heading.X == 0 ? Core.Height : Core.Width;
            sides[index] = new(corner, heading, outward, straight, start);
            (corner, heading, start) = (corner + heading * straight, -outward, start + straight + Bend);
        }

        return sides;
    }

    static string Road(Color color, float width, string style = "") => $"""
        <rect x="96" y="446" width="888" height="1132" rx="200" fill="none" stroke="{color.ToHex()}" stroke-width="{width}" {style}/>
        """;

    /// <summary>Takes a drop anywhere on the road. Its own rectangle is the finish line, where the tutorial points.</summary>
    static SceneObject DropZone()
    {
        var offset = Line.Center - new Vector2(GaragePlaces.FinishLine.X, Display.Height - GaragePlaces.FinishLine.Y);
        var road = new SceneObject("Road").Sized(Line.Width + RoadWidth + 40, Line.Height + RoadWidth + 40).At(offset.X, offset.Y).Solid();
        return new SceneObject("Track", road).Sized(RoadWidth, 220).PlacedAt(GaragePlaces.FinishLine)
            .With(new DragTarget(), new FtuiFrand { ftuiTag = TutorialTag, milestone = FtuiMilestone.Intro });
    }

    static SceneObject Infield() =>
        new SceneObject("Infield").Sized(Line.Width - RoadWidth, Line.Height - RoadWidth).FromTopLeft(540, 1012).Solid();

    static SceneObject LaneCounter(out Text text, out SceneObject marks)
    {
        // The track counts its marks from the last child, so the row is turned round.
        marks = Ui.Row(6, [.. Enumerable.Range(0, LaneMarks).Reverse().Select(LaneMark)]).Named("Lane Marks").Turned(180);
        return Ui.Pill(Theme.Ink, 0, 52).Named("Lanes").FromTopLeft(540, 374)
            .Holding(Ui.Label("", 32, 104, Theme.Quiet).Keep(out text), marks)
            .With(new RowLayout { Padding = new(12, 0, 26, 0), Spacing = 6, FitsContent = true });

        static SceneObject LaneMark(int lane) => Ui.Box(Theme.Neutral, 14, 26, 6).Named("Lane")
            .Holding(Ui.Box(lane < LaneMarks - JsonTravel.PremiumPadCount ? Theme.Highlight : Theme.Title, radius: 6).Fill());
    }

    static SceneObject BuildDrivingCar()
    {
        var spawn = new SceneObject("Spawn");
        var trail = new SceneObject(
            "Trail", Ui.Light(Theme.Highlight.WithAlpha(0.8f), 60, 190).At(0, -92), Ui.Light(Color.White, 24, 100).At(0, -78));
        var ground = new SceneObject("Ground", Ui.Shadow(104, 168), trail.With(new Arrival(fromScale: 0.3f)).Hidden());
        var body = new SceneObject("Body", ground, OnRoad(spawn).At(0, -9));
        var traveler = new Traveler { spawn = spawn.Transform, trail = trail };
        return new SceneObject("Driving Car", body).With(
            traveler,
            new Convoy.Steering(traveler, body.Transform, ground.Transform),
            new Homecoming(traveler),
            new Arrival(fromScale: 1.8f, delay: 0.1f));
    }

    /// <summary>Flies a car that is called back, or merged while it drives, to its pad.</summary>
    sealed class Homecoming(Traveler traveler) : Component
    {
        protected override void OnFirstFrame()
        {
            traveler.json?.OnPlaced += Leave;
            traveler.json?.OnDestroy += Leave;
        }

        protected override void OnDestroyed()
        {
            traveler.json?.OnPlaced -= Leave;
            traveler.json?.OnDestroy -= Leave;
        }

        void Leave<T>(object? sender, T change)
        {
            var pad = TravelController.Instance.garage.GetPad(traveler.json!.ui.pad);
            CarFlights.Instance.FromTrack(traveler.json.Item, traveler.spawn, pad.Transform.Position);
        }
    }

    /// <param name="Corner">Where the straight starts, at the corner of the core that its bend turns about.</param>
    /// <param name="Outward">Away from the pads.</param>
    /// <param name="Start">Along the middle line, from the foot of the left straight.</param>
    readonly record struct Side(Vector2 Corner, Vector2 Heading, Vector2 Outward, float Straight, float Start);
}
