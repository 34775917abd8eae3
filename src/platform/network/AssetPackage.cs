using System.IO.Compression;
using System.Text;

namespace Drovanite.Phone;

/// <summary>
/// A zip of data from outside. It is unpacked in memory only, so no entry's name ever becomes a path.
/// Whatever is wrong with it is an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class AssetPackage(byte[] zip) : IDisposable
{
    const int LargestText = 256 << 10;
    const int MostUnpacked = 64 << 20;

    readonly ZipArchive _archive = new(new MemoryStream(zip), ZipArchiveMode.Read);
    readonly Dictionary<string, EncodedSprite?> _pictures = [];
    int _unpacked;

    public string ReadText(string name) =>
        Encoding.UTF8.GetString(Unpack(name, LargestText) ?? throw new InvalidDataException($"The package has no {name}."))
            .TrimStart('\uFEFF');

    /// <summary>Null when the entry is missing, or is no picture that can be shown.</summary>
    public EncodedSprite? ReadPicture(string name)
    {
        if (_pictures.TryGetValue(name, out var known)) return known;
        var picture = Unpack(name, MostUnpacked) is { } bytes ? new EncodedSprite(bytes) : null;
        return _pictures[name] = picture?.Probe() is null ? null : picture;
    }

    public void Dispose() => _archive.Dispose();

    /// <summary>Reads no more than the size that the entry declares, whatever it really holds.</summary>
    byte[]? Unpack(string name, int limit)
    {
        if (_archive.GetEntry(name) is not { } entry) return null;
        if (entry.Length < 0 || entry.Length > Math.Min(limit, MostUnpacked - _unpacked))
            throw new InvalidDataException("The package is too large unpacked.");
        byte[] bytes = new byte[entry.Length];
        _unpacked += bytes.Length;
        using var stream = entry.Open();
        bool whole = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length;
        return whole ? bytes : throw new InvalidDataException("The package is cut short.");
    }
}
