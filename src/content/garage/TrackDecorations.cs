/*
 * Places five sets of decorations on the track, each behind a gate for a number of track upgrades.
 * Straights lists fixed spots on the middle line, and AroundBends works out spots on arcs about
 * the bend centres. From groups a set and gates it as a whole. Places here have y running down,
 * unlike the y-up points TrackView uses for headings.
 */
namespace Drovanite.Content;

/// <summary>What the track gains as upgrades are bought. All of it lies under the cars.</summary>
public static class TrackDecorations
{
    static readonly Sprite Chevrons = EmbeddedSvg.Load("chevrons");
    static readonly Sprite Tyres = EmbeddedSvg.Load("tyres");

    /// <summary>The centres of the four bends, each with the way out through its apex. y runs down.</summary>
    static readonly (Vector2 Center, float Degrees)[] Bends =
        [(new(296, 646), 225), (new(784, 646), 315), (new(784, 1378), 45), (new(296, 1378), 135)];

    static readonly Vector2[] Straights = [new(96, 790), new(540, 446), new(984, 790), new(984, 1234), new(540, 1578), new(96, 1234)];

    /// <summary>
    /// The middle line bends at radius 200 and the road is 132 wide, so its edges lie at 134 and
    /// 266. Lamps at 262 and 138 sit just inside them, and tyres at 296 stand clear of the road.
    /// </summary>
    public static SceneObject Build() => Ui.Group(
        "Decorations",
        From(upgrades: 1, "Arrows", Straights.Select(place => Arrow(place, Theme.Highlight))),
        From(upgrades: 3, "Tyre Walls", AroundBends(296, -13, 0, 13).Select(place => Ui.Icon(Tyres, 52).PlacedAt(place))),
        From(upgrades: 6, "Lamps", AroundBends(262, -45, -22.5f, 0, 22.5f, 45).Select(place => Lamp(place, Theme.Highlight))),
        From(upgrades: 10, "Golden Arrows", AroundBends(200, 0).Select(place => Arrow(place, Theme.Gold))),
        From(upgrades: 16, "Golden Lamps", AroundBends(138, -45, -15, 15, 45).Select(place => Lamp(place, Theme.Gold))));

    static SceneObject From(int upgrades, string name, IEnumerable<SceneObject> pieces) =>
        Ui.Group(name, pieces).With(new Arrival(fromScale: 1, seconds: 0.6f)).Gated(new TrackUpgradeGate { level = upgrades });

    /// <summary>
    /// For the first bend, 225 degrees at radius 200 gives (296 - 141, 646 - 141), about (155,
    /// 505), up and to the left because y runs down.
    /// </summary>
    static IEnumerable<Vector2> AroundBends(float radius, params float[] degreesFromApex) =>
        from bend in Bends
        from offset in degreesFromApex
        let halfTurns = (bend.Degrees + offset) / 180
        select bend.Center + radius * new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns));

    static SceneObject Arrow(Vector2 place, Color color)
    {
        // HeadingAt needs y up, so the place is flipped first. At (96, 790) the heading is (0,
        // 200), which turns the arrow by 90 degrees, up the left straight.
        var heading = TrackView.HeadingAt(new(place.X, Display.Height - place.Y));
        return Ui.Picture(Chevrons, color, 120, 120).PlacedAt(place).Turned(float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
    }

    static SceneObject Lamp(Vector2 place, Color color) =>
        Ui.Light(color, 84, 84).PlacedAt(place).Holding(Ui.Picture(new Oval(), color, 24, 24), Ui.Picture(new Oval(), Color.White, 15, 15));
}
