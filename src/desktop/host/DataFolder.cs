namespace Drovanite.Desktop;

/// <summary>The hold of one running game on its data folder. The system lets go of it however the process ends.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "game.lock";

    readonly FileStream _lock;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _lock = new FileStream(Path.Combine(FullPath, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartupException($"another copy of the game is using the data folder {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"the data folder {path} can't be written ({error.Message})");
        }
    }

    public string FullPath { get; }

    public static string DefaultPath(Product product) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        product.Name);

    public void Dispose() => _lock.Dispose();

    /// <summary>A sharing violation on Windows; EWOULDBLOCK on Linux and on macOS.</summary>
    static bool IsHeldByAnother(IOException error) => error.HResult is unchecked((int)0x80070020) or 11 or 35;
}
