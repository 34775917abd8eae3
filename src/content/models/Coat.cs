/*
 * Holds the colour, glow and palette swatch that MeshBuilder copies into each vertex of a face.
 * Being an immutable value, a shared coat can be varied using "with" or Shade without changing the
 * models that use it.
 */
namespace Drovanite.Content;

/// <summary>What a face of a model is covered with. A plain colour converts to one.</summary>
public readonly record struct Coat(Color Color, float Glow = 0, Swatch Swatch = Swatch.None)
{
    /// <summary>
    /// White with a swatch: the mesh names a palette entry and the material supplies the palette,
    /// so one mesh can be painted in many colours.
    /// </summary>
    public static readonly Coat Primary = new(Color.White, Swatch: Swatch.Primary);
    public static readonly Coat Secondary = new(Color.White, Swatch: Swatch.Secondary);

    public static readonly Coat Trim = Color.Rgb(0x22253F);
    public static readonly Coat Shadow = Color.Rgb(0x0B0C1A);
    public static readonly Coat Rubber = Color.Rgb(0x1C1D2C);
    public static readonly Coat Steel = Color.Rgb(0x6C7499);
    public static readonly Coat Chrome = new(Color.Rgb(0xDDE4F7), 0.45f);
    public static readonly Coat Glass = new(Color.Rgb(0x15214A), 0.6f);
    public static readonly Coat SkyInGlass = new(Color.Rgb(0x4079C4), 0.6f);
    public static readonly Coat Headlamp = Light(Color.Rgb(0xFFF8D8));
    public static readonly Coat TailLamp = Light(Color.Rgb(0xFF2E4D));

    /// <summary>
    /// Leaves Glow at 0 and Swatch at None, so a plain colour stays the same under any palette.
    /// </summary>
    public static implicit operator Coat(Color color) => new(color);

    public static Coat Light(Color color) => new(color, Glow: 1);

    /// <inheritdoc cref="Color.Shade"/>
    public Coat Shade(float amount) => this with { Color = Color.Shade(amount) };
}
