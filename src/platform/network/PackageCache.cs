using System.Security.Cryptography;
using System.Text;

namespace Drovanite.Phone;

/// <summary>Downloads asset packages, and keeps the latest sound one in the data folder just as it came.</summary>
public static class PackageCache
{
    const int LargestDownload = 32 << 20;
    const string Prefix = "package-";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Completes on a pool thread, where <paramref name="read"/> runs too. A package that it refuses with an
    /// <see cref="InvalidDataException"/> is not kept. The download goes on when nobody waits any more, for the next run's sake.
    /// </summary>
    public static Task<T> LoadAsync<T>(string address, int version, Func<AssetPackage, T> read) where T : class
    {
        string source = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)), 0, 4);
        string path = Device.PathOf($"{Prefix}{source}-v{version}.zip");
        return Task.Run(async () =>
        {
            if (ReadKept(path, read) is { } kept) return kept;
            byte[] zip = await Downloads.GetAsync(address, LargestDownload, Timeout);
            var contents = Open(zip, read);
            if (!Run.Current.IsQuitting) DeviceFiles.Try(path, () => Keep(path, zip));
            return contents;
        });
    }

    static T Open<T>(byte[] zip, Func<AssetPackage, T> read)
    {
        using var package = new AssetPackage(zip);
        return read(package);
    }

    static T? ReadKept<T>(string path, Func<AssetPackage, T> read) where T : class
    {
        try
        {
            return Path.Exists(path) ? Open(SafeFile.Read(path, LargestDownload), read) : null;
        }
        catch (OddFileException error)
        {
            DeviceFiles.KeepDamaged(path, error.Message);
            return null;
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsFileError(error))
        {
            Log.Warning("The stored package is damaged and will be fetched again.");
            return null;
        }
    }

    static void Keep(string path, byte[] zip)
    {
        foreach (string older in Directory.GetFiles(Path.GetDirectoryName(path)!, $"{Prefix}*-v*.zip")) File.Delete(older);
        SafeFile.Write(path, zip);
    }
}
