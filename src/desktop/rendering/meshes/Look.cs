using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>A renderer's shader and properties, boiled down to the numbers that the mesh shaders take.</summary>
[StructLayout(LayoutKind.Sequential)]
record struct Look
{
    /// <summary>How many vectors, from the first field on, go to mesh.vert.</summary>
    public const int VertexVectors = 9;

    /// <summary>How far the world has sunk at the end of the drop band, as a share of the band's length.</summary>
    const float DropShare = 0.15f;

    public Vector4 Primary, Secondary, Multiply, Add;

    /// <summary>Colours, each with how far the surface is blended towards it.</summary>
    public Vector4 Tint, Cover, Flash;

    public float Shading, UsesVertexAlpha, Alpha, Hides;
    public Vector4 Drop;
    public Vector4 FogBands;

    public readonly bool WritesDepth => UsesVertexAlpha == 0;
    public readonly bool IsOpaque => WritesDepth && Alpha >= 1;

    public static Look Of(Renderer renderer, ShaderProperties globals, bool takesFog, Shader? replacement = null)
    {
        var material = renderer.SharedMaterial;
        var shader = replacement ?? material.Shader;
        var values = new Values(renderer.Properties, material, globals);
        bool additive = shader == Shader.Additive;
        var look = new Look
        {
            Primary = material.MainTexture?.Primary.ToVector() ?? Vector4.One,
            Secondary = material.MainTexture?.Secondary.ToVector() ?? Vector4.One,
            Multiply = values["_MultColor"] ?? Vector4.One,
            Add = (values["_AddColor"] ?? default) + (values["_EmissionColor"] ?? default),
            Shading = shader == Shader.Lit || shader == Shader.Silhouette ? 1 : 0,
            UsesVertexAlpha = additive || shader == Shader.Transparent ? 1 : 0,
            Alpha = Maths.Clamp01(values["_Alpha"]?.X ?? 1),
            Hides = additive ? 0 : 1,
        };
        if (values["_Flash"]?.X is > 0 and var flash) look.Flash = (values["_FlashColor"] ?? Vector4.One) with { W = MathF.Min(flash, 1) };
        if (shader == Shader.Silhouette) look.Tint = (values["_Tint"] ?? Vector4.One) with { W = values["_Factor"]?.X ?? 1 };
        if (shader == Shader.FlatColor) look.CoverWith(values["_Color"] ?? Vector4.One);
        if (takesFog) look.ReadFog(values);
        return look;
    }

    /// <summary>The start of a band, and the reciprocal of its length. A band that is not set never begins.</summary>
    static Vector2 Band(in Values values, string start, string end) =>
        values[start] is { X: var from } && values[end] is { X: var to } ? new(from, 1 / MathF.Max(to - from, 0.001f)) : default;

    void CoverWith(Vector4 color) => (Cover, Alpha) = (color with { W = 1 }, Alpha * color.W);

    /// <summary>A renderer with fog switches of its own uses its own bands; any other takes the global ones.</summary>
    void ReadFog(in Values values)
    {
        var distance = values["_UseDistance"]?.X switch
        {
            null => Band(values, "_FogDistMin", "_FogDistMax"),
            0 => default,
            _ => Band(values, "_DistMin", "_DistMax"),
        };
        var height = values["_UseHeight"]?.X switch
        {
            null => Band(values, "_FogHeightMin", "_FogHeightMax"),
            0 => default,
            _ => Band(values, "_HeightMin", "_HeightMax"),
        };
        FogBands = new(distance, height.X, height.Y);
        if (values["_DistanceDropoff"]?.X > 0) Drop = new(Band(values, "_DropDistMin", "_DropDistMax") * new Vector2(1, DropShare), 0, 0);
    }

    readonly struct Values(ShaderProperties own, ShaderProperties material, ShaderProperties globals)
    {
        public Vector4? this[string name] =>
            own.TryGet(name, out var value) || material.TryGet(name, out value) || globals.TryGet(name, out value) ? value : null;
    }
}

/// <summary>One mesh as it is to be drawn.</summary>
/// <param name="Distance">How far it is from the viewer, by which see-through parts are ordered.</param>
readonly record struct MeshPart(Mesh Mesh, Matrix4x4 ToWorld, Look Look, float Distance);
