/*
 * Draws small canvases through the real renderer and checks the colours at chosen points. Each
 * test stages its items once with StageCanvas, and each AssertSeen then captures a new picture, so
 * a change made between two checks shows in the second. Coordinates count from the middle of the
 * screen, with Y upwards.
 */
namespace Drovanite.Tests;

[Collection(nameof(Studio))]
public sealed class CanvasRenderingTests : Studio
{
    /// <summary>One pixel: red for 0.2 s, then blue for 0.3 s.</summary>
    static byte[] Blinker => Convert.FromHexString(
        "47494638396101000100800000FF00000000FF"
        + "21F90400140000002C0000000001000100000202440100"
        + "21F904001E0000002C00000000010001000002024C01003B");

    [Fact]
    public void Shapes_keep_to_their_outlines_and_their_fills()
    {
        StageCanvas(
            Item(-300, 600, 400, new Image(new RoundedBox(150) { Lip = 40 }) { Color = Red }),
            Item(300, 600, 400, new Image(new Oval(Stroke: 40)) { Color = Green }),
            Item(-300, 0, 400, new Image { Color = Blue, FillAmount = 0.25f, FillMethod = FillMethod.Clockwise }),
            Item(300, 0, 400, new Image { Color = Blue, FillAmount = 0.5f, FillMethod = FillMethod.BottomToTop }));

        // The red box spans X -500 to -100 and Y 400 to 800. The point near its corner lies about
        // 191 from the corner's centre at (-350, 650), outside the radius of 150, and the one at Y
        // 380 lies below the box, on its lip.
        AssertSeen(Red, -300, 600);
        AssertSeen(Color.Black, -485, 785);
        AssertSeen(Red.Shade(0.55f), -300, 380);
        // The ring reaches from 160 to 200 around its centre, so 180 to the right is on it and the
        // centre is empty.
        AssertSeen(Green, 480, 600);
        AssertSeen(Color.Black, 300, 600);
        // A clockwise quarter starts at the top and so fills only the upper right.
        AssertSeen(Blue, -200, 100);
        AssertSeen(Color.Black, -400, 100);
        AssertSeen(Color.Black, -200, -100);
        AssertSeen(Blue, 300, -100);
        AssertSeen(Color.Black, 300, 100);
    }

    [Fact]
    public void A_vector_picture_is_upright_keeps_its_proportions_and_hides_only_what_it_covers()
    {
        var flag = new SvgSprite("flag",
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 4 2'><path d='M0 0h4v1H0z' fill='red'/></svg>");
        StageCanvas(Item(0, -100, 100, new Image { Color = Green }), Item(0, 0, 1000, new Image(flag)));

        // The 4 by 2 picture becomes 1000 by 500 in its square box, from Y -250 to 250. Its red
        // half ends at the middle, and the empty half below lets the green item show.
        AssertSeen(Red, 0, 200);
        AssertSeen(Color.Black, 0, 300);
        AssertSeen(Green, 0, -100);
    }

    [Fact]
    public void An_animated_file_plays_by_its_time_and_bad_or_huge_files_are_refused()
    {
        var image = new Image(new EncodedSprite(Blinker));
        StageCanvas(Item(0, 0, 200, image));
        Assert.Equal(new PictureInfo(1, 1, 0.5f), new EncodedSprite(Blinker).Probe());
        // The frames last 0.5 s together, so 0.75 s wraps round to 0.25 s, within the blue one.
        foreach (var (seconds, color) in new[] { (0.3f, Blue), (0.1f, Red), (0.75f, Blue) })
        {
            image.PlaybackTime = seconds;
            AssertSeen(color);
        }

        // Blinker makes a new array at each read, so these edits touch only this copy.
        byte[] huge = Blinker;
        huge[7] = huge[9] = 0x7F;
        foreach (byte[] bytes in new[] { huge, [1, 2, 3], [] })
        {
            image.Sprite = new EncodedSprite(bytes);
            Assert.Null(new EncodedSprite(bytes).Probe());
            AssertSeen(Color.Black);
        }
    }

    [Fact]
    public void A_model_has_depth_inside_itself_but_is_drawn_in_its_turn()
    {
        StageCanvas(
            Model(Square(Red, 200, z: -50), Square(Green, 800, z: 50)),
            Item(0, 300, 100, new Image()),
            Item(0, -300, 0).With(Square(Blue, 100, z: 900)));

        // Red comes first in the model yet covers green, because it is nearer. Across items only
        // the order counts: white lies over the model, and blue shows although it is far behind at
        // 900.
        AssertSeen(Red);
        AssertSeen(Green, 300, 0);
        AssertSeen(Color.White, 0, 300);
        AssertSeen(Blue, 0, -300);
    }

    [Fact]
    public void A_model_fades_as_a_whole_and_is_cut_by_masks()
    {
        var window = Item(0, 0, 400, new Mask(), new CanvasGroup { Alpha = 0.5f });
        window.AddChild(Model(Square(Green, 800, z: 50), Square(Red, 200, z: -50)));
        StageCanvas(window);

        // Half of pure red means that the squares are merged before they fade. Faded one by one,
        // they could let some green through.
        AssertSeen(new(0.5f, 0, 0));
        // The mask ends 200 from the middle, between these two points.
        AssertSeen(new(0, 0.5f, 0), 180, 0);
        AssertSeen(Color.Black, 220, 0);
    }

    [Fact]
    public void A_model_that_was_at_rest_shows_every_change_of_look_and_pose()
    {
        var square = Square(Color.White, 200, z: 0, swatch: Swatch.Secondary);
        var model = Model(square);
        StageCanvas(model);
        AssertSeen(Color.White);

        square.Material.MainTexture = new Palette(Red, Green);
        AssertSeen(Green);
        square.Material.Shader = Shader.FlatColor;
        square.Material.SetColor("_Color", Blue);
        AssertSeen(Blue);
        square.Properties.SetColor("_FlashColor", Red);
        square.Properties.SetFloat("_Flash", 0.5f);
        AssertSeen(new(0.5f, 0, 0.5f), 80, 80);
        model.Transform.LocalRotation *= Rotations.Euler(0, 0, 45);
        // The corner point is about 113 from the middle. After the turn an edge faces that way,
        // only 100 out, so the point falls outside the square.
        AssertSeen(Color.Black, 80, 80);
    }

    [Fact]
    public void Additive_particles_add_their_light_to_what_is_behind()
    {
        var burst = new ParticleSystem { Burst = 1, Size = 200, StartColor = Green, Lifetime = 100 };
        StageCanvas(Item(0, 0, 400, new Image { Color = Red }),
            Item(0, 0, 0, burst, new ParticleRenderer(ParticleLook.Spark, additive: true)));
        // Red and green light add up to yellow, while 150 up is beyond the particle's half size of
        // 100 but still on the red image.
        AssertSeen(new(1, 1, 0));
        AssertSeen(Red, 0, 150);
    }

    static SceneObject Model(params MeshRenderer[] meshes)
    {
        var model = new SceneObject("Model", meshes.Select(mesh => new SceneObject("Part").With(mesh)));
        model.Transform.LocalRotation = Rotations.Euler(5, 0, 0);
        return model;
    }
}
