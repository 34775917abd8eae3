namespace Drovanite.Content;

/// <summary>The two kinds of button around the track, and the places that take a dropped car.</summary>
public static class GarageButtons
{
    const float BarSize = 156;

    /// <summary>A button of the top row, with its name under it.</summary>
    public static SceneObject Menu(string name, Sprite icon, Vector2 place) =>
        Ui.Button(name, Theme.Neutral, 108, 96, Ui.Icon(icon, 72)).PlacedAt(place)
            .Holding(Ui.Caption(name, 166, 27).At(0, -80).Solid())
            .With(new Arrival(fromScale: 0.4f, seconds: 0.3f));

    /// <summary>A button of the bottom bar, with its name on it.</summary>
    public static SceneObject Bar(string name, Sprite icon, Color color, Vector2 place) =>
        Bar(name, color, place, Ui.Icon(icon, 84).At(0, 20), Ui.Label(name, 32, BarSize - 16).At(0, -48));

    public static SceneObject Bar(string name, Color color, Vector2 place, params IEnumerable<SceneObject> face) =>
        Ui.Button(name, color, BarSize, BarSize, face).PlacedAt(place).With(new Arrival(fromScale: 0.4f, seconds: 0.3f));

    /// <summary>Keeps a control off until the tutorial has come so far, except when a step asks for it by this tag.</summary>
    public static SceneObject Taught(this SceneObject control, string tag, FtuiMilestone from = FtuiMilestone.Basic) =>
        control.With(new FtuiFrand { ftuiTag = tag, milestone = from });

    /// <summary>Keeps a placed button behind a padlock until the player's level, and then announces it.</summary>
    public static SceneObject UnlocksAt(this SceneObject button, int level, BigWordsState.State banner)
    {
        var gate = new LevelGate { isCharacterLevel = true, level = level, bigWords = banner };
        return button.Gated(gate).OrPadlock(gate);
    }

    /// <summary>Pairs a placed, gated button with a dim padlock, which names its level while it is hidden.</summary>
    public static SceneObject OrPadlock(this SceneObject button, LevelGate gate)
    {
        var (size, place) = (button.Transform.Size, button.Transform.AnchoredPosition);
        bool inBar = size.Y >= BarSize;
        var padlock = Ui.Box(Theme.Ink.WithAlpha(0.4f), size.X, size.Y + 8, 30).Named($"Locked {button.Name}")
            .FromTopLeft(place.X, 4 - place.Y)
            .Holding(
                Ui.Outline(Theme.Quiet.WithAlpha(0.2f), 3, 30),
                Ui.Picture(Icons.Lock, Theme.Quiet.WithAlpha(0.55f), 60, 60).At(0, inBar ? 22 : 0),
                Ui.Caption("", 150, 27, Theme.Quiet.WithAlpha(0.7f)).At(0, inBar ? -44 : -76).Keep(out Text level))
            .Solid().With(new Button()).OnClick(() => Refusals.Say($"Reach level {gate.level} to unlock {button.Name}"))
            .Taught($"locked_{button.Name}");
        return Ui.Group($"{button.Name} Place", padlock, button).With(new Padlock(button, gate, padlock, level));
    }

    /// <summary>Makes a control take a dragged car, and light up while one is over it.</summary>
    public static SceneObject TakesCars(this SceneObject control, string dragTag)
    {
        var target = new DragTarget { dragTag = dragTag };
        var glow = Ui.Outline(Color.White, 7, 40).Fill(-6, -6, -6, -15).Hidden();
        return control.Holding(glow).With(target, new DropHint(target, glow));
    }

    public static SceneObject Bin() =>
        Ui.Button("Bin", Theme.Neutral, BarSize, BarSize, Ui.Icon(Icons.Bin, 88)).PlacedAt(GaragePlaces.Bin)
            .OnClick(() => Device.Dialogs.Toast("Drag a parked car here to scrap it"))
            .TakesCars(GaragePad.TrashTag).Taught("bin");

    public static SceneObject UpgradeSpot() =>
        Ui.Slab(Theme.Attention, 88, 80).Named("Developer Upgrade").FromTopLeft(1022, 1624).Solid()
            .Holding(Ui.Icon(Icons.Arrow, 56).Turned(90))
            .TakesCars(GaragePad.DebugUpgradeTag).With(new DevelopersOnly());

    sealed class Padlock(SceneObject button, LevelGate gate, SceneObject padlock, Text caption) : Component
    {
        int? _level;

        protected override void OnLateFrame()
        {
            padlock.SetActive(!button.IsActive);
            if (_level != gate.level) caption.Value = $"Level {_level = gate.level}";
        }
    }

    sealed class DropHint(DragTarget target, SceneObject glow) : Component
    {
        protected override void OnLateFrame() => glow.SetActive(DragSource.Current is not null && DragTarget.Current == target);
    }
}
