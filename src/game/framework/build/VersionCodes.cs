using System.Text.Json;

namespace Vostrel;

/// <summary>The build's version, from its text resource "VersionCodes". The desktop reads the Android entry.</summary>
public static class VersionCodes
{
    public const string ResourceName = "VersionCodes";

    // Read once: a resource that is missing or broken stays so for the run.
    static readonly RunLocal<VersionJson?> Json = new(Load);

    public static int GetVersionCode() => Json.Value?.android?.versionCode ?? 0;

    public static string GetVersionName() => Json.Value?.android?.versionString is { Length: > 0 } name ? name : "0";

    public static int AndroidVersionCode() => Run.Current.App.Product.VersionCode;

    public static string AndroidVersionName() => Run.Current.App.Product.Version;

    public static int IosVersionCode() => 0;

    static VersionJson? Load()
    {
        try
        {
            return RecordJson.Read<VersionJson>(Array.Find(Assets.FindAll<TextResource>(), text => text.Name == ResourceName)?.Text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

public sealed class VersionJson
{
    public VersionPlatform? android;
    public VersionPlatform? ios;
}

public sealed class VersionPlatform
{
    public int versionCode;
    public string? versionString;
}
