namespace Vostrel;

/// <summary>Pages of the store that the settings name. With no store there are none.</summary>
public static class StoreLinks
{
    public static string? Details(string appId) => Page("/store/apps/details", ("id", appId));

    public static string? Details(string appId, string referrer) => Page("/store/apps/details", ("id", appId), ("referrer", referrer));

    /// <summary>Every value of the query is escaped.</summary>
    public static string? Page(string path, params (string Key, string Value)[] query) => Device.Settings.StoreUrl is { } store
        ? $"{store.TrimEnd('/')}{path}?{string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"))}"
        : null;
}
