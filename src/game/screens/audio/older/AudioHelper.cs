/*
 * Sets a source's volume from the stored switch of its type, on waking and after a change. It
 * listens to AudioManager alone, so a change made through another class that shares the switches
 * raises no event here. Either event causes a full reread.
 */
namespace Audio;

public enum AudioType { Music = 0, Sound = 1 }

/// <summary>Mutes the source of its object while the switch of its type is off.</summary>
public sealed class AudioHelper : Component
{
    public AudioType AudioType;

    [Bind] AudioSource _audio = null!;

    protected override void OnWake()
    {
        // Fills _audio, which Refresh needs below.
        this.Bind();
        AudioManager.Instance.OnSfxChanged += OnSwitched;
        AudioManager.Instance.OnMusicChanged += OnSwitched;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        AudioManager.Instance.OnSfxChanged -= OnSwitched;
        AudioManager.Instance.OnMusicChanged -= OnSwitched;
    }

    void OnSwitched(object? sender, bool on) => Refresh();

    void Refresh()
    {
        bool on = AudioType switch
        {
            AudioType.Music => AudioManager.Instance.MusicEnabled,
            AudioType.Sound => AudioManager.Instance.SoundEnabled,
            _ => throw new ArgumentOutOfRangeException(nameof(AudioType), AudioType, null),
        };
        // Replaces any volume set on the source before; playback itself is not stopped.
        _audio.Volume = on ? 1 : 0;
    }
}
