using System.Text;

namespace Drovanite.Engine;

/// <summary>The one way to replace a file: whenever the process dies, the file is either the old one or the new one, whole.</summary>
public static class SafeFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The folder must exist. A failure leaves the old file as it was and reaches the caller.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (backupPath is not null && File.Exists(path)) File.Replace(temporary, path, backupPath);
            else File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Attempt(() => File.Delete(temporary));
            throw;
        }
    }

    /// <summary>Moves or copies a damaged file to a name that no earlier one has. Gives that name, or null if it can't.</summary>
    public static string? SetAside(string path, bool leaveOriginal = false)
    {
        string aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside); number++) aside = $"{path}.damaged{number}";
        Action<string, string> transfer = leaveOriginal ? File.Copy : File.Move;
        return Attempt(() => transfer(path, aside)) ? Path.GetFileName(aside) : null;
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
}
