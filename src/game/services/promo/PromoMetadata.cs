namespace Ads.Promo.Data;

/// <summary>The small document that says where the promotions are.</summary>
public sealed class PromoMetadata
{
    /// <summary>A package is downloaded again only when this changes.</summary>
    public int version;

    public DownloadUrls downloads = new();
    public AppStoreMetadata appStore = new();
    public Excludes excludes = new();
}

public sealed class DownloadUrls
{
    public string iphone = "";
    public string android = "";
}

public sealed class AppStoreMetadata
{
    /// <summary>The campaign provider's token, for store links.</summary>
    public string provider = "";
}

/// <summary>The ids of promotions that are never shown, by platform.</summary>
public sealed class Excludes
{
    public string[] android = [];
    public string[] iphone = [];
}
