/*
 * Plays a Player from one seeded Random: Play draws a move, carries it out, steps a few frames and
 * notes the open screen. Moves that aim at a control, a pad or a drop target look it up when they
 * run, and fall back to any point on the display if there is none. All choices share the
 * generator, so one draw more or less changes those that follow.
 */
using Drovanite.Content;

namespace Drovanite.Support;

/// <summary>Plays at random, but aims at real controls often enough to get deep into the screens, the ads and the race.</summary>
public sealed class RandomBot
{
    readonly Player _player;
    readonly Random _random;
    readonly Action[] _moves;
    readonly Dictionary<string, int> _taps = [];

    public RandomBot(Player player, int seed)
    {
        (_player, _random) = (player, new Random(seed));
        (int Weight, Action Move)[] moves =
        [
            (50, () => player.Tap(AnyControl())),
            (6, () => player.DoubleClick(AnyControl(), Pick(0, 0.1, 0.2))),
            (3, ClickTwiceInOneFrame),
            (4, () => player.Tap(AnyPoint())),
            (10, () => player.Drag(AnyPad(), AnyDropPlace())),
            (4, MergeTwins),
            (4, () => player.Drag(AnyPoint(), AnyPoint(), frames: Pick(1, 4))),
            (3, () => HoldThrough(Pick(AnyControl(), AnyPad()), () => player.Wait(Pick(0.3, 2.5)))),
            (1, () => HoldThrough(AnyPad(), () => player.Time.Advance(AnyAbsence()))),
            (2, () => player.TurnWheel(AnyPoint(), Pick(-5, 5))),
            (2, () => player.PressKey(Pick(Key.Left, Key.Right, Key.Up, Key.Down))),
            (6, () => player.Wait(Pick(1, 6))),
            (2, () => ((LocalAdMediation)Device.Ads).HasFill = _random.Next(4) > 0),
            (2, () => player.Minimise(AnyAbsence())),
            (1, Restart),
        ];
        // Each move is repeated by its weight, so an even pick from the array follows the weights.
        // They add up to 100, so a plain tap comes up half the time.
        _moves = [.. moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    /// <summary>The names of the garage's and the race's screens that were open after some move.</summary>
    public SortedSet<string> Visited { get; } = [];

    bool IsDriving => SceneDirector.Loaded is [{ Number: RaceScene.Number }] && PlayStates.IsPlaying;

    public void Play(int moves)
    {
        for (int i = 0; i < moves; i++)
        {
            if (IsDriving && _random.Next(8) == 0) DriveToTheEnd();
            else Pick(_moves)();
            // Half the time no frame is added, so the next move follows at once.
            _player.Step(Pick(0, 0, 2, 8));
            Visited.Add(_player.IsInGarage ? $"{_player.Screen}" : $"Race {PlayStates.Instance.State}");
        }
    }

    /// <summary>
    /// Needs at least one item. An item given twice is twice as likely, and the arguments are
    /// worked out first, so even those not picked may have used the generator.
    /// </summary>
    T Pick<T>(params T[] items) => items[_random.Next(items.Length)];

    TimeSpan AnyAbsence() => TimeSpan.FromMinutes(Pick(0, 1, 11, 60 * 25));

    Vector2 AnyPoint() => new(_random.NextSingle() * Display.Width, _random.NextSingle() * Display.Height);

    /// <summary>The less tried of two, or most moves would go to the pads and the close buttons.</summary>
    Vector2 AnyControl()
    {
        // A reset would end the profile's use after a few moves.
        var controls = Array.FindAll(_player.Controls, item => item.Name != "Erase it all" || _random.Next(8) == 0);
        if (controls is []) return AnyPoint();
        // Both picks may be the same control. With 5 taps on the first one's kind and 2 on the
        // second's, the second is taken.
        var chosen = new[] { Pick(controls), Pick(controls) }.MinBy(item => _taps.GetValueOrDefault(KindOf(item)))!;
        _taps[KindOf(chosen)] = _taps.GetValueOrDefault(KindOf(chosen)) + 1;
        return chosen.Transform.WorldRect.Center;

        // Only letters count, so "Pad 3" and "Pad 11" would be one kind.
        static string KindOf(SceneObject item) => string.Concat(item.Path.Where(char.IsLetter));
    }

    /// <summary>
    /// Only pads with a parked car: an empty pad gives null here, which does not equal false.
    /// </summary>
    Vector2 AnyPad() => AnyOf<GaragePad>(pad => pad.Traveler?.IsPlaced() == false);

    Vector2 AnyDropPlace() =>
        _random.Next(4) == 0 ? AnyOf<DragTarget>(target => target.dragTag == GaragePad.NightDriveTag) : AnyOf<DragTarget>(_ => true);

    Vector2 AnyOf<T>(Predicate<T> fits) where T : Component =>
        Array.FindAll(SceneDirector.FindAll<T>(), fits) is [_, ..] found ? Pick(found).Transform.WorldRect.Center : AnyPoint();

    void MergeTwins()
    {
        if (_player.IsInGarage && FtuiTargets.Twins is var (from, to)) _player.Drag(from.Rect.WorldRect.Center, to.Rect.WorldRect.Center);
    }

    void DriveToTheEnd()
    {
        // One draw sets both. Without steering and boosting the bot never swipes, so the car is
        // left to itself until the race ends.
        bool well = Pick(true, false);
        new RaceBot(_player) { Steers = well, Boosts = well }.Drive();
    }

    void ClickTwiceInOneFrame()
    {
        var point = AnyControl();
        // Down, up, down and up are all posted before the one step that follows.
        for (int i = 0; i < 4; i++) Input.Post(new(i % 2 == 0 ? InputKind.PointerDown : InputKind.PointerUp, point, Clock.RealTime));
        _player.Step();
    }

    /// <summary>Whatever opens meanwhile does so under a held pointer.</summary>
    void HoldThrough(Vector2 point, Action meanwhile)
    {
        _player.Press(point);
        if (_random.Next(2) == 0) _player.Slide(AnyDropPlace());
        meanwhile();
        // Advancing the clock plays no frame by itself, so these two let the game notice the time
        // gone by before the pointer is released.
        _player.Step(2);
        _player.Release();
    }

    void Restart()
    {
        var (cars, gems, wrenches) = (_player.Cars, _player.Gems, _player.Wrenches);
        _player.Restart(AnyAbsence());
        // The cars must come back in the same order, while gems and wrenches may have grown.
        if (!cars.SequenceEqual(_player.Cars) || _player.Gems < gems || _player.Wrenches < wrenches)
            throw new InvalidOperationException($"A restart lost some of {gems} gems, {wrenches} wrenches and {string.Join(' ', cars)}.");
    }
}
