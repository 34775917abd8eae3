/*
 * Builds one banner per listed BigWordsState state, shown while that state is current. Its
 * animator runs Sweep over 1.7 seconds, which unfolds the band, slides the words through it and
 * folds it up again. The event at the end calls End, which leaves the state through the banner's
 * BigWordsScreen. Sweep and End capture the parts of their own banner, so the banners have nothing
 * in common but BigWordsState.
 */
namespace Drovanite.Content;

/// <summary>The banner words: a slanted band that sweeps across the top of the track, and never takes the pointer.</summary>
public static class Banners
{
    const float Seconds = 1.7f;
    const float Slant = 4;
    /// <summary>
    /// Also the distance that the words slide on their way in and out, so they start and finish a
    /// full band's width away.
    /// </summary>
    const float BandWidth = 1240;
    const float BandHeight = 232;

    public static IEnumerable<SceneObject> All() =>
    [
        Banner(BigWordsState.State.SpeedBoost, "DOUBLE SPEED!", "Pedal to the floor", Icons.Bolt, Theme.Ad),
        Banner(BigWordsState.State.Crates, "EPIC CRATES!", "Special delivery", Icons.Crate, Theme.Gems),
        Banner(BigWordsState.State.Earnings, "CASH BOOST!", "Make it rain", Icons.Multiplier, Theme.Gems),
        Banner(BigWordsState.State.Rankings, "RANKS!", "Now unlocked", Icons.Cup, Theme.Attention),
        Banner(BigWordsState.State.Quests, "QUESTS!", "Now unlocked", Icons.Quest, Theme.Attention),
        Banner(BigWordsState.State.Spinner, "LUCKY WHEEL!", "Now unlocked", Icons.Wheel, Theme.Attention),
        Banner(BigWordsState.State.TimeWarp, "TIME WARP!", "Now unlocked", Icons.Clock, Theme.Attention),
        Banner(BigWordsState.State.NightDrive, "NIGHT DRIVE!", "Now unlocked", Icons.Moon, Theme.Gems),
        Banner(BigWordsState.State.GaragePad, "NEW PAD!", "Room for more", Icons.Pad, Theme.Ad),
        Banner(BigWordsState.State.Cash, "", "Payday", Icons.Coins, Theme.Confirm),
    ];

    static SceneObject Banner(BigWordsState.State state, string word, string lead, Sprite icon, Color color)
    {
        var cloth = new RoundedBox(0) { TopShade = 0.9f, BottomShade = 0.55f };
        var band = Ui.Picture(cloth, color, BandWidth, BandHeight).Named("Band").Holding(
            Ui.Box(Theme.Gold, BandWidth, 8, 0).AtTop(0),
            Ui.Box(Theme.Gold, BandWidth, 8, 0).AtBottom(0));
        var words = new SceneObject(
            "Words",
            Ui.Label(word, 108, 760).Named("Word").At(112, -26).Keep(out Text text),
            Ui.Label(lead, 42, 760, Theme.Gold).At(112, 62),
            Ui.Showcase(icon, 190, Color.White).At(-390, 0));
        // Only the Cash banner hands over its text, to be filled with the amount; that is why its
        // word is empty in the list above. The others keep their fixed word.
        var screen = new BigWordsScreen { cashText = state == BigWordsState.State.Cash ? text : null };
        var sweep = new AnimatorState("Sweep", Seconds, Sweep) { Events = [(1, End)] };
        return new SceneObject("Banner", band, Effects.Sparks(Theme.Gold, 30, 2200), words).At(0, 500).Turned(Slant)
            .With(screen, new Animator(sweep) { Default = sweep.Name }, new FramerateAnimator()).ShownIn(state);

        // Time runs from 0 to 1. The entry takes the first 16% (about 0.27 s) and the exit the
        // last 14% (about 0.24 s); between them entry is 1 and exit is 0, so the band stands at
        // full height.
        void Sweep(float t)
        {
            float entry = Maths.InverseLerp(0, 0.16f, t), exit = Maths.InverseLerp(0.86f, 1, t);
            // The height is 0 at both ends, and OutBack carries it a little past full size before
            // it settles.
            band.Transform.LocalScale = new(1, Ease.OutBack(entry) * (1 - Ease.InCubic(exit)), 1);
            // At t = 0 this gives -1240 - 15 = -1255, at 0.5 it gives 0, and at 1 it gives 1255.
            // The last term is a slow drift that keeps the words moving while the band stands
            // still.
            words.Transform.AnchoredPosition = new(BandWidth * (Ease.OutCubic(entry) - 1 + Ease.InCubic(exit)) + 30 * (t - 0.5f), 0);
        }

        // A banner that is fading under a newer one must not end that one.
        void End()
        {
            if (BigWordsState.Instance.State == state) screen.Exit();
        }
    }
}
