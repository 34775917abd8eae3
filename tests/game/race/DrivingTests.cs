/*
 * Drives whole races through the public controls and checks steering, boosting, traffic, pickups,
 * scoring and the stages of a race. OnAnEmptyRoad() starts a race with traffic cleared and its
 * spawning cut off, and Put() then places exactly the cars or pickups a test needs. Other tests
 * start the player themselves to keep the built road or the menu. Remote values take effect only
 * after a restart, so they are set before it. The car starts on lane 1 of lanes 0 to 3, which the
 * lane numbers in the tests rely on.
 */
using Physic;
using Play;
using Runner.Colors;
using Runner.Scoring;
using Runner.Spawn;
using Scripts.Pickups;
using Traffic;
using static Play.SwipeHandler;

namespace Drovanite.Tests;

public class DrivingTests
{
    static PlayStates.State State => PlayStates.Instance.State;
    /// <summary>
    /// Looked up at each use and not held, so that it follows the current controller when a race is
    /// loaded again.
    /// </summary>
    static SceneObject Traffic => GameController.Instance.TrafficParent.SceneObject;

    [Fact]
    public void Strokes_taps_and_keys_all_steer_and_the_outer_lanes_are_the_limit()
    {
        using var player = OnAnEmptyRoad();
        var center = Display.Bounds.Center;
        (Action Act, int Lane)[] moves =
        [
            (() => player.Drag(center, center + new Vector2(400, 100), frames: 8), 2), // One swipe, however long it goes on.
            (() => player.Drag(center, center - new Vector2(50, 0), frames: 1), 2), // Too short.
            (() => player.Drag(center, center - new Vector2(150, 0), frames: 30), 2), // Too slow.
            (() => player.Tap(center), 2),
            (() => player.Tap(center with { X = 800 }), 3),
            (() => player.PressKey(Key.Right), 3),
            (() => player.Tap(center with { X = 300 }), 2),
            (() => player.PressKey(Key.Left), 1),
        ];
        foreach (var (act, lane) in moves)
        {
            act();
            // Long enough for a lane change to finish, so that the position can be compared as
            // well as the index.
            player.Wait(0.6);
            Assert.Equal(lane, player.RaceCar.CurrentLane!.Index);
            Assert.Equal(RoadView.LaneX(lane), player.RaceCar.Transform.Position.X, tolerance: 0.05f);
        }
    }

    [Fact]
    public void A_boost_runs_until_its_gauge_is_empty_and_a_brake_first_cancels_it()
    {
        using var player = OnAnEmptyRoad();
        var motor = player.RaceCar.Motor;
        player.Swipe(SwipeDirection.Up);
        player.Wait(3.8);
        // The boost still runs at 3.8 seconds, with top speed, trail and widened view.
        Assert.Equal((60, true), (motor.CurrentSpeed, player.RaceCar.BoostTrail.IsActive));
        Assert.InRange(Camera.Main!.FieldOfView, 72, 77);

        player.Wait(1);
        player.Swipe(SwipeDirection.Up);
        // After 4.8 seconds the gauge has run out and a swipe does nothing. Two more seconds
        // refill it enough for the next one to engage.
        Assert.False(motor.Boosting.Engaged);

        player.Wait(2);
        player.Swipe(SwipeDirection.Up);
        Assert.True(motor.Boosting.Engaged);
        player.Swipe(SwipeDirection.Down);
        // The first swipe down only ends the boost. It takes a second one to brake.
        Assert.Equal((false, false), (motor.Boosting.Engaged, motor.Braking.Engaged));
        player.Swipe(SwipeDirection.Down);
        player.Wait(0.9);
        Assert.Equal(15, motor.CurrentSpeed);
        player.Wait(2);
        Assert.True(motor.IsAtBaseSpeed);
    }

    [Fact]
    public void Grants_in_quick_succession_double()
    {
        using var player = OnAnEmptyRoad();
        var boost = player.RaceCar.Motor.Boosting;
        // Each row is a pause and the grant expected after it. A second apart, the grants go 10,
        // 20, 40, while a pause of 1.6 seconds lets the series lapse and it starts at 10 again.
        foreach (var (pause, grant) in ((double, float)[])[(0, 10), (1, 20), (1, 40), (1.6, 10)])
        {
            player.Wait(pause);
            // Emptied before each grant, so that the gauge shows that grant alone.
            boost.Current = 0;
            boost.GrantBoost();
            Assert.Equal(grant, boost.Current);
        }
    }

    /// <summary>
    /// The car drives on lane 1. Lane 3 is too far away to count, two cars passed close together on
    /// both sides count once, and a wreck right after a pass takes the pass back.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, 1, 0)]
    [InlineData(new[] { 3 }, 0, 0)]
    [InlineData(new[] { 1 }, 0, 1)]
    [InlineData(new[] { 0, 2 }, 1, 0)]
    [InlineData(new[] { 2, 1 }, 0, 1)]
    public void A_car_in_the_next_lane_is_a_pass_unless_a_wreck_follows_at_once(int[] lanes, int passes, int wrecks)
    {
        using var player = OnAnEmptyRoad();
        var (passed, wrecked) = (0, 0);
        player.RaceCar.OnPass.Add(() => passed++);
        player.RaceCar.OnWreck.Add(() => wrecked++);
        for (int i = 0; i < lanes.Length; i++)
            Put(player, TrafficSettings.Instance.Traffic[0], lanes[i], ahead: 15 + (lanes[i] == 1 ? 9 : 2) * i);
        player.Wait(1.5);
        Assert.Equal((passes, wrecks), (passed, wrecked));
        // A car that was hit leaves the traffic, while passed ones stay.
        Assert.Equal(lanes.Length - wrecks, Traffic.Children.Count);
    }

    [Fact]
    public void A_wreck_flashes_the_car_red_for_a_moment()
    {
        using var player = OnAnEmptyRoad();
        Put(player, TrafficSettings.Instance.Traffic[0], 1, ahead: 15);
        player.WaitUntil(() => player.RaceCar.IsWrecking);
        var paint = player.RaceCar.SceneObject.GetInChildren<FlashStandardShader>()!.Require<Renderer>().Material;

        player.Wait(0.1);
        Assert.True(paint.GetColor("_EmissionColor") is { R: > 0.5f, G: 0, B: 0 });
        player.Wait(0.5);
        Assert.Equal(0, paint.GetColor("_EmissionColor").R);
    }

    [Fact]
    public void Remote_values_come_first_and_the_cars_bonus_is_added_to_them_afresh_in_each_race()
    {
        using var player = OnAnEmptyRoad("""{"player_base_speed": 20, "cop_max_speed": 50, "night_drive_scale_start_level": 5}""");
        // With a start level of 5, car 7 earns three steps of bonus and car 4 none. Car 7 races
        // twice because a bonus added onto the previous race's result would show six steps the
        // second time, and car 4 shows that nothing is left over.
        foreach (var (car, steps) in ((int, int)[])[(7, 3), (7, 3), (4, 0)])
        {
            player.StartDriving(car);
            Assert.Equal(20 + 0.35f * steps, player.RaceCar.Motor.Base.MaxSpeed, tolerance: 0.001f);
            Assert.Equal(50 + 0.5f * steps, Cop.Instance.MaxSpeed, tolerance: 0.001f);
            Assert.Equal(14 + 0.15f * steps, RoadLane.forceSpeed, tolerance: 0.001f);
        }
    }

    [Fact]
    public void Nothing_moves_in_the_menu_or_while_minimised_and_night_falls_once_the_race_is_on()
    {
        using var player = Player.Start(Profile.PastTutorial);
        player.LoadRace();
        // The key press must have no effect: after 20 seconds the car is still at the origin of
        // lane 1.
        player.PressKey(Key.Left);
        player.Wait(20);
        var (dusk, night) = (RunnerLevels.Instance.Levels[0], RunnerLevels.Instance.Levels[1]);
        Assert.Equal(new Vector3(RoadView.LaneX(1), 0, 0), player.RaceCar.Transform.Position);
        Assert.Equal((PlayStates.State.Menu, 32, 0), (State, Cop.Instance.Distance, GameController.Instance.SpawnCount));
        Assert.Equal(dusk.Render.FogColor, Shader.Globals.GetColor("_FogColor"));
        Assert.Equal(ColorState.Of(dusk), ColorController.Instance.CurrentColor);

        PlayStates.Instance.RequestState(PlayStates.State.Playing);
        player.Minimise(TimeSpan.FromMinutes(5));
        // The five minutes away are not caught up on. At race speed they would have carried the
        // car far beyond this range.
        Assert.InRange(player.RaceCar.Transform.Position.Z, 0.5f, 1.5f);

        player.Wait(2);
        // The margins of 0.05 make sure that the fade is caught under way, neither still at dusk
        // nor already at night. Two seconds later it has arrived exactly.
        Assert.InRange(Shader.Globals.GetColor("_FogColor").R, night.Render.FogColor.R + 0.05f, dusk.Render.FogColor.R - 0.05f);
        Assert.InRange(ColorController.Instance.CurrentColor.Mult.R, night.Render.MultColor.R + 0.02f, dusk.Render.MultColor.R - 0.02f);
        player.Wait(2);
        Assert.Equal(night.Render.FogColor, Shader.Globals.GetColor("_FogColor"));
        Assert.Equal(ColorState.Of(night), ColorController.Instance.CurrentColor);
    }

    [Fact]
    public void A_race_ends_once_on_the_built_road_and_leaves_nothing_behind_it()
    {
        using var player = Player.Start(Profile.PastTutorial);
        // Two races in one game, so that the second would show a level, progress or ending left
        // over from the first.
        foreach (int car in (int[])[39, 0])
        {
            player.StartDriving(car);
            Assert.Equal(0, RunnerLevels.Instance.LevelIndex);
            int endings = 0, mostPieces = 0;
            player.RaceCar.OnDie += (_, _) => endings++;
            // The condition returns false each time and so never stops the bot. It only serves to
            // sample the number of colliders during the drive, which ends with the race itself.
            new RaceBot(player).Drive(until: () =>
            {
                mostPieces = Math.Max(mostPieces, SceneDirector.FindAll<BoxCollider>().Length);
                return false;
            });
            Assert.Equal(PlayStates.State.Finished, State);
            Assert.InRange(player.RaceCar.Transform.Position.Z, 1200, 1204);
            Assert.Equal(1, NightDriveSettings.Instance.progressNorm, tolerance: 0.03f);
            // The upper limit holds only if pieces the car has left behind are removed while new
            // ones are built.
            Assert.InRange(mostPieces, 20, 65);

            PlayStates.Instance.RequestState(PlayStates.State.Options);
            player.Wait(15);
            // Fifteen seconds on another screen must not bring a second ending, change the state
            // or set the car moving.
            Assert.Equal((PlayStates.State.Options, 1, 0), (State, endings, player.RaceCar.Velocity.z));
            // The car has come to rest before the last platform begins, so the road did not run
            // out under it.
            Assert.True(player.RaceCar.Transform.Position.Z < SpawnController.Instance.LastPlatform().Bounds.Min.Z);
        }
    }

    /// <summary>The road is built a piece a frame, which such a car outruns: it then drives on past the end of it.</summary>
    [Fact]
    public void A_car_that_outruns_the_road_breaks_nothing()
    {
        using var player = OnAnEmptyRoad("""{"player_base_accel": 2147483647}""");
        player.Wait(2);
        Assert.True(player.RaceCar.Velocity.z > 1e6);
    }

    [Fact]
    public void A_continue_starts_at_speed_and_clear_of_the_police()
    {
        using var player = Player.Start(Profile.PastTutorial);
        player.StartDriving();
        // Without steering or boosting the bot drives into trouble and the race ends in Dead,
        // which a continue needs as its starting point.
        new RaceBot(player) { Steers = false, Boosts = false }.Drive();
        player.Wait(10);
        Assert.Equal((PlayStates.State.Dead, 0), (State, player.RaceCar.Velocity.z));

        player.RaceCar.StartRoutine(player.RaceCar.ResetRunner());
        PlayStates.Instance.RequestState(PlayStates.State.Playing);
        player.Step(2);
        // Two frames are too few to accelerate, so the car must have been given its base speed.
        // The police are back at the distance of 32 they keep in the menu.
        Assert.True(player.RaceCar.Motor.IsAtBaseSpeed);
        Assert.Equal(32, Cop.Instance.Distance, tolerance: 0.5f);
    }

    /// <summary>
    /// The four lanes are the limit. Three cars leave room for one pickup, nine are cut to four and
    /// leave none, and with pickups switched off or the extra spawns all zero a free lane stays
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("""{"nightdrive_extra_spawns": "[0,1,0,0,9]"}""", 3, 3, 1)]
    [InlineData("""{"nightdrive_extra_spawns": "[0,1,0,0]"}""", 9, 4, 0)]
    [InlineData("""{"nightdrive_extra_spawns": "[0,1,0,0]", "race_pickups_enabled_v1": false}""", 2, 2, 0)]
    [InlineData("""{"nightdrive_extra_spawns": "[0,0,0,0]"}""", 1, 1, 0)]
    public void A_platform_gets_one_thing_a_lane_at_most(string remote, int count, int cars, int pickups)
    {
        using var player = OnAnEmptyRoad(remote);
        RunnerLevels.Instance.CastLevel<RiderLevel>()!.Traffic.Chance = [new(count)];
        // Called by hand, because OnAnEmptyRoad() has taken this handler off the platform event.
        GameController.Instance.OnSpawn(null, SpawnController.Instance.LastPlatform());

        Assert.Equal((cars, pickups), (SceneDirector.FindAll<TrafficCar>().Length, SceneDirector.FindAll<RunnerPickup>().Length));
        // Distinct positions across the road mean that no two things share a lane.
        Assert.Distinct(Traffic.Children.Select(item => item.Transform.Position.X));
        // Speeds vary by up to 15 percent around 14.
        Assert.All(Traffic.Children, item => Assert.InRange(ConstantVelocity.Of(item).z, 14 * 0.85f, 14 * 1.15f));
    }

    [Fact]
    public void Four_cars_abreast_open_up_and_a_faster_car_never_runs_into_a_slower()
    {
        using var player = Player.Start(Profile.PastTutorial);
        player.LoadRace();
        Traffic.Transform.DestroyAllChildren();
        var cars =
            ((int[])[0, 1, 2, 3, 0]).Select((lane, i) => Put(player, TrafficSettings.Instance.Traffic[0], lane, i < 4 ? 60 : 48)).ToArray();
        foreach (var car in cars) car.z = car == cars[^1] ? 16 : 14;
        player.Wait(5);
        float[] z = [.. cars.Select(car => car.Transform.Position.Z)];
        // At unchanged speeds the gap of 12 would shrink by 2 a second to 2 after five seconds, so
        // more than 8 shows that the cars react to each other. The spread of over 30 shows that
        // the row of four has opened up.
        Assert.True(z[0] - z[4] > 8 && z[..4].Max() - z[..4].Min() > 30, string.Join(", ", z));
    }

    /// <summary>
    /// The remote value makes the pickup worth 0 seconds, and the case adds its own. Even then it
    /// pays at least 1, and a worth too large for the type pays the largest ulong.
    /// </summary>
    [Theory]
    [InlineData(0, 1ul)]
    [InlineData(1e17, ulong.MaxValue)]
    public void Money_from_a_run_that_never_finished_is_released_on_leaving(double secondsWorth, ulong amount)
    {
        using var player = OnAnEmptyRoad("""{"pickup_seconds_worth_cash": 0}""", Profile.PastTutorial.WithBestCar("car_20"));
        var before = MoneyAssets.Cash.Total();
        var extras = RunnerLevels.Instance.CastLevel<RiderLevel>()!.Extras.spawns;
        // Only the placed pickup is changed, not its template. The second one lies on lane 2,
        // where the car does not touch it, so just the first and the crate on lane 1 are
        // collected.
        Put(player, extras[1].template!, lane: 1, ahead: 10).Require<RunnerPickup>().secondsWorth += (float)secondsWorth;
        Put(player, extras[1].template!, lane: 2, ahead: 10);
        Put(player, extras[3].template!, lane: 1, ahead: 20);
        player.Wait(1);
        Assert.Equal((amount, 1), (MoneyAssets.Cash.Staged(), PickupPopups.Instance.cratesAcquired));

        player.RaceCar.Die();
        player.LoadRace();
        // Money from the run was only staged. Loading the next race makes it spendable, while the
        // crate count goes back to 0.
        Assert.Equal((before + amount, 0), (MoneyAssets.Cash.Spendable(), PickupPopups.Instance.cratesAcquired));
    }

    [Fact]
    public void A_lifetime_score_of_the_wrong_type_starts_again()
    {
        using var player = Player.Start(Profile.PastTutorial);
        // A text where a number is expected reads as 0, so the first commit gives 123. The second
        // restart loads that stored number and doubles it.
        Storage.Prefs.Get("default").SetString("lifetime_score", "lots").AndSave();
        foreach (long total in (long[])[123, 246])
        {
            player.Restart();
            // The fraction of 123.9 is dropped, which keeps the sum at 246.
            ScoreController.Instance.UpdateScore(123.9f, bump: false);
            ScoreController.Instance.CommitSession();
            Assert.Equal((total, 0), ((long)ScoreController.Instance.LifetimeScore, ScoreController.Instance.SessionScore));
        }
    }

    /// <summary>
    /// By default the character level decides and must be at least 7. With that switched off the
    /// best car decides instead: car_07 passes at level 1 but falls short of a start level of 8,
    /// even at level 9. The disabling switch overrides both.
    /// </summary>
    [Theory]
    [InlineData("{}", 6, false)]
    [InlineData("{}", 7, true)]
    [InlineData("""{"night_drive_use_char_level": false}""", 1, true)]
    [InlineData("""{"night_drive_use_char_level": false, "night_drive_level_start": 8}""", 9, false)]
    [InlineData("""{"night_drive_disabled": true}""", 9, false)]
    public void The_night_drive_opens_by_level_or_by_best_car(string remote, int level, bool open)
    {
        using var player = Player.Start(Profile.PastTutorial.AtLevel(level).WithBestCar("car_07").WithRemote(remote));
        player.Restart();
        Assert.Equal(open, NightDriveSettings.Instance.CheckLevel());
    }

    [Fact]
    public void Levels_change_one_at_a_time_and_only_above_their_threshold()
    {
        // Durations add up, so the levels end at 100, 300 and 600, and the last one has no end.
        var levels = new RunnerLevels { Levels = [new() { Duration = 100 }, new() { Duration = 200 }, new() { Duration = 300 }, new()] };
        using var player = Player.Start(Setup.Bare(assets: () => [levels]));
        // A score equal to a threshold does not yet move on, and a score far beyond all of them
        // still climbs one level a call until the last.
        foreach (var (score, index) in ((int, int)[])[(100, 0), (101, 1), (300, 1), (9000, 2), (9000, 3), (9000, 3)])
        {
            levels.CheckLevelUp(score);
            Assert.Equal(index, levels.Level!.Index);
        }

        // The direct lookup differs in both respects: it jumps to the right level at once, and a
        // score of exactly 100 already belongs to the next one.
        Assert.Equal([0, 1, 3], ((int[])[99, 100, 600]).Select(score => levels.LevelForScore(score).Index));
    }

    [Fact]
    public void Drag_steering_follows_the_finger_within_its_bounds()
    {
        using var player = OnAnEmptyRoad();
        var (car, center) = (player.RaceCar, Display.Bounds.Center);
        // With the car, its velocity, the police and the camera switched off, the drag handler
        // alone moves the car.
        car.IsEnabled = car.Velocity.IsEnabled = Cop.Instance.SceneObject.Require<ConstantVelocity>().IsEnabled = false;
        Cameras.VirtualCamera!.IsEnabled = false;
        // The box is 6 wide and centred on 0, so the car may go from -3 to 3.
        var limits = SceneDirector.Active.Place(new SceneObject("Limits")).Add(new BoxCollider(new(6, 1, 1)));
        var steering = new PlayDragHandler { Bounds = limits, Tilt = car.SceneObject.AddChild(new("Tilt")).Transform };
        SceneDirector.Active.Place(Canvas.Create("Drag", CanvasOrder.Tutorial).With(new HitArea(), steering));
        player.Press(center);
        player.Slide(center + new Vector2(200, 0), frames: 10);
        // Read right after the slide, while the car still leans into the movement.
        Assert.True(steering.Tilt.Up.X > 0.05f);
        player.Wait(1);
        Assert.InRange(car.Transform.Position.X, -0.5f, 2.5f);
        player.Slide(center - new Vector2(520, 0));
        player.Wait(1);
        // The finger has gone far enough left to ask for more than the bounds allow, so the car
        // stops exactly on the edge.
        Assert.Equal(-3, car.Transform.Position.X);
    }

    static Player OnAnEmptyRoad(string remote = "{}", Profile? profile = null)
    {
        var player = Player.Start((profile ?? Profile.PastTutorial).WithRemote(remote));
        player.Restart(); // Settings assets take the remote values that the run before fetched.
        player.StartDriving();
        // Both steps are needed: removing the handler keeps later platforms from bringing traffic,
        // and the clearing removes what the platforms already built had brought.
        SpawnController.Instance.OnPlatformSpawned -= GameController.Instance.OnSpawn;
        Traffic.Transform.DestroyAllChildren();
        player.Step();
        return player;
    }

    /// <summary>Stands something on a lane ahead of the car.</summary>
    static ConstantVelocity Put(Player player, Template template, int lane, float ahead)
    {
        var item = template.Place(Traffic.Transform);
        item.Transform.Position = new(RoadView.LaneX(lane), 0, player.RaceCar.Transform.Position.Z + ahead);
        // Returned so that a caller can set the speed or reach the other components of the item.
        // Being a child of Traffic, the item is included when the traffic is counted or cleared.
        return ConstantVelocity.Of(item);
    }
}
