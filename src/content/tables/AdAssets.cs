namespace Drovanite.Content;

public static class AdAssets
{
    /// <summary>The house ads need no application key.</summary>
    public static IEnumerable<Asset> Create() => [new AdSettings { Name = "Ad Settings" }];
}
