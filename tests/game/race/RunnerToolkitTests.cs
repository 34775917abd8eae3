/*
 * Exercises single runner components, mostly in an empty scene where the test places just the
 * parts it needs, and otherwise in a real race or drive. Each test sets up known motion or
 * settings, advances the player's clock with Wait or Step, and compares the result with a value
 * worked out by hand. Components react only as frames pass, so assertions come after that advance.
 */
using Gameplay;
using Physic;
using Play;
using Runner.Diagnostic;
using Runner.Progression;
using Runner.Scoring;
using Runner.Spawn;
using FillBar = Runner.Diagnostic.FillBar;
using Player = Drovanite.Support.Player;

namespace Drovanite.Tests;

/// <summary>The runner's components that the night drive has no use for.</summary>
public class RunnerToolkitTests
{
    [Fact]
    public void Followers_keep_up_with_their_target_and_stay_where_the_player_was_lost()
    {
        using var player = Rig.Empty();
        var target = Rig.Place(new ConstantVelocity { Velocity = new(1, 2, 10) });
        var trailer = new SceneObject("Trailer").With(new Follow { target = target.Transform });
        // The starting offset is what the trailer keeps. After one second the target is at (1, 2,
        // 10), and adding (0, 3, -5) gives the expected (1, 5, 5).
        trailer.Transform.LocalPosition = new(0, 3, -5);
        Rig.Place(trailer);
        // This follower is placed before any player is set, so it has to find the player later. It
        // keeps no offset and lands on the target itself.
        var shadow = Rig.Place(new PlayerFollow());
        Gameplay.Player.SetPlayer(target);
        player.Wait(1);
        Rig.AssertNear(new(1, 5, 5), trailer.Transform.Position);
        Rig.AssertNear(new(1, 2, 10), shadow.Transform.Position);

        trailer.Destroy();
        // The follower must cope with a target that no longer exists: it holds the last position
        // instead of failing or jumping back.
        target.DestroyNow();
        player.Wait(1);
        Rig.AssertNear(new(1, 2, 10), shadow.Transform.Position);
    }

    /// <summary>
    /// The velocity (40, 0, -30) has a length of 50, and (50 - 40) / (80 - 40) gives 0.25. Along z
    /// alone the speed counts as 30, so (30 - 40) / 40 gives -0.25.
    /// </summary>
    [Theory]
    [InlineData(true, -0.25f)]
    [InlineData(false, 0.25f)]
    public void Speedometers_read_a_tracked_velocity(bool zOnly, float value)
    {
        using var player = Rig.Empty();
        var tracker = new VelocityTracker();
        Rig.Place(new ConstantVelocity { Velocity = new(40, 0, -30) }, tracker);
        var (text, image) = (new Text(), new Image());
        var bar = new FillBar { Fill = image };
        Rig.Show(
            new SceneObject("Readout").With(text, new Speedometer { Target = tracker }),
            new SceneObject("Bar").With(image, bar, new SpeedometerFill { Target = tracker, MinSpeed = 40, MaxSpeed = 80, ZOnly = zOnly }));
        player.Wait(3);

        Assert.Equal("Speed: -30", text.Value);
        Assert.Equal(value, bar.Value, tolerance: 0.001f);
        // The bar's value may go below zero, but both sides are cut at zero before the drawn fill
        // is compared, with its jitter allowed for.
        Assert.Equal(MathF.Max(0, value), MathF.Max(0, image.FillAmount), tolerance: bar.JitterSize);
    }

    [Fact]
    public void A_sweeping_part_touches_each_side_of_the_safe_zone_by_the_wall_clock()
    {
        using var player = Player.Start(Profile.PastTutorial);
        player.LoadRace();
        // Game time stands still from here, so the part can only move if it reads real time.
        Clock.Scale = 0;
        var part = Rig.Place(new BoxCollider(new(3, 1, 1)), new SpawnPosition { Offset = 0.5f, RoundTripDuration = 2 });
        player.Step();
        var zone = SpawnZone.Instance.SafeZone.Bounds;
        // Half a round trip in, the part touches the right edge. Its box is 3 wide, so its centre
        // stays 1.5 inside. One second later, half of the 2 second trip, it touches the left edge.
        Assert.Equal(zone.Max.X - 1.5f, part.Transform.Position.X, tolerance: 0.01f);
        player.Wait(1);
        Assert.Equal(zone.Min.X + 1.5f, part.Transform.Position.X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_overhead_view_is_drawn_flat_and_its_layer_is_changed_only_while_editing(bool playing)
    {
        using var player = Rig.Empty();
        Run.Current.IsPlaying = playing;
        var (overhead, other) = (Layers.Number(OverheadCamera.LayerName), Layers.Number("Other"));
        SceneObject[] items = [new("Roof") { Layer = overhead }, new("Wheel") { Layer = other }];
        var camera = new Camera();
        Rig.Place(camera, new OverheadCamera(), new OverheadVisibility { ExcludeFromOverhead = items });
        player.Step();

        Assert.Equal("Unlit/Transparent", camera.ReplacementShader?.Name);
        // An excluded item on the overhead layer moves to layer 0 only when the game is not
        // playing. The wheel is on another layer and keeps it either way.
        Assert.Equal([playing ? overhead : 0, other], items.Select(item => item.Layer));
    }

    [Fact]
    public void A_new_level_colours_the_score_and_leaves_a_custom_fog_alone()
    {
        using var player = Player.Start(Profile.PastTutorial);
        player.StartDriving();
        var (meter, color) = (new ScoreMeter(), Color.Rgb(0x12AB34));
        Rig.Show(new SceneObject("Score").With(new Text(), new TextAmountLerping(), meter));
        // One colour serves both the second level's score and the custom fog, so a fog that took
        // the new level's own colour would show up as a difference.
        RunnerLevels.Instance.Levels[1].Score.Color = FogController.Instance.CustomColor = color;
        FogController.Instance.UseCustomColor = true;
        FogController.Instance.SetCurrentColors();
        player.Step();
        ScoreController.Instance.UpdateScore(1200, bump: false);
        player.Wait(1);

        // The last two digits are left open, since the score can go on rising during the wait.
        Assert.Matches(@"^1,2\d\d$", meter.Text.Value);
        Assert.Equal((color, color), (meter.Text.Color, Shader.Globals.GetColor(FogController.ColorProperty)));
    }
}
