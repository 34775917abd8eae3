/*
 * Passes the current level's tint on to renderers. A level change reaches SetLevel, which shows
 * the first level at once and blends to later ones in a routine. Each step goes through Show,
 * which stores CurrentColor and then raises OnColor. ColorHelper applies the stored colour on its
 * first frame and follows the event from then on.
 */
using Runner.Levels;

namespace Runner.Colors;

public readonly record struct ColorState(Color Mult, Color Add)
{
    public static ColorState Of(RunnerLevel level) => new(level.Render.MultColor, level.Render.AddColor);

    public static ColorState Lerp(ColorState from, ColorState to, float t) =>
        new(Color.Lerp(from.Mult, to.Mult, t), Color.Lerp(from.Add, to.Add, t));
}

/// <summary>The tint of the current level, blended from one level to the next.</summary>
public sealed class ColorController : Controller<ColorController>
{
    RunnerLevel? _level;

    public event EventHandler<ColorState>? OnColor;

    /// <summary>
    /// White and clear until a level has been shown, so a helper that starts early still has a
    /// colour to apply.
    /// </summary>
    public ColorState CurrentColor { get; private set; } = new(Color.White, Color.Clear);

    public override void DidRegister() => RunnerLevels.Instance.OnLevelChanged += OnLevel;

    public override void WillUnregister() => RunnerLevels.Instance?.OnLevelChanged -= OnLevel;

    public void SetLevel(RunnerLevel level)
    {
        var previous = _level;
        // Set before ShowLevel, which reads this field and does nothing while it is null.
        _level = level;
        if (previous is null) ShowLevel();
        else Objects.StartRoutine(Transition(ColorState.Of(previous), ColorState.Of(level)));
    }

    protected override void OnFirstFrame() => ShowLevel();

    void OnLevel(object? sender, LevelChange change) => SetLevel(change.Next);

    IEnumerator Transition(ColorState from, ColorState to)
    {
        yield return RunnerLevels.Instance.TransitionStyle.Blend(t => Show(ColorState.Lerp(from, to, t)));
        // Ends on the level's own colours, wherever the curve stopped. A blend that reports no
        // steps, as Styling.Blend does at a TransitionTime of 0, leaves this as the only update.
        ShowLevel();
    }

    void ShowLevel()
    {
        if (_level is not null) Show(ColorState.Of(_level));
    }

    /// <summary>Kept apart from the event, whose arguments are not worked out while nobody listens.</summary>
    void Show(ColorState colors)
    {
        CurrentColor = colors;
        OnColor?.Invoke(this, colors);
    }
}

/// <summary>Tints everything in its object's <see cref="MaterialCollector"/> with the level's colours.</summary>
public sealed class ColorHelper : Component
{
    MaterialCollector _materials = null!;

    protected override void OnWake() => _materials = Require<MaterialCollector>();

    protected override void OnFirstFrame()
    {
        // The event reports only later changes, so the present colour has to be fetched here.
        Apply(this, ColorController.Instance.CurrentColor);
        ColorController.Instance.OnColor += Apply;
    }

    protected override void OnDestroyed() => ColorController.Instance?.OnColor -= Apply;

    void Apply(object? sender, ColorState colors)
    {
        foreach (var renderer in _materials.Renders)
        {
            renderer.Properties.SetColor("_MultColor", colors.Mult);
            renderer.Properties.SetColor("_AddColor", colors.Add);
        }
    }
}
