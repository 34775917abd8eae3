namespace Game.Screens;

/// <summary>The sound and music switches, kept in step with the mixer.</summary>
public sealed class AudioSystem2 : Singleton<AudioSystem2>
{
    public required AudioMixer mixer;

    public event EventHandler<bool>? OnSfxChanged;
    public event EventHandler<bool>? OnMusicChanged;

    public bool SoundEnabled
    {
        get => AudioSwitch.Sound.IsOn;
        set
        {
            if (AudioSwitch.Sound.Turn(value, mixer)) OnSfxChanged?.Invoke(this, value);
        }
    }

    public bool MusicEnabled
    {
        get => AudioSwitch.Music.IsOn;
        set
        {
            if (AudioSwitch.Music.Turn(value, mixer)) OnMusicChanged?.Invoke(this, value);
        }
    }

    public static void OnLoad() => Instance?.UpdateMixers();

    public void UpdateMixers() => AudioSwitch.ApplyBoth(mixer);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Run.Current.IsPlaying) UpdateMixers();
    }
}

/// <summary>Applies the switches to the mixer again as its scene starts.</summary>
public sealed class AudioEnforcer : RegisterableBehaviour
{
    public override void DidRegister() => AudioSystem2.OnLoad();

    protected override void OnWake() => AudioSystem2.OnLoad();

    protected override void OnFirstFrame() => AudioSystem2.OnLoad();
}
