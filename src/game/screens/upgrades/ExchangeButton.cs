/*
 * Turns a held press into a stream of onTick amounts. The press ticks at once, then OnFrame ticks
 * again whenever the interval has passed, and Tick also raises the step. Release or disabling
 * returns to a step of 1.
 */
namespace Game.Screens.Upgrades;

/// <summary>Ticks for as long as it is held, in steps that grow tenfold.</summary>
public sealed class ExchangeButton : Component, IPointerDown, IPointerUp
{
    public sealed class ExchangeEvent : Signal<ulong>;

    /// <summary>Seconds between ticks.</summary>
    public float interval = 0.1f;

    /// <summary>Ticks before the step grows.</summary>
    public int upgradeTicks = 20;

    public readonly ExchangeEvent onTick = new();

    double _lastTick;
    ulong _mult = 1;
    int _ticksThisTier;
    bool _pressed;

    public event EventHandler<ulong>? onTierChanged;

    public void OnPointerDown(PointerEvent pointer)
    {
        _pressed = true;
        Tick();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        ResetTier();
        onTierChanged?.Invoke(this, _mult);
    }

    public void Tick()
    {
        _lastTick = Clock.GameTime;
        // With upgradeTicks at 20, ticks 1 to 19 send 1 and ticks 20 to 39 send 10. The bound on
        // _mult ends the growth before the product could overflow.
        if (++_ticksThisTier >= upgradeTicks && _mult <= ulong.MaxValue / 10)
        {
            (_mult, _ticksThisTier) = (_mult * 10, 0);
            onTierChanged?.Invoke(this, _mult);
        }

        onTick.Invoke(_mult);
    }

    /// <summary>
    /// Raises no event, because WrenchScreen calls this from its onTierChanged handler, which would
    /// then call itself without end.
    /// </summary>
    public void ResetTier() => (_pressed, _mult, _ticksThisTier, _lastTick) = (false, 1, 0, 0);

    protected override void OnFrame()
    {
        if (_pressed && Clock.GameTime - _lastTick >= interval) Tick();
    }

    protected override void OnDisabled() => ResetTier();
}
