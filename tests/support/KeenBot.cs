/*
 * Extends the garage bot with errands, paid extras and full races, all chosen by a seeded random
 * source. The inherited loop calls Move, waits, and calls Race if the move has left the garage.
 * Errands act through Try, which reports a missing control instead of failing, so a chain joined
 * by && stops at the first step that isn't on offer. Pay, PayGems and Watch settle a price by gems
 * or by an ad.
 */
namespace Drovanite.Support;

/// <summary>Plays everything: between the garage's moves it runs one errand after another, each to a screen and back.</summary>
public sealed class KeenBot : GarageBot
{
    /// <summary>
    /// Each draw moves this sequence on, so adding, dropping or reordering a OneIn changes the
    /// later choices of the same seed.
    /// </summary>
    readonly Random _random;
    readonly Action[] _errands;
    int _moves;

    public KeenBot(Player player, int seed) : base(player)
    {
        _random = new Random(seed);
        _errands = [Speed, Quests, Wheel, GoRacing, FreeCar, Upgrades, Warp, Ranks, Options, Offers, StepAway];
    }

    /// <summary>
    /// Must not be zero, as Move divides by it.
    /// </summary>
    public int MovesPerErrand { get; init; } = 20;
    public bool TakesOffers { get; set; }
    public bool Restarts { get; set; }
    public int Races { get; private set; }

    protected override void Move()
    {
        // Paying comes first because the way back to the garage would close these screens unpaid.
        if (Player.Screen == GameStates.State.UpgradeCar || Player.Screen == GameStates.State.OfflineEarnings) Pay();
        if (Ftui.IsRunning) base.Move();
        else if (!Player.IsIdle) Player.GetBackToGarage();
        else if (++_moves % MovesPerErrand == 0) Errand(_errands[_moves / MovesPerErrand % _errands.Length]);
        else if (_moves % MovesPerErrand == MovesPerErrand / 2 && Try("Helicopter")) Errand(() => Pay());
        else base.Move();
    }

    protected override void Race()
    {
        Player.WaitForScene(2);
        do
        {
            Races++;
            Player.Tap("Start");
            Player.Tap("Go!");
            Player.Step();
            new RaceBot(Player) { Steers = !OneIn(4), Boosts = !OneIn(3) }.Drive();
            Player.Wait(1);
            // Each paid rescue drives on in the same race, so Races doesn't grow. The loop ends
            // when the car isn't busted, the one-in-three draw gives up, or nothing can be paid.
            while (Player.Sees("Busted") && !OneIn(3) && Pay())
            {
                new RaceBot(Player).Drive();
                Player.Wait(1);
            }
        }
        while (!Player.Sees("Busted") && RacesAgain());

        Player.GetBackToGarage();
    }

    bool RacesAgain()
    {
        // Looks about once a second and gives up after a minute. A crate is opened by an ad half
        // the time, and by its plain button otherwise or when no ad is offered.
        for (int looks = 0; !Player.Sees("Race Again"); looks++, Player.Wait(1))
        {
            if (looks > 60) throw new TimeoutException("The finish screen never offers another race.");
            if (Player.CanTap("Mystery Crate/Open") && !(OneIn(2) && Watch())) Player.Tap("Mystery Crate/Open");
        }

        Player.Wait(1);
        if (OneIn(4) && Try("Finish/Share")) Player.WaitForSharing();
        if (!OneIn(4) || !Pay()) return false;
        Player.WaitUntil(() => Player.CanTap("Start"));
        return true;
    }

    void Errand(Action errand)
    {
        errand();
        // An errand that launched a race is left alone, since going back would leave the race
        // before Race can drive it.
        if (Player.IsInGarage) Player.GetBackToGarage();
    }

    void Speed() => _ = Try("Buttons/Speed") && Pay();

    void Quests()
    {
        if (!Try("Buttons/Quests")) return;
        for (int page = 0; page < 3; page++)
        {
            while (Try("Claim")) Try("Reward/Collect");
            Player.TurnWheel(Display.Bounds.Center, -6);
            Player.Wait(0.5);
        }
    }

    void Wheel()
    {
        if (Try("Buttons/Wheel") && (Watch() || PayGems())) Player.WaitUntil(() => Player.Sees("Reward/Collect"), seconds: 15);
    }

    void GoRacing()
    {
        // During the cooldown, one try in three opens the button and pays to end it; otherwise the
        // errand stops.
        if (Player.CanTap("Race") && Player.Sees("Race/Cooling Down") && !(OneIn(3) && Try("Race") && Pay())) return;
        Player.GetBackToGarage();
        if (!Player.CanTap("Race/Ready") && !Player.CanTap("Race")) return;
        var best = TravelController.Json.travelers.MaxBy(car => car.Item.index);
        if (best is null) return;
        // A car that is out driving is tapped back to its pad before it is dragged from there.
        if (best.IsPlaced()) Try($"Pad {best.ui.pad}");
        Player.Drag($"Pad {best.ui.pad}", to: "Race");
        Player.Step(2);
    }

    void FreeCar() => _ = Try("Buttons/Cars") && (Watch() || PayGems());

    void Upgrades()
    {
        if (OneIn(2) && Try("More Wrenches") && Try("Max") && Try("Get Wrenches/Pay Cash")) Player.GetBackToGarage();
        if (!Try("Buttons/Upgrades")) return;
        // Buttons without a price compare as null, which is never within the budget, so they drop
        // out.
        foreach (var button in Player.Controls.Where(item => item.Get<CurrencyButton>()?.Amount <= Player.Wrenches).Take(1))
            Player.Tap(button.Transform.WorldRect.Center);
    }

    void Warp() => _ = Try("Buttons/Warp") && PayGems();

    void Ranks() => _ = Try("Buttons/Ranks") && Try("Tabs/Night Drive") && Try("Ranks/Log In") && Try("Login Sheet/Continue");

    void Options() => _ = Try("Buttons/Options") && Try("Rate Drovanite") && Try($"Star {_random.Next(1, 8)}");

    void Offers()
    {
        // Tries one of pads 13 to 16, and only if it holds no car.
        if (!Try($"Pad {_random.Next(13, 17)}", when: pad => pad.Get<GaragePad>()?.HasCar == false)) Try("More Gems");
        if (OneIn(4)) Try("Club/View");
        if (Array.FindAll(Player.Controls, item => item.Name == "Get") is not [_, ..] offers) return;
        // Offers share the name Get, so the chosen one is tapped by its position.
        Player.Tap(offers[_random.Next(offers.Length)].Transform.WorldRect.Center);
        Player.AnswerOffer(TakesOffers);
    }

    /// <summary>Only a bot that takes offers stays away for long, so that the pace of one that doesn't is that of play alone.</summary>
    void StepAway()
    {
        var away = TakesOffers && OneIn(8) ? TimeSpan.FromHours(_random.Next(1, 30)) : TimeSpan.FromSeconds(10);
        var (cars, gems) = (Player.Cars, Player.Gems);
        if (Restarts && OneIn(2)) Player.Restart(away);
        else Player.Minimise(away);
        // The cars must match pad by pad, while gems may grow but not shrink.
        if (!cars.SequenceEqual(Player.Cars) || Player.Gems < gems) throw new InvalidOperationException("Something was lost while away.");
        Player.Wait(1);
        Pay();
    }

    /// <summary>
    /// One time in four gems are tried first, with an ad as the fallback.
    /// </summary>
    bool Pay() => OneIn(4) && PayGems() || Watch();

    /// <summary>Keeps enough back that the gem shop doesn't open instead.</summary>
    bool PayGems() => Player.Gems >= 25 && Try("Pay Gems", when: button => button.Require<CurrencyButton>().Amount <= Player.Gems);

    bool Watch()
    {
        if (!Try("Watch")) return false;
        Player.WatchAd();
        return true;
    }

    bool Try(string name, Predicate<SceneObject>? when = null)
    {
        // Without a condition the comparison is null == false, which is false, so the tap goes
        // ahead.
        if (!Player.CanTap(name) || when?.Invoke(Player.Find(name)) == false) return false;
        Player.Tap(name);
        Player.Wait(0.6);
        return true;
    }

    bool OneIn(int times) => _random.Next(times) == 0;
}
