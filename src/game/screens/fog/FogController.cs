/*
 * Writes the global fog colour, which is either the custom one or that of the current level, or of
 * the first level while none is current. From the first frame on it follows level changes: without
 * a previous level the colour is set at once, otherwise it blends from the old to the new.
 */
using Runner.Levels;

namespace Game.Screens;

/// <summary>Keeps the fog's colour in step with the race's level.</summary>
public sealed class FogController : Controller<FogController>
{
    public const string ColorProperty = "_FogColor";

    public bool UseCustomColor;
    public Color CustomColor;

    public static RunnerLevels Levels => RunnerLevels.Instance;

    public void SetCurrentColors() => Show(UseCustomColor ? CustomColor : (Levels.Level ?? Levels.Levels[0]).Render.FogColor);

    public void OnLevel(object? sender, LevelChange e)
    {
        if (e.Prev is null) SetCurrentColors();
        else if (!UseCustomColor) StartRoutine(Blend(e.Prev.Render.FogColor, e.Next.Render.FogColor));
    }

    protected override void OnFirstFrame()
    {
        Levels.OnLevelChanged += OnLevel;
        SetCurrentColors();
    }

    protected override void OnDestroyed() => Levels.OnLevelChanged -= OnLevel;

    static void Show(Color color) => Shader.Globals.SetColor(ColorProperty, color);

    IEnumerator Blend(Color from, Color to)
    {
        Log.Info($"Lerping fog from <color={from.LogString()}>{from}</color> to <color={to.LogString()}>{to}</color>");
        yield return Levels.TransitionStyle.Blend(t => Show(Color.Lerp(from, to, t)));
        // Reads the colour afresh, as the level or the custom setting may have changed during the
        // blend.
        SetCurrentColors();
    }
}
