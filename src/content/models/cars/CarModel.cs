namespace Drovanite.Content;

/// <summary>The catalogue's cars as objects: nose towards +z, wheels on y = 0, about 4.2 long.</summary>
public static class CarModel
{
    [ProcessWide]
    static readonly Lazy<Mesh>[] Meshes =
        [.. CarDesigns.All.Select(design => new Lazy<Mesh>(() => MeshBuilder.Make(mesh => CarSculptor.Draw(design, mesh))))];

    static readonly Mesh Pool = MeshBuilder.Make(mesh => mesh.GlowDisc(Color.White, new(0, 0.03f, 0), new(2, 0, 0), new(0, 0, 3.1f), core: 0.66f));

    public static Mesh MeshOf(int index) => Meshes[index].Value;

    public static SceneObject Build(int index)
    {
        var design = CarDesigns.All[index];
        var car = new SceneObject(design.Name).With(new MeshRenderer(MeshOf(index)));
        if (design.League > League.Street) car.AddChild(Underglow(design.Glow));
        return car;
    }

    static SceneObject Underglow(Color color) =>
        new SceneObject("Underglow") { Tag = "Car Effect" }.With(new MeshRenderer(Pool, Materials.Tinted(Shader.Additive, color)));
}
