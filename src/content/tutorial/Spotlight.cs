namespace Drovanite.Content;

/// <summary>Dims all but one or two things, lets the pointer reach only those, and has a hand show the tap or the drag.</summary>
public sealed class Spotlight : Component
{
    const float Margin = 14;
    const float Radius = 46;

    readonly Func<(Transform? From, Transform? To)> _find;
    readonly bool _points;
    readonly Vector2 _tapAt;
    readonly Image _shade = new() { Stretch = true };
    readonly SceneObject[] _holes = [Hole("Touch Here"), Hole("Drop Here")];
    readonly SceneObject _hand = Ui.Icon(Icons.Hand, 150).Named("Hand");
    (Transform? From, Transform? To)? _targets;
    float _time;

    Spotlight(Func<(Transform?, Transform?)> find, bool points, Vector2 tapAt) => (_find, _points, _tapAt) = (find, points, tapAt);

    /// <param name="find">The thing to tap, or the two ends of a drag.</param>
    /// <param name="dropsAnywhere">Lets a drag end outside the light, on a target that is larger than its hole.</param>
    /// <param name="tapAt">Where the finger taps, from the target's centre, so that the hand leaves its words in sight.</param>
    public static SceneObject Build(
        Func<(Transform? From, Transform? To)> find, bool points = true, bool dropsAnywhere = false, Vector2 tapAt = default)
    {
        var light = new Spotlight(find, points, tapAt);
        light._hand.Transform.Pivot = new(0.3f, 0.92f);
        var shade = Ui.Group("Shade").With(light._shade, new Shield(dropsAnywhere) { BlocksPointer = true }, new Arrival(fromScale: 1));
        return Ui.Group("Spotlight", [shade, .. light._holes, light._hand]).With(light);
    }

    protected override void OnEnabled() => (_targets, _time) = (null, 0);

    protected override void OnLateFrame()
    {
        // While it fades out, the step is over and the garage has moved on.
        if (_targets is null || Require<CanvasGroup>().BlocksPointer) Aim(_find());
        _time += Clock.Delta;
        _hand.SetActive(_points && _holes[0].IsActive && !Input.IsDragging);
        if (_holes[1].IsActive) ShowDrag(_time / 1.7f % 1);
        else ShowTap(_time / 0.9f % 1);
    }

    static SceneObject Hole(string name) =>
        new SceneObject(name, Ui.Outline(Theme.Gold, 7, Radius + 3).With(new Throb(0.025f, 0.9f))).With(new FtuiCutout());

    static string Outline(Rect hole) =>
        $"M{hole.Min.X + Radius:F0} {Display.Height - hole.Max.Y:F0}"
        + $"h{hole.Width - 2 * Radius:F0}{Corner(1, 1)}v{hole.Height - 2 * Radius:F0}{Corner(-1, 1)}"
        + $"h{2 * Radius - hole.Width:F0}{Corner(-1, -1)}v{2 * Radius - hole.Height:F0}{Corner(1, -1)}z";

    static string Corner(int x, int y) => $"a{Radius} {Radius} 0 0 1 {x * Radius} {y * Radius}";

    void Aim((Transform? From, Transform? To) targets)
    {
        if (targets == _targets) return;
        _targets = targets;
        string path = "M0 0h1080v1920H0z" + Cut(_holes[0], targets.From) + Cut(_holes[1], targets.To);
        _shade.Sprite = Backdrops.Screen(path, $"""<path d="{path}" fill="{Theme.Ink.ToHex()}" fill-opacity=".62" fill-rule="evenodd"/>""");

        static string Cut(SceneObject hole, Transform? target)
        {
            hole.SetActive(target is not null);
            if (target is null) return "";

            // From its size at rest, since it may still be arriving. The hole hangs a little low, to take in the target's lip.
            var size = target.Size + new Vector2(2 * Margin, 2 * Margin);
            var center = target.WorldRect.Center - new Vector2(0, 4);
            hole.Sized(size.X, size.Y).Transform.Position = new(center, 0);
            return Outline(new Rect(center - size / 2, size));
        }
    }

    void ShowTap(float t)
    {
        float lift = Ease.Arc(t);
        var finger = _tapAt + new Vector2(26 + 22 * lift, 4 - 26 * lift);
        Pose(_holes[0].Transform.Position + new Vector3(finger, 0), 0.86f + 0.2f * lift, 1);
    }

    void ShowDrag(float t) => Pose(
        Vector3.Lerp(_holes[0].Transform.Position, _holes[1].Transform.Position, Ease.InOut(Maths.InverseLerp(0.2f, 0.78f, t))),
        Maths.Lerp(1.15f, 0.9f, t / 0.15f),
        MathF.Min(t / 0.08f, (1 - t) / 0.12f));

    void Pose(Vector3 position, float scale, float alpha)
    {
        _hand.Scaled(scale).Transform.Position = position;
        _hand.Require<Image>().Color = Color.White.WithAlpha(Maths.Clamp01(alpha));
    }

    sealed class Shield(bool dropsAnywhere) : Graphic
    {
        public override bool IsHit(Vector2 screenPoint) =>
            !(dropsAnywhere && Input.IsDragging) && !FtuiCutout.Cutouts.Any(cutout => cutout.Transform.Covers(screenPoint));
    }
}
