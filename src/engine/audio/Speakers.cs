namespace Drovanite.Engine;

/// <summary>Where the run's sound leaves the engine. Until a host listens, no sample is made or mixed.</summary>
public static class Speakers
{
    static readonly RunLocal<SoundMix?> Mix = new();
    static readonly RunLocal<Action<AudioSource, AudioClip>?> StartedHandlers = new();

    /// <summary>Raised whenever a source starts a clip, heard or not.</summary>
    public static event Action<AudioSource, AudioClip> Started
    {
        add => StartedHandlers.Value += value;
        remove => StartedHandlers.Value -= value;
    }

    /// <summary>The mix of every sound started from now on, for the host to pull.</summary>
    public static SoundMix Listen() => Mix.Value ??= new SoundMix(Run.Current);

    /// <summary>Has the clips made ahead of their first use, one after another so as to leave the other cores to the game.</summary>
    public static async void Prepare(IEnumerable<AudioClip> clips)
    {
        if (Mix.Value is null) return;
        foreach (var clip in clips)
        {
            try
            {
                await clip.Load().ConfigureAwait(false);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    internal static Voice? Start(AudioSource source, AudioClip clip, bool loop)
    {
        StartedHandlers.Value?.Invoke(source, clip);
        var voice = new Voice(source, clip, loop);
        bool heard = Mix.Value?.TryAdd(voice) ?? false;
        return heard || loop ? voice : null;
    }
}
