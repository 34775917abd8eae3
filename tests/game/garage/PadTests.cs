/*
 * Plays the garage as a player would, dragging and tapping pads, and checks where cars and crates
 * end up. Pads count from 0, as do car types, so CarType(0) is car_01. What is on screen is read
 * through Player and Pad, the live state through Record, and the saved state through StoredRecord
 * or a restart. A crate that has just been spawned needs a Step before it lands on a pad, so tests
 * step before they touch it.
 */
using Game.Logic.Stats;

namespace Drovanite.Tests;

public class PadTests : GarageTest
{
    [Fact]
    public void A_merge_is_counted_and_survives_a_restart()
    {
        using var player = Player.Start(Profile.PastTutorial.WithCars("car_01", "car_01"));
        List<int> topCars = [];
        // Has to be attached before the drag, since the event is raised by the merge itself. Index
        // 1 is car_02, the product of two car_01.
        LifetimeStats.Active.OnTopCar += (_, index) => topCars.Add(index);
        player.Drag("Pad 0", to: "Pad 1");
        Assert.Equal([1], topCars);

        player.Restart();
        Assert.Equal(["car_02"], player.Cars);
        // The product stays on the pad it was dropped on, and the pad the other car came from is
        // free again.
        Assert.True(player.Pad(0).Available && player.Pad(1).HasCar);
        string[] counters = ["merge_count_03102027", "highest_acquired__e1", "cars_acquired_1__e1", "car_acquired_car_02__e1"];
        Assert.All(counters, key => Assert.Equal(1, KeyValueStore.GetInt(key)));
        Assert.Equal(125, Economy.prefs.GetLong("lifetime_xp"));

        // Fifteen hours take the clock into another day, for which no merges have been counted.
        player.Time.Advance(TimeSpan.FromHours(15));
        Assert.Equal(0, LifetimeStats.MergesToday);
    }

    [Fact]
    public void Drops_that_cannot_merge_change_nothing()
    {
        using var player = Player.Start(Profile.PastTutorial.WithCars("car_40", "car_40", "car_01"));
        // Three cars fill pads 0 to 2, so the crate lands on pad 3. A pad with a crate refuses the
        // drop as empty, whereas a free pad would take the car.
        TravelController.SpawnBox(CarType(0));
        player.Step();
        player.Drag("Pad 2", to: "Pad 1");
        player.Drag("Pad 2", to: "Pad 3");
        player.Drag("Pad 0", to: "Pad 1");

        Assert.Equal(["car_40", "car_40", "car_01"], player.Cars);
        Assert.True(player.HasLogged("Can not merge different items") && player.HasLogged("Can not merge into an empty pad"));
        Assert.Contains("Reached max level.", Assert.Single(player.TakeExceptions()).Message);
    }

    [Fact]
    public void A_car_is_moved_sent_out_called_back_and_scrapped()
    {
        using var player = Player.Start(Profile.PastTutorial.WithCars("car_02"));
        player.Drag("Pad 0", to: "Pad 2");
        Assert.Equal(2, StoredRecord().travelers[0].ui.pad);

        player.Tap("Pad 2");
        Assert.Equal((Car.CarUiState.Grayscale, 1), (player.Pad(2).Car!.UiState, Traveler.All.Count));
        // A driving car can't be scrapped: the bin leaves it on the track, and it has to be called
        // back first.
        player.Drag("Pad 2", to: "Bin");
        Assert.Equal(["car_02"], player.Driving);

        player.Tap("Pad 2");
        Assert.Equal((Car.CarUiState.Normal, 0), (player.Pad(2).Car!.UiState, Traveler.All.Count));
        player.Drag("Pad 2", to: "Bin");
        Assert.Empty(StoredRecord().travelers);
        // Scrapping pays nothing, so the cash is still the 500 of the profile.
        Assert.Equal(500u, player.Cash);
    }

    [Fact]
    public void Lanes_limit_the_track_and_a_merge_into_a_driving_car_frees_one()
    {
        // Driving cars take the first pads: car_01 and car_02 stand on 0 and 1, the parked car_01
        // and car_03 on 2 and 3. Both lanes are then in use.
        using var player = Player.Start(
            Profile.PastTutorial.WithBestCar("car_05").WithDriving("car_01", "car_02").WithCars("car_01", "car_03"));
        player.Drag("Pad 3", to: "Track");
        Assert.Equal(["car_01", "car_02"], player.Driving);
        Assert.Contains("2/2", player.Texts);

        // The merged car_02 on pad 0 is not driving, so a lane is free and car_03, refused a
        // moment ago, can go out.
        player.Drag("Pad 2", to: "Pad 0");
        Assert.Single(Traveler.All);
        player.Drag("Pad 3", to: "Track");
        Assert.Equal(["car_02", "car_02", "car_03"], player.Cars);
        Assert.Equal(["car_02", "car_03"], player.Driving);
    }

    [Fact]
    public void Crates_take_free_pads_in_order_and_wait_when_there_is_none()
    {
        // Two cars leave pads 2 and 3 for three crates, so the last one waits with pad -1.
        using var player = Player.Start(Profile.PastTutorial.WithCars("car_05", "car_05"));
        TravelController.SpawnBox(CarType(0), JsonBox.BoxStyle.None);
        TravelController.SpawnBox(CarType(1), JsonBox.BoxStyle.Nice);
        TravelController.SpawnBox(CarType(2), JsonBox.BoxStyle.None);
        player.Step();
        // Raising the content to car_04 also changes the style, from Nice to Epic.
        Controller.Upgrade(player.Pad(3).Box!, CarType(3));

        player.Restart();
        Assert.Equal([("car_04", 3, JsonBox.BoxStyle.Epic), ("car_03", -1, JsonBox.BoxStyle.None)],
            Record.boxes.Select(box => (box.item, box.pad, box.style)));
        // The styled crate opens on a tap, while those of style None turn into cars without one.
        // Emptying pad 0 lets the waiting car_03 in, which is why it comes first in the list.
        player.Tap("Pad 3");
        player.Drag("Pad 0", to: "Bin");
        player.Step();
        Assert.Equal(["car_03", "car_05", "car_01", "car_04"], player.Cars);
        Assert.Empty(StoredRecord().boxes);
    }

    [Fact]
    public void A_crate_drops_each_interval_in_the_garage_and_none_for_time_away()
    {
        using var player = Player.Start(Profile.PastTutorial.WithBestCar("car_10"));
        // Nothing after 29 seconds and one crate by 31, which pins the interval between the two.
        player.Wait(29);
        Assert.Empty(Record.boxes);
        player.Wait(2);
        Assert.Equal(("car_04", JsonBox.BoxStyle.Basic), StoredRecord().boxes.Select(box => (box.item, box.style)).Single());

        player.Restart(away: TimeSpan.FromHours(1));
        // Shorter than an interval, so a second crate here could only have come from the hour
        // away.
        player.Wait(5);
        Assert.Single(Record.boxes);
    }

    [Fact]
    public void No_crate_drops_before_the_basic_lessons_are_done()
    {
        using var player = Player.Start(Profile.Empty.WithLessons(FtuiMilestone.Intro, "first_purchase", "first_lap"));
        player.Minimise(TimeSpan.FromMinutes(5));
        player.Step();
        Assert.Empty(Record.boxes);
    }

    [Theory]
    [InlineData(9, false, 12, 0)]
    [InlineData(10, false, 13, 2)]
    [InlineData(10, true, 14, 1)]
    public void The_premium_pads_show_once_all_others_are_earned(int level, bool ownsFirst, int open, int locked)
    {
        using var player = Player.Start(Profile.PastTutorial.AtLevel(level).WithGarage(garage => garage.premiumPads[0] = ownsFirst));
        var pads = Controller.garage.Pads;
        // Level 9 opens 12 pads and shows no locked ones. Level 10 opens 13 and brings in the 2
        // premium pads, and owning the first turns 13 and 2 into 14 and 1.
        Assert.Equal((open, locked), (pads.Count(pad => pad.Available), pads.Count(pad => pad.Locked)));
        if (locked == 0) return;
        // Pad 14 is the last of the 15, yet the offer is for the first premium pad not owned yet.
        player.Tap("Pad 14");
        Assert.Equal(ownsFirst ? GameStates.State.PurchasePad2 : GameStates.State.PurchasePad1, player.Screen);
    }

    [Theory]
    [InlineData(false, "car_01")]
    [InlineData(true, "car_02")]
    public void Only_a_developer_upgrades_a_car_by_holding_it(bool developer, string car)
    {
        using var player = Player.Start(Profile.PastTutorial.WithCars("car_01"), new Setup { Developer = developer });
        // The press is not released, so the wait counts as holding the car.
        player.Press(player.Aim("Pad 0"));
        player.Wait(1.2);
        Assert.Equal([car], player.Cars);
    }

    [Fact]
    public void A_cars_effects_hide_behind_a_screen_and_its_own_shaders_come_back()
    {
        using var player = Player.Start(Profile.PastTutorial.WithCars("car_30"));
        var car = player.Pad(0).Car!;
        var materials = car.Require<MaterialCollector>().Materials;
        // Copied into an array before the change. A lazy query would read the shaders again at the
        // comparison and match itself.
        Shader[] own = [.. materials.Select(material => material.Shader)];

        car.RenderGrayscale(Car.CarUiPlacement.Garage);
        Assert.Equal((true, false), (car.ShowParticles(), car.ShowEffects()));
        car.RenderNormal(Car.CarUiPlacement.Garage);
        Assert.Equal(own, materials.Select(material => material.Shader));

        GameStates.Instance.RequestState(GameStates.State.CarShop);
        Assert.Equal((false, false), (car.ShowParticles(), car.ShowEffects()));
        // A car being presented belongs to the screen in front, so it keeps its effects where a
        // garage car loses them.
        car.Placement = Car.CarUiPlacement.Presenting;
        Assert.Equal((true, true), (car.ShowParticles(), car.ShowEffects()));
    }
}
