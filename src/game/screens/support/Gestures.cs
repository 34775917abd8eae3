namespace Game.Screens;

/// <summary>Notices circles drawn in one stroke, anywhere on the screen.</summary>
public sealed class Gestures : Component
{
    const float PointSpacing = 10;
    const int FewestPoints = 10;

    // A loop is a stroke longer than the first that ends nearer its start than the second.
    const int LoopLength = (int)(Display.Width + Display.Height) / 4;
    const int LoopGap = (int)(Display.Width + Display.Height) / 8;

    public int HowManyCircles = 3;

    readonly List<Vector2> gestureDetector = [];
    int gestureCount;
    bool _held;

    /// <summary>Raised for the last of the circles, and for each further one of the same stroke.</summary>
    public event EventHandler? OnGesture;

    public bool isGestureDone()
    {
        FollowPointer();
        if (gestureDetector.Count < FewestPoints) return false;

        Vector2 gestureSum = default, previous = default;
        float gestureLength = 0;
        for (int i = 0; i < gestureDetector.Count - 2; i++)
        {
            var segment = gestureDetector[i + 1] - gestureDetector[i];
            if (Vector2.Dot(segment, previous) < 0)
            {
                StartOver();
                return false;
            }

            (gestureSum, gestureLength, previous) = (gestureSum + segment, gestureLength + segment.Length(), segment);
        }

        if (gestureLength <= LoopLength || gestureSum.Length() >= LoopGap) return false;
        gestureDetector.Clear();
        return ++gestureCount >= HowManyCircles;
    }

    protected override void OnFrame()
    {
        if (isGestureDone()) OnGesture?.Invoke(this, EventArgs.Empty);
    }

    void FollowPointer()
    {
        for (int i = 0; i < Input.Events.Count; i++)
        {
            var input = Input.Events[i];
            if (input.Kind is InputKind.PointerDown or InputKind.PointerUp)
            {
                _held = input.Kind == InputKind.PointerDown;
                StartOver();
            }

            if (_held && input.Kind is InputKind.PointerDown or InputKind.PointerMove) Extend(input.Position);
        }
    }

    void Extend(Vector2 point)
    {
        if (gestureDetector is not [.., var last] || Vector2.Distance(last, point) > PointSpacing) gestureDetector.Add(point);
    }

    void StartOver()
    {
        gestureDetector.Clear();
        gestureCount = 0;
    }
}
