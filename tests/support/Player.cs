using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Drovanite.Content;

namespace Drovanite.Support;

/// <summary>How a <see cref="Player"/>'s runs are made.</summary>
public sealed record Setup
{
    public AppDefinition App { get; init; } = DrovaniteApp.Definition;
    public int Seed { get; init; } = 1;
    public bool Developer { get; init; }
    public int FramesPerSecond { get; init; } = 30;
    public DateTimeOffset StartsAt { get; init; } = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Every start plays on until this is the only scene.</summary>
    public int OpeningScene { get; init; } = 1;

    /// <summary>Runs in every run before it starts: the place to install a renderer or to spoil a service.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>Plays each frame: the place to draw it or to time it.</summary>
    public Action<Run> PlayFrame { get; init; } = run => run.Step();

    /// <summary>One scene of the test's own, with the given assets and nothing of the game's.</summary>
    public static Setup Bare(Func<IEnumerable<SceneObject>>? scene = null, Func<IEnumerable<Asset>>? assets = null) => new()
    {
        App = new AppDefinition(DrovaniteApp.Product, [new("Test", scene ?? (() => []))]) { Assets = assets ?? (() => []) },
    };

    /// <summary>The game's own assets and start-up, with a scene of the test's own in the garage's place.</summary>
    public static Setup InPlaceOfGarage(Func<IEnumerable<SceneObject>> scene) => new()
    {
        App = DrovaniteApp.Definition with { Scenes = [DrovaniteApp.Definition.Scenes[0], new("Test", scene)] },
    };
}

/// <summary>
/// Plays the game without a window. It owns a data folder, a run, its clock and its pointer.
/// An exception in the log that the test has not taken fails the test when the player is disposed.
/// </summary>
public sealed partial class Player : IDisposable
{
    readonly Setup _setup;
    readonly ConcurrentQueue<LogEntry> _log = new();
    readonly ConcurrentQueue<LogEntry> _exceptions = new();
    int _runs;

    Player(Profile profile, Setup setup)
    {
        _setup = setup;
        Time = new MachineClock(setup.StartsAt);
        profile.WriteFiles(DataDirectory);
        Launch(profile);
    }

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("drovanite-").FullName;
    public MachineClock Time { get; }
    public Run Run { get; private set; } = null!;

    /// <summary>The latest entries of all this player's runs.</summary>
    public IReadOnlyCollection<LogEntry> Logged => _log;

    /// <summary>Starts the game and plays until the loading scene has gone.</summary>
    public static Player Start(Profile? profile = null, Setup? setup = null) => new(profile ?? Profile.Empty, setup ?? new Setup());

    public static Player Start(Setup setup) => Start(null, setup);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / _setup.FramesPerSecond + 1));
            _setup.PlayFrame(Run);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * _setup.FramesPerSecond));

    /// <summary>Plays until the condition holds, and fails if that takes more game time than given.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > seconds * _setup.FramesPerSecond) throw Failure($"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Plays frames, with the clock standing still, while other threads bring the condition about.</summary>
    public void WaitForWorkers(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (long deadline = Environment.TickCount64 + 30_000; !condition(); _setup.PlayFrame(Run))
        {
            if (Environment.TickCount64 > deadline) throw Failure($"No worker brought about {what}.");
            Thread.Sleep(1);
        }
    }

    /// <summary>Plays until the picture being shared has been written and its sheet or its toast is up, for a second at most with the clock running.</summary>
    public void WaitForSharing()
    {
        Func<bool> answered = () => Sees("Share Sheet") || Sees("Toast");
        for (int frames = 0; frames < _setup.FramesPerSecond && !answered(); frames++) Step();
        WaitForWorkers(answered);
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Minimise(TimeSpan away)
    {
        Run.SetPaused(true);
        Time.Advance(away);
        Run.SetPaused(false);
        Step();
    }

    public void Quit() => Run.Dispose();

    /// <summary>Ends the run as a crash would: the preferences keep only what had been saved before.</summary>
    public void Kill()
    {
        string path = Path.Combine(DataDirectory, KeyValueStore.FileName);
        KeyValueStore.WaitForWriter();
        byte[] saved = File.ReadAllBytes(path);
        Quit();
        File.WriteAllBytes(path, saved);
    }

    public void Restart(TimeSpan away = default)
    {
        Quit();
        Time.Advance(away);
        Launch(Profile.Empty);
    }

    public bool HasLogged(string text) => _log.Any(entry => entry.Message.Contains(text));

    /// <summary>The exceptions logged so far, which then no longer fail the test.</summary>
    public List<LogEntry> TakeExceptions()
    {
        List<LogEntry> taken = [];
        while (_exceptions.TryDequeue(out var entry)) taken.Add(entry);
        return taken;
    }

    public void Dispose()
    {
        Quit();
        Directory.Delete(DataDirectory, recursive: true);
        if (!_exceptions.IsEmpty) throw Failure("The game logged an exception.");
    }

    void Launch(Profile profile)
    {
        var options = new RunOptions(DataDirectory, Time, _setup.Seed + 1000 * _runs++) { IsDeveloperBuild = _setup.Developer };
        Run = new Run(_setup.App, options);
        Log.Written += Record;
        _setup.BeforeStart?.Invoke();
        profile.Store();
        Run.Start();
        Step();
        if (_setup.App.Scenes.Count > 1) WaitForScene(_setup.OpeningScene);
    }

    /// <summary>Plays until that scene is the only one loaded.</summary>
    public void WaitForScene(int number) => WaitUntil(() => SceneDirector.Loaded is [var only] && only.Number == number);

    void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (_log.Count > 5000) _log.TryDequeue(out _);
        if (entry.Level == LogLevel.Exception) _exceptions.Enqueue(entry);
    }

    InvalidOperationException Failure(string message) =>
        new(string.Join('\n', _exceptions.Take(3).Select(entry => $"{entry.Message}\n{entry.StackTrace}").Prepend(message)));
}
