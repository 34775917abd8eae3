/*
 * Checks the motion helpers against figures worked out by hand: position and velocity trackers
 * over a run of fixed frames, a component that turns its object, and the trajectory formulas. The
 * first two tests place objects in an empty rig and step the player; the last calls the formulas
 * directly.
 */
using Physic;

namespace Drovanite.Tests;

public class MotionTests
{
    [Fact]
    public void The_trackers_remember_one_frame_more_than_asked_and_survive_a_frame_of_no_time()
    {
        using var player = Rig.Empty(framesPerSecond: 50);
        var (positions, velocity) = (new PositionTracker(), new VelocityTracker());
        var car = Rig.Place(positions, velocity, new LookForward()).Transform;
        for (int i = 0; i < 30; i++)
        {
            car.Position += Vector3.UnitX;
            // Read before the step, so the distance spans the last recorded position and the one
            // just set.
            Assert.Equal(1, positions.Distance);
            player.Step();
        }

        Assert.Equal((21, 21), (positions.History.Length, velocity.History.Length));
        // After 30 moves the 21 kept positions run from x = 10 to x = 30. Looking back 3 gives 27
        // and 20 gives 10; 30 reaches past the history and stops at the oldest, 10.
        Assert.Equal([30, 27, 10, 10], new[] { 0, 3, 20, 30 }.Select(back => positions.GetFrame(back, lookback: true).X));
        Assert.Equal(10, positions.GetFrame(3).X);

        player.Run.Step();
        // One unit a frame at 50 frames a second is 50, and the extra frame must not disturb it.
        Rig.AssertNear(new(50, 0, 0), velocity.Velocity);
        Assert.Equal(50, velocity.MagnitudeRough, 0.01f);
        Rig.AssertNear(Vector3.UnitX, car.Forward);
    }

    [Fact]
    public void A_constant_rotation_turns_about_its_own_axes_and_snaps_back_when_disabled()
    {
        using var player = Rig.Empty();
        var table = Rig.Place().Transform;
        table.Rotation = Rotations.Euler(0, 0, 90);
        var rotation = table.SceneObject.Add(new ConstantRotation { Velocity = new(0, 90, 0) });
        player.Wait(1);
        // The table lies on its side, so a quarter turn about its own Y axis brings forward to
        // world Y. A turn about world Y would have given X.
        Rig.AssertNear(Vector3.UnitY, table.Forward);

        rotation.IsEnabled = false;
        Rig.AssertNear(Vector3.UnitZ, table.Forward);
    }

    [Fact]
    public void Parabolas_and_plots_give_their_worked_figures()
    {
        Assert.Equal([0, 2, 0], new float[] { 0, 5, 10 }.Select(x => Trajectories.ParabolicYByHeight(x, 10, 2)));
        Assert.Equal(10, Trajectories.ParabolicYByNorm(0.5f, 10, 45), 0.001f);
        Rig.AssertNear(new(1.44f, -0.0091f, 0), Trajectories.Plot(new Physic.Body(Drag: 10), Vector3.Zero, new(50, 0, 0), 2)[1], 0.0005f);
        Assert.Empty(Trajectories.Plot(new Physic.Body(0), Vector2.Zero, Vector2.One, -1));
    }
}
