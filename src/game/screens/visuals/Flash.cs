namespace Game.Screens;

public sealed class FlashRender
{
    public Color Color = Color.White;

    /// <summary>The intensity, over the flash's time from 0 to 1.</summary>
    public Curve Curve = Curve.Through((0, 0), (0.2f, 1), (1, 0));

    public float Duration = 0.3f;

    /// <summary>Seconds from the start of one flash before another may start.</summary>
    public float Cooldown = 0.8f;
}

/// <summary>The timing that both kinds of flash share.</summary>
public abstract class Flasher : Component
{
    public FlashRender FlashSettings = new();

    DateTime _lastFlash = DateTime.MinValue;

    protected IEnumerator Pulse(Color color)
    {
        var (duration, curve) = (FlashSettings.Duration, FlashSettings.Curve);
        if ((Clock.UtcNow - _lastFlash).Duration().TotalSeconds < FlashSettings.Cooldown) yield break;
        _lastFlash = Clock.UtcNow;
        for (float elapsed = -Clock.Delta; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            Show(color, curve.Evaluate(elapsed / duration));
            yield return null;
        }

        Show(color, 0);
    }

    protected abstract void Show(Color color, float intensity);
}

/// <summary>Flashes everything in its object's <see cref="MaterialCollector"/>, leaving the materials shared.</summary>
public sealed class FlashShader : Flasher
{
    [Bind] MaterialCollector _materials = null!;

    /// <summary>A routine for the caller to run.</summary>
    public IEnumerator Flash() => Pulse(FlashSettings.Color);

    protected override void OnWake() => this.Bind();

    protected override void Show(Color color, float intensity)
    {
        foreach (var renderer in _materials.Renders)
        {
            renderer.Properties.SetColor("_FlashColor", color);
            renderer.Properties.SetFloat("_Flash", intensity);
        }
    }
}

/// <summary>Makes its object's renderer shine for a moment, through the renderer's own material.</summary>
public sealed class FlashStandardShader : Flasher
{
    [Bind] Renderer _render = null!;

    /// <summary>A routine for the caller to run.</summary>
    public IEnumerator Flash(Color? overrideColor = null) => Pulse(overrideColor ?? FlashSettings.Color);

    protected override void OnWake()
    {
        this.Bind();
        _render.Material.EnableKeyword("_EMISSION");
    }

    protected override void Show(Color color, float intensity) =>
        _render.Material.SetColor("_EmissionColor", color * LinearToGamma(intensity));

    static float LinearToGamma(float value) => value <= 0.0031308f ? 12.92f * value : 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f;
}
