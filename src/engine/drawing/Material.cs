namespace Drovanite.Engine;

/// <summary>The texture of a flat-shaded model: the colours that its <see cref="Swatch"/> vertices take.</summary>
public sealed record Palette(Color Primary, Color Secondary);

public sealed class Material(Shader shader) : ShaderProperties
{
    HashSet<string>? _keywords;

    public Shader Shader { get; set; } = shader;
    public Palette? MainTexture { get; set; }

    public void EnableKeyword(string keyword) => (_keywords ??= []).Add(keyword);

    public bool HasKeyword(string keyword) => _keywords?.Contains(keyword) ?? false;

    public Material Copy()
    {
        var copy = new Material(Shader) { MainTexture = MainTexture, _keywords = _keywords?.ToHashSet() };
        CopyTo(copy);
        return copy;
    }
}
