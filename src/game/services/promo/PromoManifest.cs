using System.Text.Json;

namespace Ads.Promo.Data;

/// <summary>The promotions of one package, in the order of their rotation.</summary>
public sealed class PromoManifest : Asset
{
    const string FileName = "Manifest.json";
    const int LongestId = 255;

    public PromoAsset[] Promos = [];

    /// <exception cref="InvalidDataException">The package has no sound manifest, or is too large.</exception>
    public static PromoManifest Read(AssetPackage package)
    {
        try
        {
            var document = RecordJson.Read<Document>(package.ReadText(FileName)) ?? throw new JsonException("It is empty.");
            return new PromoManifest { Name = "Manifest", Promos = Array.ConvertAll(document.Promos, entry => Resolve(entry, package)) };
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{FileName} can't be read: {error.Message}", error);
        }
    }

    static PromoAsset Resolve(Entry? entry, AssetPackage package) => entry is { id.Length: > 0 and <= LongestId }
        ? new PromoAsset
        {
            id = entry.id,
            name = entry.name,
            genre = entry.genre is { } genre ? new CrossPromoGenre { Id = genre.Id, Tag = package.ReadPicture(genre.Tag) } : null,
            videos = new Videos { video480 = package.ReadPicture(entry.videos.video480) },
            outro = package.ReadPicture(entry.outro),
            AppStore = entry.AppStore,
        }
        : throw new JsonException("A promotion has no usable id.");

    // The file's records. In place of each picture and clip they hold the name of its entry in the package.
    sealed class Document
    {
        public Entry?[] Promos = [];
    }

    sealed class Entry
    {
        public string id = "";
        public string name = "";
        public GenreEntry? genre = null;
        public VideosEntry videos = new();
        public string outro = "";
        public AppStoreInfo AppStore = new();
    }

    sealed class GenreEntry
    {
        public string Id = "";
        public string Tag = "";
    }

    sealed class VideosEntry
    {
        public string video480 = "";
    }
}
