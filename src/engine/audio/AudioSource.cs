namespace Drovanite.Engine;

/// <summary>Plays its clip, and any number of one-shots over it. Disabling it stops them all.</summary>
public sealed class AudioSource : Component
{
    Voice? _voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Whether the clip starts each time the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>With no group the source is heard whatever the mixer's volumes are.</summary>
    public AudioMixerGroup? Output { get; set; }

    /// <summary>Where nobody listens, a clip that doesn't loop is over at once.</summary>
    public bool IsPlaying => _voice is { IsOver: false };

    /// <summary>Starts the clip from its beginning, in place of its earlier playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning) _voice = Speakers.Start(this, Clip, Loop);
    }

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null && IsRunning) Speakers.Start(this, clip, loop: false);
    }

    /// <summary>Ends the clip, but not the one-shots. Even without a fade it dies away too softly to click.</summary>
    public void Stop(float fadeSeconds = 0)
    {
        _voice?.Release(fadeSeconds);
        _voice = null;
    }

    protected override void OnEnabled()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDisabled() => Stop();
}
