/*
 * Fetches the promotions in two steps: a JSON metadata document, then the versioned package that
 * it points to. Both routines poll their task once a frame. Success leaves the result in Manifest;
 * otherwise it stays unset and LoadAndShow shows nothing.
 */
using System.Text.Json;
using Ads.Promo.Data;

namespace Ads.Promo;

public sealed partial class CrossPromo
{
    const int LargestMetadata = 64 << 10;

    /// <summary>Fetched once a run. After a failure, the next component tries again.</summary>
    static readonly RunLocal<PromoMetadata?> _meta = new();

    IEnumerator LoadManifest()
    {
        if (_meta.Value is null) yield return LoadMetadata();
        // The component may have been destroyed or have failed during the wait, so it is checked
        // again before the larger download.
        if (!CanContinue(this) || _meta.Value is not { } meta) yield break;

        string address = meta.downloads.GetBasePlatformUrl();
        Log.Info($"Fetching from {address} [useCache = {!SkipCaching}]");
        var package = PackageCache.LoadAsync(address, meta.version, PromoManifest.Read);
        while (!package.IsCompleted) yield return null;
        if (package.IsCompletedSuccessfully)
        {
            Manifest = package.Result;
            yield break;
        }

        Log.Error($"Could not load manifest: {package.Exception?.InnerException?.Message}");
        Fail();
    }

    IEnumerator LoadMetadata()
    {
        var request = Downloads.GetTextAsync(MetadataUrl, LargestMetadata);
        while (!request.IsCompleted) yield return null;
        try
        {
            // The task is complete, so this does not block; it rethrows the task's own exception
            // unwrapped, which lets the filter below match by type.
            string text = request.GetAwaiter().GetResult();
            Log.Info($"Received metadata: {text}");
            var meta = RecordJson.Read<PromoMetadata>(text) ?? throw new JsonException("The document is empty.");
            // A random version keeps the package cache from matching an earlier download.
            if (Developers.Enabled && SkipCaching) meta.version = Dice.Range(0, int.MaxValue);
            _meta.Value = meta;
        }
        catch (Exception error) when (error is HttpRequestException or JsonException or InvalidDataException)
        {
            Log.Warning($"Could not load the promotions' metadata: {error.Message}");
            Fail();
        }
    }
}
