using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>
/// Turns Ctrl-C, SIGTERM and a closed terminal into a request for an ordinary quit. A game too busy to take the request
/// up in time, as one still reading a large file before its first frame, is ended at once instead, as a crash would
/// end it: every file that the game writes is whole however the process ends.
/// </summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>Long enough for a frame of the loading screen, short enough that the game is gone within a second.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(800);

    readonly PosixSignalRegistration[] _registrations;
    volatile bool _received;
    volatile bool _quitting;

    public QuitSignals() =>
        _registrations = [Catch(PosixSignal.SIGINT, 2), Catch(PosixSignal.SIGTERM, 15), Catch(PosixSignal.SIGHUP, 1)];

    public bool Received => _received;

    /// <summary>The game has begun its ordinary quit, and is left to end it however long that takes.</summary>
    public void Quitting() => _quitting = true;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    PosixSignalRegistration Catch(PosixSignal signal, int number) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        if (_received) return;
        _received = true;
        new Thread(() => EndUnlessQuitting(number)) { IsBackground = true, Name = "Quit watch" }.Start();
    });

    void EndUnlessQuitting(int number)
    {
        Thread.Sleep(Patience);
        if (_quitting) return;
        Console.Error.WriteLine("drovanite: the game was too busy to quit in order, and was ended at once.");
        Environment.Exit(128 + number);
    }
}
