using Ads.Promo.Data;

namespace Ads.Promo;

/// <summary>Store links, and the choices that go by platform. This build takes Android's.</summary>
public static class CrossPromoExtensions
{
    static string Identifier => Run.Current.App.Product.Identifier;

    /// <summary>Null when the settings name no store.</summary>
    public static string? AndroidUrl(string id, string source) =>
        StoreLinks.Details(id, referrer: $"utm_source={source}&utm_medium=cross-promo&utm_campaign={Identifier}");

    /// <inheritdoc cref="AndroidUrl"/>
    public static string? ItunesUrl(uint id, string provider) =>
        StoreLinks.Page($"/app/apple-store/id{id}", ("pt", provider), ("ct", Identifier), ("mt", "8"));

    public static string GetBasePlatformUrl(this DownloadUrls urls) => LookUp(urls.android);

    public static string[] GetExcludeList(this Excludes excludes) => LookUp(excludes.android);

    public static Vector2 GetResolution(this VideoSize size) => new(270, 480);

    static T LookUp<T>(T android)
    {
        Log.Info("Looking up platform url for Android...");
        return android;
    }
}
