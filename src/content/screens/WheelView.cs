/*
 * Draws the lucky wheel, builds its screen and button, and animates the pointer and the rim
 * lights. The face, rim and pointer are SVG pictures; Wheel stacks them with one SpinWedge object
 * for each prize and gives the Spinner the face as the part to turn. Painted wedges, wedge objects
 * and pegs all take their angles from WedgeDegrees, so they agree for whatever WheelPrize.All
 * holds. Screen joins the spinner's grant to the SpinScreen, while Flapper and Marquee follow the
 * wheel frame by frame.
 */
using Game.Screens.Spinner;

namespace Drovanite.Content;

/// <summary>The lucky wheel and its button.</summary>
public static class WheelView
{
    /// <summary>
    /// Marquee repeats its pattern every 2 or 3 bulbs. As 24 divides by both, the pattern meets
    /// itself at the top; a count such as 25 would leave a seam there.
    /// </summary>
    const int BulbCount = 24;
    const float FaceRadius = 384;
    const float RimRadius = 440;

    /// <summary>
    /// The 16 beyond the face's radius is a margin, which Wheel repeats when it sizes the icon.
    /// Keep the two equal, or the painted wedges no longer match the radius that the code reckons
    /// with.
    /// </summary>
    static readonly Sprite Face = Disc("wheel face", FaceRadius + 16, $"""
        {string.Concat(WheelPrize.All.Select(PaintWedge))}
        <radialGradient id="depth">
          <stop offset=".15" stop-color="{Theme.Ink.ToHex()}" stop-opacity=".55"/>
          <stop offset=".55" stop-color="{Theme.Ink.ToHex()}" stop-opacity="0"/>
          <stop offset=".9" stop-color="{Theme.Ink.ToHex()}" stop-opacity="0"/>
          <stop offset="1" stop-color="{Theme.Ink.ToHex()}" stop-opacity=".4"/>
        </radialGradient>
        <circle r="{FaceRadius}" fill="url(#depth)"/>
        {string.Concat(WheelPrize.All.Select((_, index) => PaintPeg(index)))}
        """);

    static readonly Sprite Rim = Disc("wheel rim", RimRadius + 14, $"""
        <linearGradient id="brass" x2="0" y2="1"><stop stop-color="#FFE98A"/><stop offset="1" stop-color="#E8920C"/></linearGradient>
        <circle cy="13" r="{RimRadius}" fill="{Theme.Ink.ToHex()}" opacity=".6"/>
        <circle r="{RimRadius}" fill="url(#brass)"/>
        <circle r="{RimRadius - 9}" fill="#3A1F7A"/>
        <circle r="{FaceRadius + 7}" fill="url(#brass)"/>
        """);

    static readonly Sprite Pointer = Disc("wheel pointer", 90, $"""
        <path d="M0 84-31 18A35 35 0 1 1 31 18Z" fill="{Theme.Ink.ToHex()}" opacity=".45" transform="translate(3 5)"/>
        <path d="M0 80-31 16A35 35 0 1 1 31 16Z" fill="#FF3B57" stroke="#fff" stroke-width="7" stroke-linejoin="round"/>
        <circle r="12" fill="#fff"/>
        """);

    static float WedgeDegrees => 360f / WheelPrize.All.Count;

    public static SceneObject Button()
    {
        var dot = Ui.Dot().Hidden();
        return GarageButtons.Menu("Wheel", Icons.Wheel, GaragePlaces.Wheel).Holding(dot).With(new SpinScreenButton { free = dot })
            .Opens(GameStates.State.Spin).Taught("wheel").UnlocksAt(Unlocks.Wheel, BigWordsState.State.Spinner);
    }

    public static SceneObject Screen()
    {
        var wheel = Wheel(out var spinner);
        var ready = Ui.Label("Your free spin is ready!", 44, 800, Theme.Income).Hidden();
        var notReady = Ui.Group(
            "Cooldown",
            Ui.Caption("Next free spin in", 400, 36, align: TextAlign.Right).At(-150, 0),
            Ui.Label("", 44, 260, Theme.Gold, TextAlign.Left).Named("Time").At(200, 1).Keep(out Text limit));
        // The screen is made before its buttons because AdOrGems takes it as an argument and the
        // button fields are filled through out parameters. The empty buttonsGroup is attached to
        // the button row just below.
        var screen = new SpinScreen { spinner = spinner, buttonsGroup = new(), limitText = limit, ready = ready, notReady = notReady };
        spinner.onGrant.Add(screen.OnGrant);

        var buttons = Ui.AdOrGems(screen, out screen.gemButton).With(screen.buttonsGroup).Keep(out screen.adButton);
        // The cooldown group's visibility is the one test for both dimming and explaining. While
        // it shows, the ad button fades and has a reason to give; once it is hidden the reason is
        // null.
        screen.adButton.SceneObject.With(new CanvasGroup(), new DimmedWhile(() => notReady.IsActive))
            .Explains(() => notReady.IsActive ? "Your next free spin isn't ready yet" : null);
        var panel = Ui.Screen(GameStates.State.Spin, "Lucky Wheel", wheel, Ui.Card("Free Spin", 88, ready, notReady), buttons);
        // Ui.Screen has to supply a child named "Close" for this lookup, and the exclamation mark
        // only quiets the compiler.
        panel.Find("Close")!.With(new CanvasGroup(), new DimmedWhile(() => spinner.Spinning));
        return panel.With(screen);
    }

    static SceneObject Wheel(out Spinner spinner)
    {
        var face = Ui.Icon(Face, 2 * (FaceRadius + 16)).Named("Wedges").Holding(WheelPrize.All.Select(Wedge));
        var bulbs = Enumerable.Range(0, BulbCount).Select(Bulb).ToArray();
        var pointer = Ui.Icon(Pointer, 180).Named("Pointer").At(0, RimRadius - 2);
        // Only the face turns, carrying its wedges as children. The rim, bulbs, hub and pointer
        // are its siblings and so stay still.
        spinner = new Spinner { spin = face.Transform };
        var wheel = new SceneObject(
            "Disc",
            Ui.Light(Theme.Gems.WithAlpha(0.7f), 1000, 1000),
            Ui.Icon(Rim, 2 * (RimRadius + 14)),
            Ui.Group("Bulbs", bulbs),
            face,
            Ui.Picture(new Oval(), Theme.Title, 148, 148),
            Ui.Picture(new Oval(), Color.Rgb(0x3A1F7A), 126, 126),
            Ui.Icon(Icons.Star, 88).At(0, 2),
            pointer);
        // Each bulb holds its lit picture as its child, so switching that child off leaves the
        // dull bulb in place.
        var marquee = new Marquee(spinner, [.. bulbs.Select(bulb => bulb.Children[0])]);
        wheel.With(spinner, new Flapper(face.Transform, pointer.Transform), marquee);
        // The stage is 940 high, 470 each way. The pointer's head reaches about 477 above the
        // wheel's centre, so the shift of 20 down brings it to 457, inside the stage.
        return new SceneObject("Stage", wheel.At(0, -20)).Sized(Ui.ContentWidth, 2 * RimRadius + 60);
    }

    /// <summary>
    /// The label and icon are placed as if the wedge were at the top, then the whole object turns
    /// about the wheel's centre. The prize's result and weight travel with the wedge in its
    /// SpinWedge.
    /// </summary>
    static SceneObject Wedge(WheelPrize prize, int index) => new SceneObject(
            $"Wedge {index}",
            Ui.Label("", 42, 214).At(0, 316).With(new MultiplierLabel(prize.Label)),
            Ui.Shadow(170, 170).At(0, 212).Scaled(0.9f),
            Ui.Icon(prize.Icon, 120).At(0, 216))
        .Turned(index * WedgeDegrees).With(new SpinWedge { result = new(prize.Result, prize.Weight) });

    static SceneObject Bulb(int index)
    {
        // Sine for x and cosine for y put bulb 0 at the top and count clockwise: bulb 6 of 24
        // lands at the far right. The radius of 411 is midway between the two brass rings' edges
        // at 391 and 431.
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / BulbCount);
        var lit = new SceneObject("Lit", Ui.Light(Theme.Gold, 72, 72), Ui.Picture(new Oval(), Color.Rgb(0xFFFBE0), 23, 23));
        return Ui.Picture(new Oval(), Color.Rgb(0xA8742F), 21, 21).At((RimRadius - 29) * sin, (RimRadius - 29) * cos).Holding(lit);
    }

    /// <summary>A square picture with its origin in the middle and y running down.</summary>
    static SvgSprite Disc(string name, float radius, string body) => new(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{2 * radius}" height="{2 * radius}" viewBox="0 0 {2 * radius} {2 * radius}">
          <g transform="translate({radius} {radius})">{body}</g>
        </svg>
        """);

    static string PaintWedge(WheelPrize prize, int index)
    {
        // These are the outer corners of a wedge centred on the top, half a wedge to each side.
        // With eight prizes the half angle is 22.5 degrees, so x is about 147 and y about -355.
        // The arc flags below draw the short way round, which suits wedges narrower than half the
        // circle.
        float x = FaceRadius * float.SinPi(WedgeDegrees / 360), y = -FaceRadius * float.CosPi(WedgeDegrees / 360);
        // The turn is negative because y runs down in the picture but up in the scene. Without the
        // sign, the colours would run round the wheel against the labels and icons that Wedge
        // places.
        return $"""
            <path d="M0 0L{-x} {y}A{FaceRadius} {FaceRadius} 0 0 1 {x} {y}Z" fill="{prize.Color.ToHex()}"
                  transform="rotate({-index * WedgeDegrees})"/>
            """;
    }

    /// <summary>
    /// The extra half step puts each peg on the border between two wedges. The pegs fill every
    /// border, so the direction of turning makes no difference here, unlike in PaintWedge.
    /// </summary>
    static string PaintPeg(int index) => $"""
        <g transform="rotate({(index + 0.5f) * WedgeDegrees})">
          <path d="M0 0V{-FaceRadius}" stroke="#fff" stroke-width="5"/>
          <circle cy="{10 - FaceRadius}" r="15" fill="{Theme.Ink.ToHex()}" opacity=".45"/>
          <circle cy="{10 - FaceRadius}" r="11" fill="#fff" stroke="{Theme.Quiet.ToHex()}" stroke-width="3"/>
        </g>
        """;

    /// <summary>Each peg pushes the pointer aside as it passes, and the pointer springs back.</summary>
    sealed class Flapper(Transform wheel, Transform pointer) : Component
    {
        const float Reach = 7;
        const float WidestDegrees = 32;

        float _degrees;
        int? _wedge;

        protected override void OnLateFrame()
        {
            // Pegs stand half a wedge from the wedge centres, so adding that half makes the
            // remainder count degrees since the last peg. The further 2 makes the push start 2
            // degrees before the peg's centre arrives.
            float turned = Spinner.AngleOf(wheel) + WedgeDegrees / 2 + 2;
            // The push is 1 as a peg arrives and falls to 0 over Reach degrees. With wedges of 45
            // degrees, a wheel angle of 20.5 gives a remainder of 0 and a full push, and 24 gives
            // 3.5 and half a push. Further on it turns negative and has no effect below.
            float push = 1 - turned % WedgeDegrees / Reach;
            int wedge = (int)(turned / WedgeDegrees) % WheelPrize.All.Count;
            // A fast wheel can jump over the whole 7 degree window between two frames, so a
            // changed wedge number counts as a full push. The first frame has no earlier wedge and
            // skips this.
            if (_wedge is not null && wedge != _wedge) push = 1;
            _wedge = wedge;
            // The larger value wins: a peg can lift the pointer at once, but the pointer falls
            // back at no more than 260 degrees a second, about an eighth of a second from the full
            // 32.
            _degrees = MathF.Max(WidestDegrees * push, Maths.MoveTowards(_degrees, 0, 260 * Clock.Delta));
            pointer.LocalRotation = Rotations.Euler(0, 0, _degrees);
        }
    }

    /// <summary>The rim's lights take turns at rest, and chase each other while the wheel turns.</summary>
    sealed class Marquee(Spinner spinner, SceneObject[] lights) : Component
    {
        protected override void OnFrame()
        {
            // At rest every second bulb is lit and the two halves swap twice a second. While
            // spinning, every third is lit and the lit ones move on by one bulb 14 times a second.
            var (stepsPerSecond, apart) = spinner.Spinning ? (14, 3) : (2, 2);
            long step = (long)(Clock.GameTime * stepsPerSecond);
            for (int i = 0; i < lights.Length; i++) lights[i].SetActive(i % apart == step % apart);
        }
    }

    /// <summary>
    /// Needs a CanvasGroup on the same object, which is why each use adds one first. It writes the
    /// alpha on every late frame, so another value set on that group does not last.
    /// </summary>
    sealed class DimmedWhile(Func<bool> condition) : Component
    {
        protected override void OnLateFrame() => Require<CanvasGroup>().Alpha = condition() ? 0.4f : 1;
    }
}
