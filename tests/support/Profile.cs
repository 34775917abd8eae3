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

    public Profile WithFile(string name, string text) =>
        new(_writeFiles + (folder => File.WriteAllText(Path.Combine(folder, name), text)), _store);

    internal void WriteFiles(string folder) => _writeFiles?.Invoke(folder);

    internal void Store() => _store?.Invoke();
}
