/*
 * Describes one promoted game, with its store ids, genre, clip and pictures, and keeps what the
 * device remembers of it. PromoManifest fills these objects when it reads a package. The seen flag
 * and last click aren't fields: they go straight to PlayerPrefsX under keys that hold the
 * promotion's id, so they outlast the object and are found again by any later one with that id.
 */
namespace Ads.Promo.Data;

public enum VideoSize { Video480 }

public sealed class Videos
{
    public EncodedSprite? video480;

    /// <summary>
    /// The enum has a single member, so the size isn't consulted.
    /// </summary>
    public EncodedSprite? GetForSize(VideoSize size) => video480;
}

public sealed class AppStoreInfo
{
    public uint Id;
}

public sealed class CrossPromoGenre : Asset
{
    public string Id = "";
    public Sprite? Tag;
}

/// <summary>One promoted game, and what this device remembers of it.</summary>
public sealed class PromoAsset : Asset
{
    /// <summary>The game's identifier in the store.</summary>
    public required string id;

    public string name = "";
    public CrossPromoGenre? genre;
    public Videos videos = new();
    public Sprite? outro;
    public AppStoreInfo AppStore = new();

    /// <summary>Every marking counts as a view.</summary>
    public bool HasSeen
    {
        get => PlayerPrefsX.GetBool($"promo-seen-{id}");
        set
        {
            PlayerPrefsX.SetBool($"promo-seen-{id}", value);
            // Clearing the flag is stored but not tracked.
            if (value) Tracking.Instance.Track($"promo-view-{id}").Track("promo-view", "id", id).SetUserProperty($"promo-seen-{id}", true);
        }
    }

    /// <summary>In UTC.</summary>
    public DateTime? LastClick
    {
        get => PlayerPrefsX.GetDateTime($"promo-last-click-{id}");
        set
        {
            PlayerPrefsX.SetDateTime($"promo-last-click-{id}", value);
            // Null is stored like a date, but isn't a click, so nothing is tracked.
            if (value is null) return;
            string from = Run.Current.App.Product.Identifier;
            Tracking.Instance.Track($"promo-click-{id}", "from", from).Track("promo-click", "id", id, "from", from)
                .SetUserProperty($"promo-clicked-{id}", true);
        }
    }
}
