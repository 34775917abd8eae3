using Runner.Colors;

namespace Drovanite.Content;

/// <summary>Shorthands for the objects of the race's world.</summary>
static class Props
{
    static readonly Mesh ShadowMesh =
        MeshBuilder.Make(mesh => mesh.GlowDisc(Color.Rgb(0x05061A), new(0, 0.04f, -0.2f), new(1.7f, 0, 0), new(0, 0, 3.1f), core: 0.72f));

    public static SceneObject Solid(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer(mesh));

    /// <summary>A mesh that adds light to what is behind it.</summary>
    public static SceneObject Shine(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer(mesh, new(Shader.Additive)));

    public static SceneObject CarShadow() => new SceneObject("Shadow").With(new MeshRenderer(ShadowMesh, new(Shader.Transparent)));

    public static SceneObject InLevelColors(this SceneObject item) => item.With(new MaterialCollector(), new ColorHelper());

    /// <summary>A glow that faces the camera, which always looks along the road.</summary>
    public static void Halo(this MeshBuilder mesh, Color color, Vector3 center, float width, float height, float core = 0.3f) =>
        mesh.GlowDisc(color, center, new(width / 2, 0, 0), new(0, height / 2, 0), core);

    /// <summary>A glow that lies on the road.</summary>
    public static void Pool(this MeshBuilder mesh, Color color, float x, float z, float width, float length, float core = 0.4f) =>
        mesh.GlowDisc(color, new(x, 0.06f, z), new(width / 2, 0, 0), new(0, 0, length / 2), core);

    /// <summary>A rectangle that faces the camera.</summary>
    public static void Sign(this MeshBuilder mesh, Coat coat, Vector3 center, float width, float height) =>
        mesh.Panel(coat, center, new(width / 2, 0, 0), new(0, height / 2, 0));

    /// <summary>A rectangle that lies on the road.</summary>
    public static void Paint(this MeshBuilder mesh, Color color, float x, float z, float width, float length) =>
        mesh.Panel(Coat.Light(color), new(x, 0.02f, z), new(width / 2, 0, 0), new(0, 0, length / 2));
}
