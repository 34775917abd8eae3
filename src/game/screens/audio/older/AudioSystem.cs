namespace Audio;

/// <summary>A persistent object that keeps its mixer in step with the two switches.</summary>
public sealed class AudioSystem : Permanent<AudioSystem>
{
    public required AudioMixer Mixer;

    public event EventHandler<bool>? OnSfxChanged;
    public event EventHandler<bool>? OnMusicChanged;

    public bool SoundEnabled
    {
        get => AudioSwitch.Sound.IsOn;
        set => AudioSwitch.Sound.Turn(value, this, OnSfxChanged, Mixer);
    }

    public bool MusicEnabled
    {
        get => AudioSwitch.Music.IsOn;
        set => AudioSwitch.Music.Turn(value, this, OnMusicChanged, Mixer);
    }

    protected override void OnFirstFrame() => AudioSwitch.ApplyBoth(Mixer);
}
