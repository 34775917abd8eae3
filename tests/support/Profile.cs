namespace Drovanite.Support;

/// <summary>What a player's data folder holds when the game first starts. Each step makes a new profile.</summary>
public sealed partial class Profile
{
    public static readonly Profile Empty = new(null, null);

    readonly Action<string>? _writeFiles;
    readonly Action? _store;

    Profile(Action<string>? writeFiles, Action? store) => (_writeFiles, _store) = (writeFiles, store);

    /// <summary>Adds a step that writes to the store. It runs before the game's assets are loaded.</summary>
    public Profile With(Action store) => new(_writeFiles, _store + store);

    public Profile WithFile(string name, string text) => WithFile(name, System.Text.Encoding.UTF8.GetBytes(text));

    public Profile WithFile(string name, byte[] bytes) => new(_writeFiles + (folder => Write(Path.Combine(folder, name), bytes)), _store);

    internal void WriteFiles(string folder) => _writeFiles?.Invoke(folder);

    internal void Store() => _store?.Invoke();

    static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
