/*
 * Checks the meshes behind the cars: each design must rest on the ground, keep to lane size and a
 * triangle budget and carry unit normals, while the builder's nested transforms must touch only
 * the boxes drawn inside them.
 */
namespace Drovanite.Tests;

public class ModelTests
{
    [Fact]
    public void Every_car_stands_on_the_road_fits_a_lane_and_is_cheap_to_draw()
    {
        Assert.Equal(40, CarDesigns.All.DistinctBy(design => design.Name).Count());
        Assert.All(Enumerable.Range(0, CarDesigns.All.Count), index =>
        {
            var mesh = CarModel.MeshOf(index);
            Assert.InRange(mesh.Bounds.Min.Y, -0.001f, 0.001f);
            Assert.InRange(mesh.Bounds.Size.X, 1.7f, 3.1f);
            Assert.InRange(mesh.Bounds.Size.Z, 3, 4.701f);
            Assert.InRange(mesh.Vertices.Length / 3, 1, 1850);
            Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01));
        });
    }

    [Fact]
    public void Mirroring_and_placing_affect_only_what_is_drawn_inside_them()
    {
        var mesh = MeshBuilder.Make(builder =>
        {
            builder.Box(Coat.Trim, new(5, 0, 0), Vector3.One);
            builder.Mirrored(() => builder.Placed(new(2, 0, 3), Rotations.Euler(0, 90, 0), () =>
                builder.Box(Coat.Trim, Vector3.Zero, new(1, 1, 2))));
        });
        // The first box spans X 4.5 to 5.5. The placed one, after its quarter turn, spans X 1 to 3
        // and Z 2.5 to 3.5, and mirroring takes its X to -3 to -1.
        Assert.Equal(0, Vector3.Distance(new(-3, -0.5f, -0.5f), mesh.Bounds.Min), 0.001);
        Assert.Equal(0, Vector3.Distance(new(5.5f, 0.5f, 3.5f), mesh.Bounds.Max), 0.001);
    }
}
