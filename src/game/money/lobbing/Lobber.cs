/*
 * Delivers an amount as projectiles in flight, with callbacks and signals around each one. LobMany
 * cuts the amount with a LobDivision and starts a LobSingle routine for each part; LobSingle finds
 * its own route, builds and places the projectile, then runs Begin, the flight of Function and End
 * in that order. What a call passes in LobOverrides goes before the component's own fields.
 * OnEachComplete also runs when there is nowhere to fly, and LobberExtensions relies on it to
 * commit or stage each part.
 */
namespace Currencies;

/// <summary>
/// Flies icons from one place to another. Flights run on the dispatcher, and every lob lands even if its scene has gone
/// by then, since staged money waits for it.
/// </summary>
public sealed class Lobber : Component
{
    public bool ForceToUi = true;
    public required Template ProjectileTemplate;

    /// <summary>May be left out when every call overrides it, as may <see cref="To"/>.</summary>
    public Transform? From;

    public Transform? To;

    /// <summary>The parent of projectiles and particles; by default the target's parent.</summary>
    public Transform? Container;

    public Template? FromParticle;

    /// <summary>Spawned once for a whole <see cref="LobMany"/>.</summary>
    public Template? FromParticleSingle;

    public Template? ToParticle;
    public LobStyle Flight = new();
    public LobDivision Division = new();
    public readonly LobEvent OnLobBegan = new();
    public readonly LobEvent OnLobEnded = new();
    public AudioClip? SfxBegin;
    public AudioClip? SfxEnd;
    public ILobFunction Function = new ClassicTweenLob();

    public IEnumerator LobSingle(ulong amount, bool applyRandomization = false, LobOverrides? overrides = null)
    {
        var route = RouteFor(overrides);
        // An overriding style counts only with its flag set; otherwise it is ignored. Vary returns
        // a copy, so the shared Flight keeps its duration.
        var style = overrides is { OverrideStyle: true } ? overrides.Style : Flight;
        if (applyRandomization) style = DivisionFor(overrides).Vary(style);
        var lob = new Lob((overrides?.Projectile ?? ProjectileTemplate).Build(), amount, style);
        if (!route.Exists)
        {
            // The amount must still arrive when an end of the route is gone, so the callback runs
            // at once, without particle, sound or signal.
            overrides?.OnComplete(lob);
            yield break;
        }

        // Comes before Begin, which spawns its particle at the projectile's parent and position.
        Launch(lob.Projectile, route, overrides);
        Begin(lob);
        yield return Objects.StartRoutine(Function.Lob(lob, route.Source, route.Target));
        End(lob, overrides);
    }

    /// <summary>Divides the amount into lobs that add up to it exactly, and ends when all have landed.</summary>
    public IEnumerator LobMany(ulong amount, LobOverrides? overrides = null)
    {
        var route = RouteFor(overrides);
        var division = DivisionFor(overrides);
        if (route.Exists) SpawnParticle(FromParticleSingle, route.Parent, route.Source);
        List<Routine> flights = [];
        // With the default division, 25 gives shares of 2.5, cut to 2: twelve lobs of 2, then one
        // of 1, since NextSize never exceeds what remains. An amount of 0 starts no flight and
        // goes straight to OnManyComplete.
        for (ulong remaining = amount; remaining > 0;)
        {
            ulong size = division.NextSize(amount, remaining);
            remaining -= size;
            // Not awaited, so flights overlap: at the default 0.4 seconds each and 0.1 between
            // starts, about four are in the air.
            flights.Add(Objects.StartRoutine(LobSingle(size, applyRandomization: true, overrides)));
            if (remaining > 0) yield return Wait.Seconds(division.NextInterval());
        }

        while (flights.Exists(flight => flight.IsRunning)) yield return null;
        overrides?.OnManyComplete?.Invoke();
    }

    public void Begin(Lob lob) => Announce(lob, FromParticle, SfxBegin, OnLobBegan);

    public void End(Lob lob, LobOverrides? overrides)
    {
        // A projectile destroyed in flight has no place left for effects, and OnLobEnded is
        // skipped too, but the callback still gets its amount.
        if (lob.Projectile.Exists()) Announce(lob, ToParticle, SfxEnd, OnLobEnded);
        overrides?.OnComplete(lob);
        lob.Projectile.OrNull()?.Destroy();
    }

    Route RouteFor(LobOverrides? overrides)
    {
        var source = overrides?.From ?? From ?? throw new InvalidOperationException($"{this} has no source.");
        var target = overrides?.To ?? To ?? throw new InvalidOperationException($"{this} has no target.");
        // Swapped before the parent is chosen, so without a Container a reversed flight uses the
        // parent of the place it now flies to.
        if (overrides?.ReverseDirection == true) (source, target) = (target, source);
        return new(source, target, Container ?? target.Parent);
    }

    LobDivision DivisionFor(LobOverrides? overrides) => overrides is { OverrideDivision: true } ? overrides.Division : Division;

    void Launch(SceneObject projectile, Route route, LobOverrides? overrides)
    {
        PlaceInactive(projectile, route.Parent, route.Source);
        // A projectile of scale 2 with an InitialScale of 0.5 starts at 1; a ForceScale of 3 would
        // make it 1.5.
        if (overrides is not null)
            projectile.Transform.LocalScale = (overrides.ForceScale ?? projectile.Transform.LocalScale) * overrides.InitialScale;
        projectile.SetActive(true);
    }

    void Announce(Lob lob, Template? particle, AudioClip? sound, LobEvent signal)
    {
        SpawnParticle(particle, lob.Projectile.Transform.Parent, lob.Projectile.Transform);
        SfxOneShot.Instance?.Play(sound);
        signal.Invoke(lob);
    }

    void SpawnParticle(Template? template, Transform? parent, Transform source)
    {
        if (template?.Build() is not { } particle) return;
        particle.Transform.LocalRotation = Quaternion.Identity;
        PlaceInactive(particle, parent, source);
        particle.SetActive(true);
    }

    void PlaceInactive(SceneObject item, Transform? parent, Transform source)
    {
        item.SetActive(false);
        if (parent is null) SceneDirector.Newest.Place(item);
        else item.SetParent(parent.SceneObject, keepWorldPlacement: true);
        item.Transform.Position = source.Position;
        if (ForceToUi) Geo.CastIntoUi(item.Transform, source);
    }

    readonly record struct Route(Transform Source, Transform Target, Transform? Parent)
    {
        /// <summary>
        /// A null parent is allowed, as PlaceInactive then uses the newest scene; only a destroyed
        /// one rules the route out.
        /// </summary>
        public bool Exists => Source.SceneObject.Exists() && Target.SceneObject.Exists() && Parent?.SceneObject.IsDestroyed != true;
    }
}
