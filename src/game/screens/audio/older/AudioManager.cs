namespace Audio;

/// <summary>The two switches without a mixer. A change reaches the disk with the next save that someone else asks for.</summary>
public sealed class AudioManager : FakeController<AudioManager>
{
    public event EventHandler<bool>? OnSfxChanged;
    public event EventHandler<bool>? OnMusicChanged;

    public bool SoundEnabled
    {
        get => AudioSwitch.Sound.IsOn;
        set => AudioSwitch.Sound.Turn(value, this, OnSfxChanged);
    }

    public bool MusicEnabled
    {
        get => AudioSwitch.Music.IsOn;
        set => AudioSwitch.Music.Turn(value, this, OnMusicChanged);
    }
}
