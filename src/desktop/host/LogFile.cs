using System.Text;
using System.Text.RegularExpressions;

namespace Drovanite.Desktop;

/// <summary>
/// This run's log on disk, a line an entry. When it is full it is set aside, in place of the one set aside before,
/// and a new one begun. A log that can't be written never troubles the game.
/// </summary>
public sealed partial class LogFile(string folder, int mostBytes = 1 << 20) : IDisposable
{
    public const string Name = "game.log";

    const int LongestEntry = 8000;

    readonly string _path = Path.Combine(folder, Name);
    readonly Lock _lock = new();
    FileStream? _file;
    bool _closed;

    /// <summary>Any thread may call this.</summary>
    public void Write(LogEntry entry)
    {
        lock (_lock)
        {
            try
            {
                if (!_closed) Append(entry);
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                // There is nowhere left to report it. The next entry tries again.
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _closed = true;
            _file?.Dispose();
        }
    }

    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex Markup();

    static byte[] Line(LogEntry entry)
    {
        string text = Markup().Replace($"{entry.Message}\n{entry.StackTrace}".TrimEnd(), "").ReplaceLineEndings(" | ");
        if (text.Length > LongestEntry) text = text[..LongestEntry];
        return Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {entry.Level} {text}\n");
    }

    void Append(LogEntry entry)
    {
        // Opened first, so that what it says of the old log comes before the entry, in time as in place.
        _file ??= Open();
        byte[] line = Line(entry);
        if (_file.Position + line.Length > mostBytes)
        {
            _file.Dispose();
            _file = null;
            File.Move(_path, _path + ".old", overwrite: true);
            _file = Open();
        }

        _file.Write(line);
    }

    /// <summary>A pipe in its place would hold up the game until something read it, and a link would take the log elsewhere.</summary>
    FileStream Open()
    {
        var file = SafeFile.CreateAnew(_path, out string? setAside);
        if (setAside is not null) file.Write(Line(new LogEntry(LogLevel.Error, setAside)));
        return file;
    }
}
