namespace Game.Screens.Rank;

public sealed record FetchedImage(EncodedSprite Sprite, int Width, int Height);

/// <summary>Downloads pictures, and keeps the most recently used. Main thread only.</summary>
public sealed class ImageFetcher(int cacheSize)
{
    const int MostBytes = 1 << 20;

    /// <summary>Any player can name any picture, and a screenful is decoded at once.</summary>
    const int LongestSide = 1024;

    readonly LRUCache<string, FetchedImage> _cache = new(cacheSize);

    /// <summary>No address gives no picture. A picture too large to show is a failure, like any other that can't be had.</summary>
    public Task<FetchedImage?> Get(string? address)
    {
        if (string.IsNullOrEmpty(address)) return Task.FromResult<FetchedImage?>(null);
        if (_cache.get(address) is { } cached) return Task.FromResult<FetchedImage?>(cached);

        var completion = new TaskCompletionSource<FetchedImage?>();
        Downloads.GetAsync(address, MostBytes).ContinueOnMain(download =>
        {
            if (download.IsCompletedSuccessfully && Read(download.Result) is { } picture)
            {
                _cache.add(address, picture);
                completion.SetResult(picture);
            }
            else
            {
                completion.SetException(new HttpRequestException($"Could not fetch image: {address}", download.Exception));
            }
        });
        return completion.Task;
    }

    static FetchedImage? Read(byte[] bytes)
    {
        var sprite = new EncodedSprite(bytes);
        return sprite.Probe() is { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } size
            ? new(sprite, size.Width, size.Height)
            : null;
    }
}
