/*
 * Checks where cars and their lap pay are drawn on the track, as against where the rules put them.
 * A Traveler's own transform holds the place by the rules and its Body the place where it is seen;
 * Lag measures the difference, and Gap the way from one body to the next. The tests step the game
 * frame by frame, 60 to the second, because a collision or an overlap may last only a few frames.
 */
namespace Drovanite.Tests;

public class TrackViewTests
{
    /// <summary>About the longest body, nose to tail.</summary>
    const float CarLength = 150;

    /// <summary>The centres of two cars side by side, passing, are no closer than this.</summary>
    const float Alongside = 60;

    /// <summary>In seconds.</summary>
    const double Moment = 0.25;

    /// <summary>A full track of six pairs, the faster ones on the earlier pads.</summary>
    static readonly string[] Pairs = [.. Enumerable.Range(0, 12).Select(i => $"car_{20 - i / 2 * 2:D2}")];

    /// <summary>
    /// Pairs comes to car_20 twice, car_18 twice and so on down to car_10 twice, as i / 2 * 2
    /// rounds i down to an even number. The last row is twelve different cars, from car_24 down to
    /// car_13.
    /// </summary>
    public static TheoryData<string[]> Crowds => new()
    {
        { ["car_05", "car_05", "car_05"] },
        { Pairs },
        { [.. Enumerable.Range(0, 12).Select(i => $"car_{24 - i:D2}")] },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Cars_sent_out_at_once_queue_a_car_apart_behind_the_first_and_pass_side_by_side(string[] cars)
    {
        using var player = Player.Start(Profile.PastTutorial.AtLevel(20).WithDriving(cars));
        player.Wait(0.5);
        // The car on the lowest pad leads and isn't held back. Lag adds half a lap before wrapping
        // and takes it off again, so a body 5 ahead of its place gives -5, not nearly a full lap.
        Assert.Equal(0, Lag(Traveler.All.MinBy(car => car.json!.ui.pad)!), 1);
        AssertQueued();

        // Three cars passing at one spot may brush for a moment.
        for (int frame = 0, touching = 0; frame < 30 * 60; frame++)
        {
            player.Step();
            var drawn = Traveler.All.Select(car => Body(car).Position.XY()).ToArray();
            float closest = drawn.SelectMany((a, i) => drawn.Skip(i + 1).Select(b => Vector2.Distance(a, b))).Min();
            // Counts frames in a row and starts again once the cars are apart. A Moment is 15
            // frames, so 14 close ones pass and the 15th fails.
            touching = closest < Alongside ? touching + 1 : 0;
            Assert.True(touching < Moment * 60, $"Two cars are drawn {closest:0} apart at {frame / 60.0:0.00} s.");
        }

        // Back from an hour away, each car goes on from somewhere in its lap.
        player.Minimise(TimeSpan.FromHours(1));
        player.Step();
        AssertQueued();

        static void AssertQueued()
        {
            var queue = Traveler.All.Select(car => Along(Body(car))).Order().ToArray();
            // The remainder pairs the last car with the first. That difference is negative, and
            // AroundLap turns it into the way across the start of the lap.
            for (int i = 0; i < queue.Length; i++)
                Assert.True(TrackView.AroundLap(queue[(i + 1) % queue.Length] - queue[i]) >= CarLength, $"{queue[i]:0} is too near the next.");
        }
    }

    [Fact]
    public void Only_cars_that_would_touch_are_held_back_and_they_catch_up_when_the_way_clears()
    {
        using var player = Player.Start(Profile.PastTutorial.AtLevel(8).WithCars("car_05", "car_05", "car_05", "car_05"));
        player.Tap("Pad 3");
        player.Wait(EconomyHelpers.GetLapTime(TravelerItem.FindById("car_05")!) / 2);
        foreach (string pad in (string[])["Pad 0", "Pad 1", "Pad 2"]) player.Tap(pad);
        player.Wait(0.5);
        var cars = Traveler.All.OrderBy(car => car.json!.ui.pad).ToArray();
        // Car 3 is half a lap away and car 0 leads the new group, so neither has a reason to wait.
        // Cars 1 and 2 are the ones held back.
        Assert.Equal([0, 0], ((Traveler[])[cars[0], cars[3]]).Select(car => MathF.Round(Lag(car))));
        Assert.True(Gap(cars[0], cars[1]) >= CarLength && Gap(cars[1], cars[2]) >= CarLength);

        // Calls car 0 back. Car 1 then has a clear way and must reach its proper place within 1.5
        // s, while car 2 still keeps its distance behind it.
        player.Tap("Pad 0");
        player.Wait(1.5);
        Assert.Equal([0, 0], ((Traveler[])[cars[1], cars[3]]).Select(car => MathF.Round(Lag(car))));
        Assert.True(Gap(cars[1], cars[2]) >= CarLength);
    }

    [Fact]
    public void Each_lap_pay_rises_from_the_car_that_drove_it_and_none_covers_another()
    {
        using var player = Player.Start(Profile.PastTutorial.AtLevel(8).WithCars("car_05", "car_05", "car_05"));
        foreach (string pad in (string[])["Pad 0", "Pad 1", "Pad 2"]) player.Tap(pad);
        player.WaitUntil(() => player.Sees("Lap Reward"));
        HashSet<SceneObject> pays = [];
        // The step comes after the body, so the frame in which the first pay was seen is checked
        // too.
        for (int frame = 0; frame < 30; frame++, player.Step())
        {
            var cars = Traveler.All.Select(car => Body(car).Position.XY()).ToList();
            // Add is true only for a pay not met before, so each is measured in the frame where it
            // appears, before it has risen away from its car.
            foreach (var pay in Pays().Where(pays.Add))
                Assert.Contains(cars, car => Vector2.Distance(car, pay.Transform.Position.XY()) < 20);
        }

        Assert.Equal(3, pays.Count);

        using var crowd = Player.Start(Profile.PastTutorial.AtLevel(20).WithDriving(Pairs));
        int seen = 0;
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            crowd.Step();
            // Shrunk by 1 so that plates which merely touch don't count as overlapping.
            var shown = Pays().Select(pay => pay.Find("Plate")!.Transform.WorldRect.Grown(-1)).ToArray();
            seen = Math.Max(seen, shown.Length);
            Assert.False(shown.Where((a, i) => shown.Skip(i + 1).Any(a.Overlaps)).Any(), $"Two pays overlap at {frame / 60.0:0.00} s.");
        }

        // Without two pays on show at once, the check above would have had nothing to compare.
        Assert.True(seen >= 2);
    }

    [Fact]
    public void The_lane_count_shows_in_front_of_the_helicopter_as_it_crosses()
    {
        using var player = Player.Start(Profile.Middle);
        player.WaitUntil(() => player.Sees("Sky/Helicopter"), seconds: 60);
        var (lanes, helicopter) = (player.Find("Lanes"), player.Find("Sky/Helicopter"));
        bool crossed = false;
        for (; player.Sees("Sky/Helicopter"); player.Step())
            crossed |= lanes.Transform.WorldRect.Overlaps(helicopter.Transform.WorldRect);

        // The drawing order below matters only if the two really met on the screen.
        Assert.True(crossed);
        var canvas = lanes;
        while (canvas.Parent is { } parent) canvas = parent;
        var drawing = canvas.SelfAndDescendants();
        // What comes later in the list is drawn later, and so in front.
        Assert.True(drawing.IndexOf(lanes) > drawing.IndexOf(helicopter));
    }

    static List<SceneObject> Pays() =>
        [.. SceneDirector.FindAll<RewardPopup>().Select(pay => pay.SceneObject).Where(pay => pay.IsActiveInHierarchy)];

    static float Along(Transform transform) => TrackView.DistanceAt(transform.Position.XY());

    /// <summary>What the car's model stands on, where it is drawn.</summary>
    static Transform Body(Traveler car) => car.SceneObject.Find("Body")!.Transform;

    /// <summary>
    /// Measured forwards from the back car, across the start of the lap if need be: with the front
    /// car at 50 and the back one 100 before the end, the gap is 150.
    /// </summary>
    static float Gap(Traveler front, Traveler back) => TrackView.AroundLap(Along(Body(front)) - Along(Body(back)));

    /// <summary>How far behind the place where the rules put it a car is drawn.</summary>
    static float Lag(Traveler car) => TrackView.AroundLap(Along(car.Transform) - Along(Body(car)) + TrackView.LapLength / 2) - TrackView.LapLength / 2;
}
