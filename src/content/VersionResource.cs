/*
 * Writes the product's version code and version string as JSON, with the same entry under both
 * platforms.
 */
namespace Drovanite.Content;

public static class VersionResource
{
    public static TextResource Create(Product product)
    {
        string entry = $$"""{"versionCode":{{product.VersionCode}},"versionString":"{{product.Version}}"}""";
        return new() { Name = VersionCodes.ResourceName, Text = $$"""{"android":{{entry}},"ios":{{entry}}}""" };
    }
}
