namespace Drovanite.Support;

/// <summary>
/// The player's eyes and hand. A thing is named by its object's name, after those of any of its ancestors where that
/// is not enough: "Car Store/Close".
/// </summary>
public sealed partial class Player
{
    Vector2 _pointer;

    /// <summary>Every text on screen now.</summary>
    public IEnumerable<string> Texts => SceneDirector.FindAll<Text>().Where(text => text.IsRunning).Select(text => text.Value);

    /// <summary>Every button that a click would reach now.</summary>
    public SceneObject[] Controls =>
        [.. SceneDirector.FindAll<Button>().Select(button => button.SceneObject).Where(item => Reach(item) is not null)];

    public bool Sees(string name) => Matches(name).Any();

    public SceneObject Find(string name) => Matches(name).FirstOrDefault() ?? throw Failure($"{name} is not on screen.");

    /// <summary>The words of the text on or below that object.</summary>
    public string Read(string name) => Find(name).GetInChildren<Text>()?.Value ?? throw Failure($"{name} shows no text.");

    public bool CanTap(string name) => Matches(name).Any(item => Reach(item) is not null);

    /// <summary>Gives the target a second to arrive, and fails if it stays hidden, covered or disabled.</summary>
    public void Tap(string name) => Tap(Aim(name));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <param name="seconds">Between the two clicks.</param>
    public void DoubleClick(Vector2 point, double seconds = 0.15)
    {
        Tap(point);
        Wait(seconds);
        Send(new(InputKind.PointerDown, point, Clock.RealTime, IsRepeat: true));
        Release();
    }

    public void Drag(string name, string to)
    {
        Press(Aim(name));
        Slide(Find(to).Transform.WorldRect.Center);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Press(from);
        Slide(to, frames);
        Release();
    }

    public void Press(Vector2 point) => Point(InputKind.PointerDown, point);

    public void Release() => Point(InputKind.PointerUp, _pointer);

    public void Slide(Vector2 to, int frames = 4)
    {
        var from = _pointer;
        for (int i = 1; i <= frames; i++) Point(InputKind.PointerMove, Vector2.Lerp(from, to, (float)i / frames));
    }

    public void TurnWheel(Vector2 at, float notches) => Send(new(InputKind.Wheel, _pointer = at, Clock.RealTime, Wheel: notches));

    public void PressKey(Key key) => Send(new(InputKind.KeyDown, _pointer, Clock.RealTime, Key: key));

    /// <summary>A point at which the pointer reaches the thing.</summary>
    public Vector2 Aim(string name)
    {
        // A screen that the test has opened between frames has not been laid out yet.
        Layout.ArrangeAll();
        for (int frames = 0; frames <= _setup.FramesPerSecond; frames++, Step())
            if (Matches(name).Select(Reach).FirstOrDefault(point => point is not null) is { } point) return point;
        var cover = HitTest.At(Find(name).Transform.WorldRect.Center);
        throw Failure($"{name} is disabled or covered: the pointer meets {cover?.Path ?? "nothing"}.");
    }

    static Vector2? Reach(SceneObject item)
    {
        var center = item.Transform.WorldRect.Center;
        bool open = Input.CanvasEnabled && item.Get<Button>()?.IsUsable != false && HitTest.At(center)?.IsUnder(item) == true;
        return open ? center : null;
    }

    static IEnumerable<SceneObject> Matches(string name)
    {
        string[] names = name.Split('/');
        return SceneDirector.Loaded.Append(SceneDirector.Persistent).SelectMany(scene => scene.Roots)
            .SelectMany(root => root.SelfAndDescendants(includeInactive: false))
            .Where(item => item.IsActiveInHierarchy && item.Name == names[^1] && HasAncestors(item, names.AsSpan(..^1)));
    }

    static bool HasAncestors(SceneObject item, ReadOnlySpan<string> names) =>
        names.IsEmpty || (item.Parent is { } parent && HasAncestors(parent, parent.Name == names[^1] ? names[..^1] : names));

    void Point(InputKind kind, Vector2 point) => Send(new(kind, _pointer = point, Clock.RealTime));

    void Send(InputEvent input)
    {
        Input.Post(input);
        Step();
    }
}
