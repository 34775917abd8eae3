/*
 * Builds the sheet for the Loading state, which teaches the controls until the race is started by
 * the button or by a swipe. Build makes the three hints and hands them to the FtuiController,
 * stacked in one slot of the sheet. Control lays out a card for each kind of swipe, from the caps
 * that Key and Or make, and its Stroke moves a hand to act the swipe out.
 */
using Play;

namespace Drovanite.Content;

/// <summary>How to drive, shown before every race: the four swipes with their keys, and one hint.</summary>
public static class RaceHintsView
{
    const float KeySize = 76;

    public static SceneObject Build(SwipeHandler swipes)
    {
        SceneObject[] hints =
        [
            Hint(Icons.Siren, "Dodge the traffic! Every crash lets the police close in."),
            Hint(Icons.Bolt, "Pass a car in the next lane to refill your boost. Quick passes make a combo."),
            Hint(Icons.Coin, "Drive over cash, wrenches and crates to take them home."),
        ];
        // The swipe's direction is ignored, so a player who tries out any of the gestures starts
        // the race just as "Go!" does.
        swipes.OnSwipe.Add(_ => Standard.Ftui.FtuiController.StartRace());

        var sheet = Ui.Sheet(
            "How to Drive",
            close: null,
            Ui.Sentence("Swipe with the mouse, or use the arrow keys or WASD.", Ui.ContentWidth, lines: 1, size: 32, color: Theme.Quiet),
            Control("Steer", "Swipe left or right", Vector2.UnitX, Key(180), Key(0), Or(), Key("A"), Key("D")),
            Control("Boost", "Swipe up", Vector2.UnitY, Key(90), Or(), Key("W")),
            Control("Brake", "Swipe down", -Vector2.UnitY, Key(-90), Or(), Key("S")),
            new SceneObject("Hint", hints).Sized(Ui.ContentWidth, 150),
            Ui.TextButton("Go!", Theme.Confirm, Ui.ContentWidth).OnClick(Standard.Ftui.FtuiController.StartRace));
        return Ui.Group("How to Drive", sheet).With(new Standard.Ftui.FtuiController { Ftuis = hints }).ShownIn(PlayStates.State.Loading);
    }

    static SceneObject Hint(Sprite icon, string text) => Ui.Group(
        "Words",
        Ui.Showcase(icon, 96, Theme.Title).AtLeft(48),
        Ui.Sentence(text, 720, size: 34, color: Theme.Gold, align: TextAlign.Left).AtLeft(190));

    /// <summary>
    /// The direction picks both the trail, flat for a sideways swipe and upright otherwise, and the
    /// motion of the hand. Stroke overwrites the position of "Finger" on each frame, so the hand's
    /// own offset has to sit on the icon inside it.
    /// </summary>
    static SceneObject Control(string name, string swipe, Vector2 direction, params SceneObject[] keys) => Ui.Card(
        name,
        190,
        new SceneObject(
            "Swipe",
            Ui.Pill(Theme.Highlight.WithAlpha(0.45f), direction.Y == 0 ? 120 : 20, direction.Y == 0 ? 20 : 110),
            new SceneObject("Finger", Ui.Icon(Icons.Hand, 76).At(27, -32)).With(new Stroke(direction))).AtLeft(86, 20),
        Ui.Label(name, 56, 280, align: TextAlign.Left).AtLeft(190, 26),
        Ui.Caption(swipe, 290, 30, align: TextAlign.Left).AtLeft(190, -34),
        Ui.Row(10, keys).AtRight(30, 4));

    static SceneObject Key(string letter) => Cap(Ui.Label(letter, 40, KeySize - 12));

    /// <summary>
    /// An angle of 0 points right and angles turn counter-clockwise, so 90 is up and 180 is left.
    /// </summary>
    static SceneObject Key(float degrees) => Cap(Ui.Icon(Icons.Arrow, 44).Turned(degrees));

    static SceneObject Cap(SceneObject face) => Ui.Slab(Theme.Neutral, KeySize, KeySize - 4, 18).Named("Key").Holding(face);

    static SceneObject Or() => Ui.Caption("or", 44);

    /// <summary>Acts out a swipe: to and fro when it is sideways, else the one way, again and again.</summary>
    sealed class Stroke(Vector2 direction) : Component
    {
        const float Reach = 42;

        float _time;

        protected override void OnFrame()
        {
            _time = (_time + Clock.Delta / 1.3f) % 1;
            // Sideways, the sine ends where it began, so the loop has no seam. Otherwise the hand
            // waits at -1 for the first 0.2, sweeps to 1 by 0.7, holds and jumps back. Midway, at
            // 0.45, the ease gives 0.875, so along is 0.75 and the hand is 31.5 past the centre.
            float along = direction.Y == 0 ? MathF.Sin(_time * MathF.Tau) : 2 * Ease.OutCubic(Maths.InverseLerp(0.2f, 0.7f, _time)) - 1;
            Transform.AnchoredPosition = direction * Reach * along;
        }
    }
}
