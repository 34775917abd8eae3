using Game.Screens.Bonus;

namespace Drovanite.Content;

/// <summary>The cards that confirm a reward. They sit low, which leaves the top of the screen to a banner.</summary>
public static class RewardPopups
{
    /// <summary>It goes behind the banners, so that one which plays meanwhile stays bright.</summary>
    public static SceneObject Scrim() =>
        Ui.Group("Reward Scrim", Ui.Scrim()).ShownIn([.. Enum.GetValues<RewardStates.State>().Except([RewardStates.State.None])]);

    public static IEnumerable<SceneObject> All() =>
    [
        Popup(RewardStates.State.SpeedBoost, "Double Speed", Icons.Bolt, Theme.Highlight, () => "Your cars lap twice as fast!"),
        Popup(RewardStates.State.Crates, "Epic Crates", Icons.Crate, Theme.Gems, () => "They land as soon as pads are free."),
        Popup(RewardStates.State.Earnings, "Cash Boost", Icons.Multiplier, Theme.Confirm,
            () => $"Every lap pays {LimitedBonusScreen.CurrentMultiplier} times as much!"),
        Popup(RewardStates.State.TimeWarp1, "Time Warp", Icons.Clock, Theme.Highlight, WarpEarnings),
        Popup(RewardStates.State.TimeWarp2, "Mega Warp", Icons.Clock, Theme.Attention, WarpEarnings),
        Popup(RewardStates.State.Gems, "Gems", Icons.Gems3, Theme.Attention, () => $"You now have {MoneyAssets.Gems.Total():N0} gems.",
            follows: MoneyAssets.Gems.Total),
        Popup(RewardStates.State.SomeCash, "Cash", Icons.Coins, Theme.Title, () => "Paid straight into your pocket!"),
    ];

    static string WarpEarnings() => $"Your cars earned ${BigWordsController.CashAmount.CashFormat()}!";

    /// <param name="follows">What the words tell of, when it can change while the card is up.</param>
    static SceneObject Popup(
        RewardStates.State state, string title, Sprite icon, Color light, Func<string> words, Func<UInt128>? follows = null)
    {
        var prize = Ui.Card(
            "Prize",
            520,
            Ui.Sunburst(light.WithAlpha(0.55f), 520).At(0, 56),
            Ui.Showcase(icon, 290, light).At(0, 56).With(new Arrival(fromScale: 0.2f, delay: 0.08f, seconds: 0.35f), new Bob()),
            Effects.Sparks(light, 36, 1700).At(0, 56),
            Ui.Sentence("", 880, lines: 1, size: 44).Named("Words").At(0, -184).Keep(out Text text));
        var collect = Ui.TextButton("Collect", Theme.Confirm, 560).OnClick(() => RewardScreen.Instance.Dismiss());
        return Ui.Group("Reward", Ui.Sheet(title, close: null, prize, collect).At(0, -160))
            .With(new Words(text, words, follows), SoundAssets.WhenShown(Clips.RewardButton)).ShownIn(state);
    }

    /// <summary>Writes the card's words when it opens, and again whenever what they tell of changes: a grant may land meanwhile.</summary>
    sealed class Words(Text text, Func<string> words, Func<UInt128>? follows) : Component
    {
        UInt128? _told;

        protected override void OnEnabled() => Write();

        protected override void OnLateFrame()
        {
            if (follows is not null && follows() != _told) Write();
        }

        void Write()
        {
            _told = follows?.Invoke();
            text.Value = words();
        }
    }
}
