/*
 * Builds the screen for the Finished state around one NightDriveFinishScreen, which every helper
 * shares. Build creates that component first; Result, Rewards and Goal then lay out their cards
 * and, as they go, store in its fields the texts, medals and meters it is to work with. What
 * depends on the outcome hangs on its OnResult event, which passes the tier and whether the time
 * is a new best. The component is attached last, when its fields are filled. The reward amounts
 * are animated separately, by a CountUp on each row.
 */
using Game.Logic.Goals;
using NightDrive.Screens.Finish;

namespace Drovanite.Content;

/// <summary>After the line: the medal and the times, the rewards, the goal meter and the offer of another race.</summary>
public static class FinishView
{
    public static SceneObject Build(TimerText timer)
    {
        var screen = new NightDriveFinishScreen { timer = timer };
        var again = Ui.Group(
            "Race Again",
            Ui.Label("Race again?", 42, 400, Theme.Highlight, TextAlign.Left).At(-252, -520),
            RaceWidgets.AdsLeft(out screen.limitText).At(256, -523),
            Ui.AdOrGems(screen, GemPrices.RaceAgain).At(0, -624).Keep<AdButtonOptimist>(out screen.adButton)).With(new Arrival()).Hidden();
        // The offer is built hidden and handed to the screen through delayShow, so nothing here
        // makes it visible.
        screen.delayShow = [again];

        var buttons = Ui.Group(
            "Buttons",
            again,
            Ui.Row(
                Ui.IconButton(Icons.Share, "Share", Theme.Neutral, 340).OnClick(screen.TakeScreenshot),
                RaceWidgets.GarageButton(Theme.Confirm, 564)).At(0, RaceWidgets.ButtonsY));
        var signature = Ui.Label(DrovaniteApp.Product.Name, 96, 800, Theme.Highlight).At(0, -680).Hidden();
        var pose = Ui.PhotoPose(NightDriveFinishScreen.ScreenshotState, buttons, signature, screen.AnimScreenshot);
        var tiers = RaceWidgets.Tiers(out var outlines);
        var confetti = Effects.Confetti().At(0, 520).Hidden();
        // The tier indexes the outlines that RaceWidgets.Tiers made. It makes cells from tier 1
        // up, so outlines[0] stays null and the null check skips it: tier 0 gets the finish sound,
        // but neither an outline nor confetti.
        screen.OnResult += (tier, _) =>
        {
            outlines[tier]?.SetActive(true);
            confetti.SetActive(tier > 0);
            SfxOneShot.Instance.Play(Clips.Finish);
        };

        return RaceWidgets.Screen(
            "Finish",
            PlayStates.State.Finished,
            RaceWidgets.Headline("FINISH!", Theme.Gold),
            Result(screen).At(0, 410),
            tiers.At(0, 148),
            Rewards(screen).At(0, -88),
            Goal(out screen.goalMeter).At(0, -352),
            buttons,
            signature,
            confetti).With(new Animator(pose), screen);
    }

    static SceneObject Result(NightDriveFinishScreen screen)
    {
        // One medal for each entry of RaceWidgets.Medals, in the same order, lowest tier first.
        // They all sit at the same spot and start hidden, so showing two at once would draw them
        // over each other. Reordering Medals changes which medal an index in this array picks.
        screen.medals = [.. RaceWidgets.Medals.Select(medal => Medal(medal.Name, medal.Color).At(-296, 0))];
        var record = Ui.Ribbon("New best!", Theme.Title, 180).At(130, 132).Hidden();
        screen.OnResult += (_, isBest) => record.SetActive(isBest);
        var raced = CarViews.Parked(40, out var spawn).At(346, 50);
        screen.currentCar = [spawn];

        return RaceWidgets.Card(
            "Result",
            380,
            [
                .. screen.medals,
                Ui.Caption("Your time", 160, 30, align: TextAlign.Left).AtLeft(340, 130),
                Ui.Label("", 80, 370, align: TextAlign.Left).Named("Time").AtLeft(336, 62).Keep<Text>(out screen.currentTime),
                raced,
                Ui.Box(Theme.Well, 584, 136, 28).Named("Best").AtRight(24, -98).Holding(
                    Ui.Caption("Best time", 300, 28, align: TextAlign.Left).AtLeft(24, 34),
                    Ui.Label("", 54, 300, Theme.Quiet, TextAlign.Left).Named("Best Time").AtLeft(22, -18).Keep<Text>(out screen.bestTime),
                    CarViews.Parked(30, out screen.bestCar).At(196, -22)),
                record,
            ]);
    }

    /// <summary>
    /// The medal waits 0.3 + 0.15 = 0.45 seconds, so it pops in just after the content of the
    /// screen has begun to arrive.
    /// </summary>
    static SceneObject Medal(string name, Color color) => new SceneObject(
        $"{name} Medal",
        Ui.Sunburst(color, 330).At(0, 24),
        Ui.Picture(Icons.Medal, color, 230, 230).At(0, 44),
        Ui.Label(name, 52, 280, color).At(0, -128))
        .With(new Arrival(fromScale: 0.2f, delay: RaceWidgets.Delay + 0.15f, seconds: 0.4f)).Hidden();

    static SceneObject Rewards(NightDriveFinishScreen screen)
    {
        var road = Ui.Label("", 40, 290, Theme.Income, TextAlign.Right).Named("Road Cash").AtRight(28, 18)
            .Holding(Ui.Caption("picked up", 200, 26, align: TextAlign.Right).AtRight(0, -42));
        var cash = new SceneObject(
            "Cash",
            Ui.Icon(Icons.Coins, 104).AtLeft(16),
            Ui.Label("", 72, 450, Theme.Gold, TextAlign.Left).AtLeft(136).Keep(out Text amount),
            road).Sized(896, 124);
        var section = screen.rewards = new NightDriveRewardSection
        {
            cashAmount = Counted(cash, amount),
            crates = Tile("Crates", Icons.Crate, "epic crates"),
            boost = Tile("Double Speed", Icons.Bolt, "sec of 2x speed"),
            cash = Tile("Cash Boost", Icons.Multiplier, "sec of cash boost"),
            wrenches = Tile("Wrenches", Icons.Wrench, "wrenches"),
        };
        // The road cash label is a second text on the cash row, beside the counted amount. CountUp
        // writes only to the amount, so this one doesn't count up.
        section.cashAmount.extra = road.Require<Text>();

        var tiles = Ui.Row(
            12, section.crates.SceneObject, section.boost.SceneObject, section.cash.SceneObject, section.wrenches.SceneObject);
        var nudge = Ui.Box(Theme.Well, 888, 144, 28).Holding(Ui.Caption("Finish faster to win crates and boosts too.", 840, 34));
        // Reads which tiles are active at the moment of the result, so the tiles must be switched
        // on or off before OnResult is raised. With none active the nudge takes the place of the
        // row. It is 888 wide, as are three tiles with their gaps (3 × 288 + 2 × 12), and just as
        // high, so the card keeps its layout.
        screen.OnResult += (_, _) =>
        {
            tiles.SetActive(tiles.Children.Any(tile => tile.IsActive));
            nudge.SetActive(!tiles.IsActive);
        };
        return RaceWidgets.Card("Rewards", 320, Ui.Column(8, cash, tiles, nudge)).With(section);
    }

    /// <summary>No tier has both boosts, so three of these fill the row.</summary>
    static LevelUpReward Tile(string name, Sprite icon, string words) => Counted(
        Ui.Box(Theme.Well, 288, 144, 28).Named(name).Holding(
            Ui.Icon(icon, 64).AtLeft(14, 22),
            Ui.Label("", 50, 194).AtRight(10, 22).Keep(out Text amount),
            Ui.Caption(words, 270, 28).At(0, -40)),
        amount);

    /// <summary>
    /// Puts the reward and its CountUp on the same row and returns the reward, through whose
    /// SceneObject the callers reach the row again. The text must be a label of that row, since
    /// CountUp overwrites it while it runs.
    /// </summary>
    static LevelUpReward Counted(SceneObject row, Text amount)
    {
        var reward = new LevelUpReward { amount = amount, format = NumberFormats.Format.MassiveAmount };
        row.With(reward, new CountUp(reward));
        return reward;
    }

    /// <summary>
    /// The meter is assigned to the out parameter and attached to the card in one expression, so
    /// the screen's goalMeter and the component on the card are the same object.
    /// </summary>
    static SceneObject Goal(out GoalMeter meter) => RaceWidgets.Card(
        "Goal",
        168,
        Ui.Caption("Fill the meter to open a mystery crate", 720, 30, align: TextAlign.Left).AtLeft(36, 44),
        Ui.Meter(Theme.Attention, 730, 60, out var bar, format: "{0}/{1}").Named("Meter").AtLeft(32, -24),
        Ui.Stand(CrateModel.Build(CrateModel.MysteryPalette).Root, 44).At(378, -34).With(new Bob(4)))
        .With(meter = new GoalMeter { fillBar = bar });

    /// <summary>Counts a reward up from nothing, once.</summary>
    sealed class CountUp(LevelUpReward reward) : Component
    {
        const float Seconds = 0.9f;

        /// <summary>
        /// Starts below zero to sit out the delay before the screen arrives. Until it reaches 0 the
        /// clamp holds the count at nothing, so the whole run takes 0.3 + 0.9 = 1.2 seconds.
        /// </summary>
        float _elapsed = -RaceWidgets.Delay;

        protected override void OnLateFrame()
        {
            if (_elapsed >= Seconds) return;
            _elapsed += Clock.Delta;
            // Read afresh on each frame, so an amount that is set while the count runs is still
            // picked up. One that is set after the end isn't written by this component.
            var shown = reward.lastSetAmount;
            // The ease runs fast and then slows: for 1000, halfway at 0.45 seconds, it shows 1000
            // × (1 − 0.5³) = 875. The frame that passes the end skips the blend and writes the
            // exact amount, and the check at the top stops the frames after it.
            if (_elapsed < Seconds) shown = UInt128.Lerp(0, shown, Ease.OutCubic(Maths.Clamp01(_elapsed / Seconds)));
            reward.amount.Value = reward.prefix + NumberFormats.FormatAmount(reward.format, shown);
        }
    }
}
