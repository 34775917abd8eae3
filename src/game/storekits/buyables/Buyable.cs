namespace Buyables;

/// <summary>Groups buyables within a catalogue.</summary>
public sealed class BuyableTag : Asset
{
    /// <summary>At most one buyable with this tag is equipped.</summary>
    public bool SingleEquip = true;
}

/// <summary>A cosmetic item that is bought once. Its state lives in the store, and every change is flushed.</summary>
public class Buyable : Asset
{
    /// <summary>Unique within its catalogue.</summary>
    public required string Id;

    public string Title = "";
    public BuyableTag? Tag;
    public Sprite? Icon;
    public Palette? Texture;
    public Material? Material;
    public Mesh? Mesh;
    public Template? Template;
    public required Currency Currency;
    public ulong Price;
    public bool InitialGrant;
    public bool Equippable = true;
    public bool InitialEquip;

    /// <summary>Starts locked.</summary>
    public bool Unlockable;

    public bool DebugAcquired;
    public bool DebugEquipped;
    public bool DebugUnlocked;

    // While set, the setters write whatever is stored and tell no one.
    bool _unsafe;

    public event EventHandler<Buyable>? OnAcquireChanged;
    public event EventHandler<Buyable>? OnEquipChanged;
    public event EventHandler<Buyable>? OnUnlockChanged;

    /// <summary>Set by <see cref="Init"/>, before which there are no keys and so no state.</summary>
    public BuyableManager Manager { get; private set; } = null!;

    public string Key => field ??= GetKey(Manager, Id);
    public VostrelPrefs Prefs => Manager.Prefs;
    public DateTime? DateAcquired => Prefs.GetDateTime(Key);
    public DateTime? DateUnlocked => Prefs.GetDateTime(UnlockKey);

    public bool Acquired
    {
        get => DateAcquired is not null;
        set => Stamp(Key, Acquired, value, OnAcquireChanged);
    }

    public bool Unlocked
    {
        get => !Unlockable || DateUnlocked is not null;
        set => Stamp(UnlockKey, Unlocked, value, OnUnlockChanged);
    }

    public bool Equipped
    {
        get => Prefs.GetBool(EquipKey);
        set
        {
            if (!_unsafe && value == Equipped) return;
            if (!Equippable) throw new InvalidOperationException("This cannot be equipped");
            Prefs.SetBool(EquipKey, value);
            Prefs.Save();
            if (_unsafe) return;
            Manager._OnEquip(this);
            OnEquipChanged?.Invoke(null, this);
        }
    }

    string EquipKey => field ??= Key + "_equip";
    string UnlockKey => field ??= Key + "_unlock";

    public static string GetKey(BuyableManager mgr, string id) => $"buy_{mgr.Id}_{id}";

    public bool Init(BuyableManager manager)
    {
        if (!Run.Current.IsPlaying) return false;
        Manager = manager;
        ConfigureDefaults();
        Log.Info($"Init {this}");
        return true;
    }

    /// <summary>Applies the initial grant and equip, once for each profile.</summary>
    public void ConfigureDefaults()
    {
        string configured = Key + "_configured";
        if (Prefs.GetBool(configured)) return;
        _unsafe = true;
        if (InitialGrant) Acquired = true;
        if (InitialEquip && Equippable) Equipped = true;
        _unsafe = false;
        Prefs.SetBool(configured, true);
        Prefs.Save();
    }

    /// <summary>Checks only the balance. Callers ask <see cref="BuyableExtensions.CanBuy"/> first.</summary>
    public bool AttemptToBuy()
    {
        if (!Currency.Spend(Price).AndSave()) return false;
        Acquired = true;
        return true;
    }

    public override string ToString() => Manager is null ? Id : Key;

    void Stamp(string key, bool current, bool value, EventHandler<Buyable>? changed)
    {
        if (!_unsafe && value == current) return;
        Prefs.SetDateTime(key, value ? Clock.Now : null);
        Prefs.Save();
        if (!_unsafe) changed?.Invoke(null, this);
    }
}

public static partial class BuyableExtensions
{
    public static bool CanBuy(this Buyable buyable) => buyable.Unlocked && !buyable.Acquired && buyable.Affordable();

    public static bool Affordable(this Buyable buyable) => buyable.Currency.CanSpend(buyable.Price);
}
