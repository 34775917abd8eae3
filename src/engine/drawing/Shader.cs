namespace Drovanite.Engine;

/// <summary>
/// A way of shading meshes. A property is looked up in the renderer's block, then its material, then the globals.
/// All but <see cref="FlatColor"/> multiply the vertex colours by "_MultColor" and add "_AddColor" and "_EmissionColor";
/// all blend towards "_FlashColor" by "_Flash", fade by "_Alpha" and, in the world, take the fog.
/// </summary>
public sealed record Shader(string Name)
{
    public static readonly Shader Lit = new("Lit");

    /// <summary>The vertex colours as they are.</summary>
    public static readonly Shader Unlit = new("Unlit");

    /// <summary>Unlit, blended by the vertices' alpha, and hiding nothing behind it: shadows and glass.</summary>
    public static readonly Shader Transparent = new("Unlit/Transparent");

    /// <summary>Like <see cref="Transparent"/>, but it adds light: lamps, flames and underglow.</summary>
    public static readonly Shader Additive = new("Additive");

    /// <summary>Lit, then blended by "_Factor" towards its own grey times "_Tint".</summary>
    public static readonly Shader Silhouette = new("Silhouette");

    /// <summary>"_Color" all over.</summary>
    public static readonly Shader FlatColor = new("Flat Color");

    static readonly RunLocal<ShaderProperties> GlobalProperties = new(() => new ShaderProperties());

    public static ShaderProperties Globals => GlobalProperties.Value;

    public static Shader? Find(string name) =>
        new[] { Lit, Unlit, Transparent, Additive, Silhouette, FlatColor }.FirstOrDefault(shader => shader.Name == name);
}

/// <summary>Named values for a shader: a renderer's property block, the globals, or a material's own.</summary>
public class ShaderProperties
{
    readonly Dictionary<string, Vector4> _values = [];

    /// <summary>Grows with every change, so that a renderer can tell when what it cached is out of date.</summary>
    public int Version { get; private set; }

    public bool Has(string name) => _values.ContainsKey(name);

    public bool TryGet(string name, out Vector4 value) => _values.TryGetValue(name, out value);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.From(GetVector(name));

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetVector(string name, Vector4 value)
    {
        if (TryGet(name, out var old) && old == value) return;
        _values[name] = value;
        Version++;
    }

    protected void CopyTo(ShaderProperties other)
    {
        foreach (var (name, value) in _values) other.SetVector(name, value);
    }
}
