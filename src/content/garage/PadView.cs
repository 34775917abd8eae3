/*
 * Builds a pad as a stack of layers and supplies the animations that play on them. The constructor
 * hands the switchable layers to a GaragePad, and routes clicks through PadFeedback. The animation
 * methods take progress t from 0 to 1 and set the look from it, so they keep no state between
 * frames. Several of them write the scale of _car, and the last one to run decides it. The
 * animator's callbacks hold on to the PadView after Build has returned its root.
 */
namespace Drovanite.Content;

/// <summary>Builds one pad, with the looks and the animations that <see cref="GaragePad"/> switches between.</summary>
public sealed class PadView
{
    public const float CarScale = 42;
    public const string LandState = "Land";

    const float CrateScale = 46;
    const float Ground = -22;

    readonly SceneObject _match = Ui.Outline(Theme.Highlight, 7, 40).Fill(-5, -5, -5, -14).Hidden();
    readonly SceneObject _flash = Ui.Light(Color.White, 400, 340).Named("Flash").Hidden();
    readonly SceneObject _sparks = Effects.Sparks(Theme.Gold).Hidden();
    /// <summary>
    /// The second crate is there for the opening animation, which can fling it apart while leaving
    /// the real one untouched.
    /// </summary>
    readonly CrateModel _crate = CrateModel.Build(), _emptiedCrate = CrateModel.Build();
    readonly SceneObject _car, _box, _emptied;
    readonly SceneObject[] _twins;
    readonly SceneObject _root;

    PadView(int index)
    {
        // The outline is a copy of the car at 42 * 1.09 = 45.78, placed behind it so that a rim
        // shows around the edges.
        var outline = Spawn(out var outlineSpawn, CarScale * 1.09f).At(0, -2);
        var shadow = Ui.Shadow(200, 92).At(0, -6).Hidden();
        _car = new SceneObject("Car", shadow, outline, Spawn(out var spawn, CarScale)).At(0, Ground);
        // The twins stay outside _car, so they keep their size while Merge holds the car at
        // nothing.
        _twins = [Spawn(out var left, CarScale).Hidden(), Spawn(out var right, CarScale).Hidden()];
        _box = Ui.Parked(_crate.Root, CrateScale).Named("Crate").At(0, Ground - 12).Hidden();
        _emptied = Ui.Stand(_emptiedCrate.Root, CrateScale).At(0, Ground - 12).With(new CanvasGroup()).Hidden();

        var open = Ui.Slab(Color.Rgb(0x6A75C9), radius: Ui.CardRadius).Named("Open").Fill();
        var dimmed = Ui.Slab(Color.Rgb(0x343A7C), radius: Ui.CardRadius).Named("Out Driving").Fill().Hidden();
        var locked = Ui.Box(Theme.Well.WithAlpha(0.4f)).Named("Locked").Fill().Hidden()
            .Holding(Ui.Outline(Theme.Title.WithAlpha(0.6f), 4), Ui.Icon(Icons.Lock, 72));
        var badges = Badges(spawn, shadow, out var parkedBadge, out var drivingBadge);

        var pad = new GaragePad
        {
            milestone = FtuiMilestone.Intro,
            pad = open.Transform,
            padLocked = locked.Transform,
            box = _box.Add(new PadBox { textures = CrateModel.Palettes, lid = _crate.Lid, body = _crate.Body }),
            spawn = spawn,
            outlineSpawn = outlineSpawn,
            mergeSpawns = [left, right],
            used = [dimmed.Transform, drivingBadge.Transform],
            unused = [parkedBadge.Transform],
        };
        // Tap calls the pad's own OnClick, so the click below goes to the feedback alone. Wiring
        // both would click the pad twice.
        var feedback = new PadFeedback(pad);
        var presses = new PressRelay();
        presses.Down.Add(pad.OnPointerDown);
        presses.Up.Add(pad.OnPointerUp);

        // The reach closes the gaps between pads, so a drop that is a little off still lands.
        var reach = Ui.Group("Reach").Fill(-16).Solid();
        // Later children lie over earlier ones, so the reach comes first. Pads of 208 by 160 on a
        // pitch of 240 by 192 leave gaps of 32, which 16 on each side closes exactly.
        _root = new SceneObject("Pad", [reach, open, dimmed, locked, _match, _emptied, _car, .. _twins, _box, badges, _flash, _sparks])
            .Sized(GaragePlaces.PadSize.X, GaragePlaces.PadSize.Y).PlacedAt(GaragePlaces.Pad(index))
            .With(new Button(), new DragSource(), new DragTarget(), presses, Animations(), new FramerateAnimator())
            .With(pad, feedback, new Arrival(fromScale: 0.4f, seconds: 0.3f))
            .OnClick(feedback.Tap);
    }

    public static SceneObject Build(int index) => new PadView(index)._root;

    static SceneObject Spawn(out CarSpawn spawn, float scale) => Ui.Stand(CarViews.SpawnPoint(out spawn), scale);

    static SceneObject Badges(CarSpawn spawn, SceneObject shadow, out SceneObject parked, out SceneObject driving)
    {
        parked = Ui.Badge("", Theme.Title).Keep(out Text parkedRank).At(80, -62);
        driving = Ui.Badge("", Theme.Well).Keep(out Text drivingRank).At(80, -62);
        var elite = CarViews.EliteBadge(spawn).At(-68, -64);
        var badges = Ui.Group("Badges", parked, driving, elite).Hidden();
        // Both badges get the same number, as the pad switches between them. The index counts from
        // 0, so index 0 reads 1. Without a car the text is empty and the badges are hidden with
        // the shadow.
        spawn.Changed.Add(car =>
        {
            badges.SetActive(car is not null);
            shadow.SetActive(car is not null);
            parkedRank.Value = drivingRank.Value = $"{car?.index + 1}";
        });
        return badges;
    }

    /// <summary>How far one stretch of an animation has got, from 0 to 1.</summary>
    static float During(float from, float to, float t) => Maths.InverseLerp(from, to, t);

    Animator Animations() => new(
        new AnimatorState(GaragePad.CrateDropState, 0.5f, DropCrate),
        new AnimatorState(GaragePad.CrateOpenState, 0.55f, OpenCrate),
        new AnimatorState(GaragePad.FlashState, 0.35f, Appear),
        new AnimatorState(GaragePad.MergeState, 0.6f, Merge),
        new AnimatorState(LandState, 0.2f, t => _car.Scaled(1 + 0.16f * Ease.Arc(t))),
        new AnimatorState("Match", 0.6f, Pulse) { While = GaragePad.PulseParameter });

    /// <summary>
    /// The crate falls until 0.45, flattens until 0.8, then stretches back a little until 1. At t =
    /// 0.225 the fall is half done, InQuad gives 0.25, and the crate is 260 * 0.75 = 195 up. The
    /// fall moves the last child, while the squash scales the whole box.
    /// </summary>
    void DropCrate(float t)
    {
        float fall = During(0, 0.45f, t), squash = Ease.Arc(During(0.45f, 0.8f, t)) - 0.3f * Ease.Arc(During(0.8f, 1, t));
        var stand = _box.Children[^1].Transform;
        stand.AnchoredPosition = new(0, 260 * (1 - Ease.InQuad(fall)));
        _box.Transform.LocalScale = new Vector3(1 + 0.24f * squash, 1 - 0.3f * squash, 1) * Ease.OutCubic(During(0, 0.2f, t));
    }

    void OpenCrate(float t)
    {
        _emptied.SetActive(t < 1);
        _emptied.Require<CanvasGroup>().Alpha = 1 - During(0.4f, 1, t);
        // The crate that bursts takes on the texture of the one that was standing here, or its
        // colours would change on opening.
        _emptiedCrate.Lid.Material.MainTexture = _emptiedCrate.Body.Material.MainTexture = _crate.Body.Material.MainTexture;
        _emptiedCrate.Lid.Transform.LocalPosition = _crate.Lid.Transform.LocalPosition + new Vector3(-2.2f * t, 3.6f * Ease.OutQuad(t), 0);
        _emptiedCrate.Lid.Transform.LocalRotation = Rotations.Euler(50 * t, 0, 130 * t);
        // InBack dips below 0 at first, so the body swells slightly before it shrinks away.
        _emptiedCrate.Body.Transform.LocalScale = new(1 - Ease.InBack(During(0.1f, 0.6f, t)));
        Appear(During(0.15f, 1, t));
    }

    /// <summary>
    /// The twins swing out and meet at Impact, where the merged car takes over. The sparks stay on
    /// at the end and go off as the next merge starts, which readies them to fire again.
    /// </summary>
    void Merge(float t)
    {
        const float Impact = 0.3f;
        float apart = 30 + 62 * Ease.Arc(0.2f + 0.8f * During(0, Impact, t)) - 30 * During(0, Impact, t);
        foreach (var (side, twin) in _twins.Index())
        {
            twin.SetActive(t < Impact);
            twin.Transform.AnchoredPosition = new(side == 0 ? -apart : apart, Ground);
        }

        // Switching the sparks on is what fires them.
        _sparks.SetActive(t >= Impact);
        // Until Impact this passes 0, which keeps the car at no size and the flash off while the
        // twins are moving.
        Appear(During(Impact, 1, t));
    }

    void Appear(float t)
    {
        _car.Transform.LocalScale = new(Ease.OutBack(During(0, 0.7f, t)) + 0.22f * Ease.Arc(t));
        // Both ends are left out, so the flash is off before the start and does not linger after
        // the end.
        _flash.SetActive(t is > 0 and < 1);
        _flash.Require<Image>().Color = Color.White.WithAlpha(1 - Ease.OutQuad(t));
    }

    void Pulse(float t)
    {
        _match.SetActive(t < 1);
        _car.Transform.LocalScale = new(1 + 0.14f * MathF.Max(0, Ease.Arc(t)));
    }
}
