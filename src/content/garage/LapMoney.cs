namespace Drovanite.Content;

/// <summary>
/// Each lap's pay, floating up from the car that drove the lap. An amount that comes up where another still shows pushes
/// that one on, so that they read as a column, and an amount that a car drives under lets it show through.
/// </summary>
[ExecutionOrder(1)]
public sealed class LapMoney : Component
{
    const float Seconds = 1;
    const float Rise = 150;
    const float LineHeight = 50;
    const float Margin = 14;

    /// <summary>How much of an amount shows while a car drives under it.</summary>
    const float OverCar = 0.45f;

    /// <summary>An amount whose car is not known comes up just past the finish line.</summary>
    static readonly Vector2 Line = new(GaragePlaces.FinishLine.X, Display.Height - GaragePlaces.FinishLine.Y + 60);

    readonly List<(float Left, float Right, float Y)> _placed = [];

    public static SceneObject Build(Convoy convoy) =>
        Ui.Group("Lap Money").With(new LapReward { template = new(() => Amount(convoy, convoy.TakeEarner())) }, new LapMoney());

    /// <summary>After the cars are drawn, so that a new amount finds its car where it shows. The newest is placed first.</summary>
    protected override void OnLateFrame()
    {
        _placed.Clear();
        var amounts = SceneObject.Children;
        for (int i = amounts.Count - 1; i >= 0; i--)
            if (amounts[i].Get<Rising>() is { } amount) _placed.Add(amount.Move(_placed));
    }

    static SceneObject Amount(Convoy convoy, Transform? earner)
    {
        var label = Ui.Label("", 40, 320, Theme.Gold).At(0, 2).Keep(out Text text);
        var popup = new RewardPopup { text = text };
        var group = new CanvasGroup { Alpha = 0 };
        var plate = Ui.Pill(Theme.Ink.WithAlpha(0.7f), 0, LineHeight).Named("Plate");
        return new SceneObject("Lap Reward", plate, label).With(popup, group, new Rising(popup, group, plate, convoy, earner));
    }

    sealed class Rising(RewardPopup popup, CanvasGroup group, SceneObject plate, Convoy convoy, Transform? earner) : Component
    {
        float _age;
        float _height;
        float _shown = 1;
        Vector2? _from;

        protected override void OnFirstFrame() => plate.Sized(Ui.WidthOf(popup.text) + 2 * Margin, LineHeight - 2);

        /// <summary>Rises, and rises past any newer amount that it would cover.</summary>
        /// <returns>Where it now is.</returns>
        public (float Left, float Right, float Y) Move(List<(float Left, float Right, float Y)> newer)
        {
            var from = _from ??= Start();
            float half = plate.Transform.Size.X / 2;
            _age += Clock.Delta / Seconds;
            float goal = from.Y + MathF.Max(_height, _age * Rise);
            for (bool moved = true; moved;)
            {
                moved = false;
                foreach (var (left, right, y) in newer)
                    if (left < from.X + half && from.X - half < right && y - LineHeight < goal && goal < y + LineHeight)
                        (goal, moved) = (y + LineHeight, true);
            }

            _height = goal - from.Y;
            Transform.Position = new(from + new Vector2(0, _height), Transform.Position.Z);

            var at = new Rect(from + new Vector2(-half, _height - LineHeight / 2), new(2 * half, LineHeight));
            _shown = Maths.MoveTowards(_shown, convoy.IsOnCar(at) ? OverCar : 1, 8 * Clock.Delta);
            float spent = MathF.Max(_age, _height / Rise);
            group.Alpha = MathF.Min(_age * 12, 1 - Ease.InCubic(spent)) * _shown;
            if (spent >= 1) popup.Kill();
            return (from.X - half, from.X + half, goal);
        }

        /// <summary>Where its car is drawn, kept whole on the screen.</summary>
        Vector2 Start()
        {
            var from = earner?.Position.XY() ?? Line;
            float half = plate.Transform.Size.X / 2 + Margin;
            return new(Math.Clamp(from.X, half, Display.Width - half), from.Y);
        }
    }
}
