/*
 * Builds the tutorial guide as a card inside a seat, so that its two movers work on different
 * transforms. The animator's states slide, fade and pulse the card, while Seating glides the seat
 * around it to a place on the screen. The FtuiCharacter handed out ties portrait, bubble, speech
 * and dismiss area together.
 */
namespace Drovanite.Content;

/// <summary>The guide's portrait and speech bubble, which keep clear of whatever is to be touched.</summary>
public static class GuideView
{
    const float Width = 1020;
    const float Height = 300;

    public static SceneObject Build(out FtuiCharacter character)
    {
        var avatar = new FtuiAvatarImage
        {
            mappings = [new(FtuiAvatar.Kat, Portraits.Kat), new(FtuiAvatar.Zane, Portraits.Zane), new(FtuiAvatar.Kobe, Portraits.Kobe)],
        };
        var bubble = Ui.Slab(Theme.Paper, 740, 250, 44).Named("Bubble").AtRight(0, -16).Holding(
            Ui.Sentence("", 660, 3, 40, Theme.Ink, TextAlign.Left).Named("Speech").At(6, 4).Keep(out Text speech),
            Ui.Slab(Theme.Gems, 170, 56, 22).FromTopLeft(130, -6).Holding(Ui.Label("", 36, 150).Keep(out Text name)));
        var next = Ui.Pill(Theme.Confirm, 290, 54).AtBottom(-30, 190).Holding(Ui.Label("Tap to go on", 32, 260).At(0, 1))
            .With(new Arrival(fromScale: 1), new Throb());
        var card = new SceneObject("Card", bubble, Ui.Icon(Portraits.Kat, 320).Named("Portrait").AtLeft(-14, 14).With(avatar))
            .Sized(Width, Height).With(new CanvasGroup());

        // Looks the runner up at the tap, since TutorialView builds the guide before it creates
        // the Ftui.
        var dismiss = Ui.Group("Go On").Solid().With(new Button()).OnClick(() => Ftui.Instance.Next());
        bubble.AddChild(next);
        var seat = new SceneObject("Seat", card).Sized(Width, Height).With(new Seating(avatar, name, dismiss, next));
        character = new FtuiCharacter { avatar = avatar, textParent = bubble.Transform, text = speech, dismiss = dismiss };
        return Ui.Group("Guide", dismiss, seat).With(Animations(card), new FramerateAnimator(), character);
    }

    static Animator Animations(SceneObject card)
    {
        return new(
            new AnimatorState(FtuiCharacter.EnterTrigger, 0.3f, t => Slide(1 - Ease.OutBack(t), t)),
            new AnimatorState(FtuiCharacter.ExitTrigger, 0.22f, t => Slide(Ease.InQuad(t), 1 - t)),
            new AnimatorState(FtuiCharacter.PulseTrigger, 0.22f, t => Slide(0, 1).Scaled(1 + 0.04f * Ease.Arc(t))))
        { Default = FtuiCharacter.EnterTrigger };

        // An away of 1 is 420 units left of the seat's centre, and 0 is on it. OutBack passes 1
        // before it settles, so the entering card overshoots to the right: at 1.05, x is 21.
        SceneObject Slide(float away, float alpha)
        {
            card.Require<CanvasGroup>().Alpha = alpha;
            return card.At(-420 * away, 0);
        }
    }

    sealed class Seating(FtuiAvatarImage avatar, Text name, SceneObject dismiss, SceneObject next) : Component
    {
        static readonly Rect Low = new(30, 270, Width, Height), High = new(30, 1330, Width, Height), Bottom = new(30, 50, Width, Height);

        /// <summary>
        /// Jumps straight to the seat, so that a guide shown again doesn't glide over from its last
        /// one.
        /// </summary>
        protected override void OnEnabled() => Transform.Position = Seat();

        protected override void OnLateFrame()
        {
            name.Value = avatar.avatar.ToString();
            next.SetActive(dismiss.IsActive);
            Transform.Position = Maths.Lerp(Transform.Position, Seat(), 14 * Clock.Delta);
        }

        static Vector3 Seat()
        {
            // Tests against Low even while the guide sits at High, since testing its current place
            // would send it back down at once. A hole from y 500 to 700 meets Low's 270 to 570, so
            // the centre goes to y 1480. Outside Play, Bottom wins whatever the holes.
            bool inTheWay = FtuiCutout.Cutouts.Any(cutout => cutout.Transform.WorldRect.Overlaps(Low));
            return new((GameStates.Instance.State != GameStates.State.Play ? Bottom : inTheWay ? High : Low).Center, 0);
        }
    }
}
