/*
 * Checks the engine's geometry against values worked out by hand: anchored rectangles, a change of
 * parent, points on a spline and the camera's projection. The spline test is plain arithmetic,
 * while the others place objects through the rig within a simulated run. Where rounding enters,
 * the comparison allows a small tolerance.
 */
namespace Drovanite.Tests;

public class GeometryTests
{
    [Fact]
    public void An_anchored_rectangle_follows_its_parent()
    {
        using var player = Rig.Empty();
        var bar = new SceneObject("Bar").Transform;
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        bar.SetOffsets(new(10, -60), new(-20, -10));
        var panel = Rig.Box("Panel", 200, 400, default, bar.SceneObject);
        Rig.Show(panel);
        // The panel is centred on (540, 960), so it spans 440 to 640 and its top is at 1160. The
        // offsets count from the anchors on its top edge: left 440 + 10, right 640 - 20, bottom
        // 1160 - 60 and top 1160 - 10.
        Assert.Equal(new Rect(450, 1100, 170, 50), bar.WorldRect);

        panel.Transform.Size = new(400, 200);
        panel.Transform.LocalScale = new(2);
        // Scale applies to the offsets as well: the panel now spans 140 to 940, and the bar runs
        // from 140 + 20 to 940 - 40, which is 740 wide.
        Assert.Equal(new Rect(160, 1040, 740, 100), bar.WorldRect);
    }

    [Fact]
    public void An_object_can_change_parents_without_moving()
    {
        using var player = Rig.Empty();
        var (item, parent) = (Rig.Place().Transform, Rig.Place().Transform);
        (parent.Position, parent.Rotation, parent.LocalScale) = (new(1, 2, 3), Rotations.Euler(0, 90, 0), new(2));
        item.Position = new(5, 2, 3);
        item.LookAt(new(5, 9, 3));

        item.SceneObject.SetParent(parent.SceneObject, keepWorldPlacement: true);

        // The item lies 4 along X from the parent. The parent's quarter turn makes that its own
        // forward axis, and its scale of 2 halves the distance.
        Rig.AssertNear(new(0, 0, 2), item.LocalPosition);
        Rig.AssertNear(Vector3.UnitY, item.Forward);
        Rig.AssertNear(Vector3.One, item.WorldScale);
    }

    [Fact]
    public void A_spline_shares_t_equally_runs_straight_off_open_ends_and_rounds_a_seam()
    {
        Vector3[] open = [new(0, 0, 0), new(1, 0, 0), new(9, 0, 0)];
        Vector3[] loop = [new(1, 0, 0), new(0, 1, 0), new(-1, 0, 0), new(0, -1, 0), new(1, 0, 0)];

        // Each segment gets an equal share of t whatever its length, so 0.5 is the middle point.
        // Beyond an open end the curve takes a mirrored neighbour: at 0.25 the points are -1, 0, 1
        // and 9, which gives (1 + 0 + 9 - 9) / 16 = 0.0625.
        Assert.Equal([0, 0.0625f, 1, 4.5625f, 9], new[] { 0, 0.25f, 0.5f, 0.75f, 1 }.Select(t => Spline.PointAt(open, t).X));
        // When the first and last points are equal, the neighbour comes from across the seam, here
        // (0, -1, 0). A mirrored one would give an X of 0.5.
        Assert.Equal(new(0.625f, 0.625f, 0), Spline.PointAt(loop, 0.125f));
        Assert.Equal(new(0.625f, -0.625f, 0), Spline.PointAt(loop, 0.875f));
        Assert.Throws<IndexOutOfRangeException>(() => Spline.PointAt([Vector3.One], 0.5f));
    }

    [Fact]
    public void The_camera_takes_up_the_shot_that_follows_a_target_and_shakes_within_its_amplitude()
    {
        using var player = Rig.Empty();
        var (camera, target, noise) = (new Camera(), Rig.Place().Transform, new CameraNoise { FrequencyGain = 50 });
        Rig.Place(camera);
        Rig.Place(new VirtualCamera { FieldOfView = 45 }, new CameraFollow(target) { Offset = new(0, 5, -10) }, noise)
            .Transform.Rotation = Rotations.Look(new(0, -5, 10));

        target.Position = new(2, 0, 300);
        player.Step();
        Rig.AssertNear(new(Display.Bounds.Center, MathF.Sqrt(125)), camera.WorldToScreen(target.Position), 0.1f);
        Rig.AssertNear(new(100, 200, 7), camera.WorldToScreen(camera.Transform.Position + AheadBy(7, new(100, 200))), 0.1f);
        Assert.Equal(45, camera.FieldOfView);

        noise.AmplitudeGain = 0.1f;
        player.Wait(10);
        // The lower bound fails if the noise never moves the camera from its place at target plus
        // offset.
        Assert.InRange(Vector3.Distance(new(2, 5, 290), camera.Transform.Position), 0.001f, 0.15f);

        // Stretches the ray until its part along the camera's forward axis, not its length, equals
        // the depth, because that part is what WorldToScreen returns as the third number.
        Vector3 AheadBy(float depth, Vector2 point) =>
            camera.DirectionThrough(point) * depth / Vector3.Dot(camera.DirectionThrough(point), camera.Transform.Forward);
    }
}
