namespace Drovanite.Phone;

/// <summary>Hands links to the system. Only https and mailto links and the game's own folders get through.</summary>
public sealed class Links
{
    /// <summary>Installed by the host: opens an escaped, absolute address without a shell, and tells whether it could.</summary>
    public Func<string, bool>? Opener { get; set; }

    public bool Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "https" or "mailto") return Launch(link, "link");
        Log.Warning("A link was not opened: only https and mailto links are.");
        return false;
    }

    public bool OpenFolderOf(string filePath)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(filePath)) ?? filePath;
        var segments = folder.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        return Launch(new Uri($"file:///{string.Join('/', segments.Select(Escape))}/"), "folder");

        // A drive letter keeps its colon.
        static string Escape(string segment) => Uri.EscapeDataString(segment).Replace("%3A", ":");
    }

    bool Launch(Uri address, string kind)
    {
        if (Opener?.Invoke(address.AbsoluteUri) == true) return true;
        Device.Dialogs.Toast($"Couldn't open the {kind}.");
        return false;
    }
}
