namespace Merch;

/// <summary>A merchandise asset, with its looks and an event for changes of state.</summary>
public abstract class MerchData : VostrelData
{
    public MerchProperties Properties = new();

    /// <summary>Raised when the item changes, or any item of the group.</summary>
    public event EventHandler? OnChange;

    public void NotifyChanged() => OnChange?.Invoke(null, EventArgs.Empty);
}

public sealed class MerchGroup : MerchData
{
    /// <summary>At most one item is equipped.</summary>
    public bool SingleEquip = true;

    /// <summary>The first run equips what it grants, and a single equipped item can't be taken off.</summary>
    public bool RequiredEquip;

    /// <summary>Items that aren't granted start locked.</summary>
    public bool Lockable = true;

    public List<MerchGrant> Grants = [];
    public List<MerchListing> Listings = [];
}

public sealed class MerchItem : MerchData
{
    /// <summary>The last group that registered it.</summary>
    public MerchGroup? Group { get; internal set; }

    public MerchDisplayPreset? GetBestPreset() => Properties.DisplayPreset ?? Group?.Properties.DisplayPreset;
}

/// <summary>An item that is given on the first run.</summary>
public sealed record MerchGrant(MerchItem Item)
{
    public static implicit operator MerchItem(MerchGrant grant) => grant.Item;
}

/// <summary>An item for sale, at any one of its prices.</summary>
public sealed record MerchListing(MerchItem Item, Price MainPrice, List<Price>? ExtraPrices = null)
{
    public static implicit operator MerchItem(MerchListing listing) => listing.Item;
}
