/*
 * Assembles the garage scene as a flat list of root objects: the rules, the sounds and a stack of
 * canvases. Build first makes the parts that several roots share, then wires them into the
 * controllers and places them on the canvases. CanvasOrder ranks the canvases, and within the
 * garage canvas a later entry lies over an earlier one. Buttons, Screens and Celebrations supply
 * the contents of their layers.
 */
using Game.Logic.Leveling;
using Game.Logic.Pricing;
using Game.Screens.Offline;

namespace Drovanite.Content;

/// <summary>The garage, and every screen that opens over it.</summary>
public static class GarageScene
{
    public const int Number = 1;

    public static IEnumerable<SceneObject> Build()
    {
        var floor = TrackView.Backdrop().Holding(TrackDecorations.Build());
        // The cars already hang under the track and come out just to serve as carParent below. The
        // lane counter has no parent yet, so the canvas list has to include it.
        var track = TrackView.Build(out var cars, out var lanes);
        // A pad's position among the children is its place index, 0 to 14, and PadBays relies on
        // that order.
        var pads = Ui.Group("Pads", Enumerable.Range(0, GaragePlaces.PadCount).Select(PadView.Build));
        // PadBays copies the list of pads here, so the pads must all exist by now. One added later
        // would get no bay.
        var bays = PadBays.Build(pads);
        var dragSurface = Ui.Group("Dragged Car");
        var flights = Ui.Group("Flying Cars").With(new CarFlights());
        var garage = new Garage { padsParent = pads.Transform, dragSurface = dragSurface.Transform };
        var buttons = Buttons();
        // The controller that comes out goes on the rules object and also yields the rain, so this
        // must run before the list below is built.
        var effects = GarageEffects.Build(out var particles);

        // The list is filled before Build returns, not while it is enumerated, so the roots are
        // made exactly once per call.
        return
        [
            new SceneObject("Registration").With(new ActiveEventSystem { IsRoot = true }),
            new SceneObject("Rules").With(
                garage,
                new TravelController { track = track.Require<Track>(), garage = garage, carParent = cars.Transform },
                new LevelController(),
                new WteStoreController(),
                new OfflineEarningsController(),
                new FtuiController(),
                new CustomScreenEvents(),
                new ScreenEvents(),
                new ResetHandler(),
                particles,
                new RewardScreen(),
                new BigWordsController(),
                new VostrelFramerate()),
            .. RankAssets.Client(),
            SoundAssets.SceneSound(SfxSettings.Instance.musicIdle),
            Canvas.Create(
                "Garage",
                CanvasOrder.Scene,
                [floor, track, bays, pads, GarageEffects.Rain(particles), Framed(buttons), lanes, flights, dragSurface]),
            TutorialView.Build(buttons, track),
            Canvas.Create("Screens", CanvasOrder.Screens, Screens()),
            Canvas.Create("Purse", CanvasOrder.Purse, Purse.ForGarage()),
            Canvas.Create("Celebrations", CanvasOrder.Celebrations, Celebrations()),
            Canvas.Create("Banners", CanvasOrder.Banners, [RewardPopups.Scrim(), .. Banners.All()]),
            Canvas.Create("Rewards", CanvasOrder.Rewards, RewardPopups.All()),
            Canvas.Create("Effects", CanvasOrder.Flights, effects),
            AdSpinnerView.Build(),
        ];
    }

    /// <summary>
    /// The frame sits on a wrapper and is given the buttons as its contents. Build keeps the inner
    /// group, because the tutorial is handed the buttons themselves.
    /// </summary>
    static SceneObject Framed(SceneObject contents) => Ui.Group("Frame", contents).With(new Frame { Contents = contents.Transform });

    static SceneObject Buttons() => Ui.Group(
        "Buttons",
        QuestView.Button(),
        WheelView.Button(),
        WarpView.Button(),
        UpgradeView.Button(),
        NightDriveView.Button(),
        RankView.Button(),
        SpeedView.Controls(),
        HelicopterView.Visitor(),
        CarStoreView.QuickBuy(),
        CarStoreView.CarsButton(),
        OptionsView.Button(),
        GarageButtons.Bin(),
        GarageButtons.UpgradeSpot());

    static IEnumerable<SceneObject> Screens() =>
    [
        NightDriveView.Screen(),
        SpeedView.Screen(),
        HelicopterView.Screen(),
        WheelView.Screen(),
        WarpView.Screen(),
        QuestView.Screen(),
        UpgradeView.Screen(),
        WrenchView.Screen(),
        RankView.Screen(),
        CarStoreView.Screen(),
        CarPopups.Upgrade(),
        OfflineView.Build(),
        .. GemShopView.Screens(),
        OfferViews.FirstPad(),
        OfferViews.SecondPad(),
        OptionsView.Screen(),
        DeveloperView.Screen(),
    ];

    static IEnumerable<SceneObject> Celebrations() =>
    [
        CarPopups.NewCar(),
        CarPopups.FreeCar(),
        LevelUpView.Build(),
        OfferViews.StarterPack(),
        RatingView.Build(),
    ];
}
