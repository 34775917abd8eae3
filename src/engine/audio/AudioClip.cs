namespace Drovanite.Engine;

/// <summary>
/// A stereo sound: X is the left channel and Y the right. Its samples are made once, on a worker thread, and only when
/// a host listens. A clip never changes, so one kept in a static serves every run.
/// </summary>
public sealed class AudioClip(string name, Func<Vector2[]> make)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<Recording>> _samples = new(() => Task.Run(() => new Recording(make())));

    public string Name { get; } = name;

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<Recording> Load() => _samples.Value;

    public override string ToString() => Name;
}
