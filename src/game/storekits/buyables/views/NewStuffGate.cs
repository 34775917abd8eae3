namespace Buyables;

/// <summary>Open while more of a catalogue can be bought than when the gate last left.</summary>
public sealed class NewStuffGate : ActiveGate
{
    const int NoCount = -1;

    public BuyableManager? Manager;

    /// <summary>The gate checks again whenever this balance changes.</summary>
    public Currency? Currency;

    // Set once the count is stored, and by a full reset, whose empty store must stay empty.
    bool _hasLeft;

    public int BuyableCount => Manager?.Buyables.Count(BuyableExtensions.CanBuy) ?? 0;

    public int? LastBuyableCount => Key is { } key && KeyValueStore.GetInt(key, NoCount) is not NoCount and var count ? count : null;

    string? Key => Manager is null ? null : "last_buyable_" + Manager.Id;

    public override bool? Check() => BuyableCount > (LastBuyableCount ?? 0);

    public override void Register(ActiveManager manager)
    {
        base.Register(manager);
        Currency?.OnSpendableChanged += OnChange;
        ResetButton.OnGlobalReset += OnReset;
        Log.Info($"Register New Stuff {this}");
    }

    public override void Unregister()
    {
        Currency?.OnSpendableChanged -= OnChange;
        ResetButton.OnGlobalReset -= OnReset;
        Log.Info($"Unregister New Stuff {this}");

        // A badge that stayed hidden never woke, and so hears nothing of its own destruction.
        Leave();
    }

    protected override void OnDestroyed() => Leave();

    void Leave()
    {
        if (_hasLeft || Key is not { } key) return;
        _hasLeft = true;
        KeyValueStore.SetInt(key, BuyableCount);
        KeyValueStore.Save();
    }

    void OnChange(object? sender, CurrencyEvent currencyEvent) => RequestCheck();

    void OnReset(object? sender, EventArgs args) => _hasLeft = true;
}
