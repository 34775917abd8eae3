namespace Drovanite.Content;

static class EmbeddedSvg
{
    /// <summary>Reads NAME.svg, from whichever folder of this project holds it.</summary>
    public static SvgSprite Load(string name)
    {
        using var stream = typeof(EmbeddedSvg).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new FileNotFoundException($"There is no picture named {name}.");
        using var reader = new StreamReader(stream);
        return new SvgSprite(name, reader.ReadToEnd());
    }
}
