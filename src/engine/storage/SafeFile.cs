using System.Runtime.InteropServices;
using System.Text;

namespace Drovanite.Engine;

/// <summary>Something other than a file to read stands where a file was looked for. The message says what, in one line.</summary>
public sealed class OddFileException(string fault) : IOException(fault);

/// <summary>
/// The one way to replace a file: whenever the process dies, the file is either the old one or the new one, whole.
/// And the one way to read one, which reads nothing but a file.
/// </summary>
public static class SafeFile
{
    /// <summary>
    /// Far above any real file of the game's: a store played for months holds a few kilobytes, and a downloaded remote
    /// document at most one megabyte. With a store this size the game still quits within a second of being asked, as it
    /// loads or as it plays.
    /// </summary>
    public const long MostBytes = 16 << 20;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The folder must exist. A failure leaves the old file as it was and reaches the caller.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        string temporary = path + ".tmp";
        try
        {
            // Whatever is left under that name goes first: a pipe there would hold up the open, a link would be followed,
            // and a folder would fail every save.
            if (Directory.Exists(temporary)) MakeWay(temporary);
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (backupPath is not null && File.Exists(path))
            {
                // A folder in the backup's place would fail every save.
                if (Directory.Exists(backupPath)) MakeWay(backupPath);
                File.Replace(temporary, path, backupPath);
            }
            else File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Attempt(() => File.Delete(temporary));
            throw;
        }
    }

    /// <summary>
    /// Reads a whole file, as <see cref="File.ReadAllBytes"/> does, but only a regular one of at most <paramref name="mostBytes"/>.
    /// A folder, a pipe, a device or a larger file in its place is refused with an <see cref="OddFileException"/>, and on
    /// Linux before it is opened: a pipe with no writer would keep the open waiting for ever, and a device may never end.
    /// </summary>
    public static byte[] Read(string path, long mostBytes = MostBytes)
    {
        if (OddityOf(path) is { } fault) throw new OddFileException(fault);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        // Elsewhere the kind is told only now, when a pipe has had its writer.
        if (!stream.CanSeek) throw new OddFileException("it is not a file.");
        if (stream.Length > mostBytes) throw new OddFileException($"it holds more than {mostBytes >> 20} MB.");
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>As <see cref="Read"/>, in UTF-8 unless a byte-order mark names another encoding.</summary>
    public static string ReadText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Moves or copies a damaged file, or whatever stands in its place, to a name that no earlier one has. Gives that name, or null if it can't.</summary>
    public static string? SetAside(string path, bool leaveOriginal = false)
    {
        string aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside); number++) aside = $"{path}.damaged{number}";
        Action<string, string> transfer = leaveOriginal ? File.Copy : Directory.Exists(path) ? Directory.Move : File.Move;
        return Attempt(() => transfer(path, aside)) ? Path.GetFileName(aside) : null;
    }

    /// <summary>As <see cref="SetAside"/>, in the words of a log line: where it was kept, or that it could not be.</summary>
    public static string SetAsideSaying(string path, bool leaveOriginal = false) =>
        SetAside(path, leaveOriginal) is { } name ? $"was kept as {name}" : "could not be kept";

    /// <summary>
    /// Sets aside, with a log line, whatever stands at the path that is not a file, so that a file can be opened there to be
    /// written: a pipe would keep the open waiting for a reader, and a folder or a device can't take a file's place.
    /// </summary>
    public static void MakeWay(string path)
    {
        if (OddityOf(path) is { } fault) Log.Error(WasInTheWay(path, fault));
    }

    /// <summary>
    /// Opens a new, empty file at the path to be written, in place of the file there. Whatever else stands there is set
    /// aside first, and a link too, so that nothing is ever written through one. <paramref name="setAside"/> says what was,
    /// in the words of a log line, for the caller to write where it can: this may be the log itself.
    /// </summary>
    public static FileStream CreateAnew(string path, out string? setAside)
    {
        setAside = OddityOf(path, followLinks: false) is { } fault ? WasInTheWay(path, fault) : null;
        if (setAside is null) File.Delete(path);
        // Fails, rather than follows, whatever comes to stand there in the meantime.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    static bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }

    static string WasInTheWay(string path, string fault) => $"{Path.GetFileName(path)} was in the way and {SetAsideSaying(path)}: {fault}";

    /// <summary>
    /// Why the thing at the path, or at the end of its links, is no file to read; null if it is one, or if that can't be told
    /// without opening it. Unless links are followed, a link is no file either.
    /// </summary>
    static string? OddityOf(string path, bool followLinks = true)
    {
        if (!followLinks && new FileInfo(path).LinkTarget is not null) return "it is a link, not a file.";
        if (Directory.Exists(path)) return "it is a folder, not a file.";
        return Status.TypeOf(path) switch
        {
            null or Status.RegularFile => null,
            Status.Pipe => "it is a pipe, not a file.",
            Status.CharacterDevice or Status.BlockDevice => "it is a device, not a file.",
            _ => "it is not a file.",
        };
    }

    /// <summary>Linux's own account of a path, which .NET gives only in part: it tells a pipe or a device from a file.</summary>
    static class Status
    {
        public const int Pipe = 0x1000;
        public const int CharacterDevice = 0x2000;
        public const int BlockDevice = 0x6000;
        public const int RegularFile = 0x8000;

        const int CurrentFolder = -100;
        const uint TypeWanted = 1;
        const int TypeBits = 0xF000;

        /// <summary>Null elsewhere than on Linux, and where the C library or the path can't say.</summary>
        public static int? TypeOf(string path)
        {
            if (!OperatingSystem.IsLinux()) return null;
            try
            {
                return statx(CurrentFolder, path, 0, TypeWanted, out var status) == 0 && (status.Mask & TypeWanted) != 0
                    ? status.Mode & TypeBits
                    : null;
            }
            catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
            {
                return null;
            }
        }

        /// <summary>Follows links, and leaves the file unopened.</summary>
        [DllImport("libc")]
        static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint wanted, out Record status);

        /// <summary>The kernel's record, whose layout is the same on every machine. Only what is read is named.</summary>
        [StructLayout(LayoutKind.Explicit, Size = 256)]
        struct Record
        {
            [FieldOffset(0)] public uint Mask;
            [FieldOffset(28)] public ushort Mode;
        }
    }
}
