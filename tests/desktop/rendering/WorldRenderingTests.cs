/*
 * Places squares and particles in front of a real camera and checks the colours in the pictures
 * taken. The camera stays at the origin and looks along positive Z, so a larger Z means farther
 * away. Scenes are staged once, and later changes to layers, shader globals or renderer properties
 * must show in the next check.
 */
namespace Drovanite.Tests;

[Collection(nameof(Studio))]
public sealed class WorldRenderingTests : Studio
{
    readonly Camera _camera = new();

    [Fact]
    public void The_camera_sees_the_nearest_thing_on_its_layers_where_it_says_it_is()
    {
        var near = Thing(Square(Red, 2, z: 10));
        near.Transform.Position = new(1, 2, 0);
        Stage(Thing(_camera), near, Thing(Square(Green, 14, z: 20)), Thing(Square(Blue, 50, z: -5)));
        // AssertSeen counts from the middle of the screen, so the centre is taken off.
        var spot = _camera.WorldToScreen(new(1, 2, 10)).XY() - Display.Bounds.Center;

        AssertSeen(Red, spot.X, spot.Y);
        AssertSeen(Green, -spot.X, spot.Y);
        AssertSeen(Color.Black, 0, 900);

        near.Layer = Layers.Number("Hidden");
        _camera.LayerMask = ~Layers.Mask("Hidden");
        AssertSeen(Green, spot.X, spot.Y);
    }

    [Fact]
    public void Fog_takes_the_global_band_unless_the_renderer_has_its_own()
    {
        var wall = Square(Red, 40, z: 60);
        Stage(Thing(_camera), Thing(wall));
        AssertSeen(Red);

        Shader.Globals.SetColor("_FogColor", Blue);
        Shader.Globals.SetFloat("_FogDistMin", 20);
        Shader.Globals.SetFloat("_FogDistMax", 100);
        // The wall at 60 is halfway through the band from 20 to 100, hence an even mix.
        AssertSeen(new(0.5f, 0, 0.5f));

        wall.Properties.SetFloat("_UseDistance", 0);
        AssertSeen(Red);

        wall.Properties.SetFloat("_UseDistance", 1);
        wall.Properties.SetFloat("_DistMin", 10);
        wall.Properties.SetFloat("_DistMax", 50);
        // With a band of its own from 10 to 50, the wall at 60 is past the end and all fog.
        AssertSeen(Blue);

        Shader.Globals.SetVector("_FogPoint", new(0, 0, 55, 0));
        // Measured from a point at 55, the wall is only 5 away, short of the band's start at 10.
        AssertSeen(Red);
    }

    [Fact]
    public void Lights_and_particles_add_to_what_is_behind_and_are_hidden_by_what_is_in_front()
    {
        var sparks = Thing(new ParticleSystem { Burst = 1, Size = 14, StartColor = Blue, Lifetime = 100 });
        sparks.With(new ParticleRenderer(ParticleLook.Spark, additive: true)).Transform.Position = new(0, 0, 25);
        Stage(Thing(_camera), sparks,
            Thing(Square(Green, 20, z: 20, Shader.Additive)), Thing(Square(Red, 40, z: 30)), Thing(Square(Red, 1, z: 10)));

        AssertSeen(Red);
        // Red wall, blue spark and green light add up to white here. At 500 up the spark no longer
        // reaches, which leaves yellow.
        AssertSeen(Color.White, 200, 0);
        AssertSeen(new(1, 1, 0), 0, 500);
    }

    static SceneObject Thing(Component component) => new SceneObject("Thing").With(component);
}
