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
