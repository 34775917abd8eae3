/*
 * Gives callers the stored switches of AudioSwitch as two properties. A changed value is stored,
 * saved and applied to the mixer before its event goes out, so listeners already read the new
 * state; an unchanged value does nothing. OnLoad and enabling during play apply the stored state
 * again.
 */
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
        set => AudioSwitch.Sound.Turn(value, this, OnSfxChanged, mixer);
    }

    public bool MusicEnabled
    {
        get => AudioSwitch.Music.IsOn;
        set => AudioSwitch.Music.Turn(value, this, OnMusicChanged, mixer);
    }

    /// <summary>
    /// Does nothing while there is no instance.
    /// </summary>
    public static void OnLoad() => Instance?.UpdateMixers();

    public void UpdateMixers() => AudioSwitch.ApplyBoth(mixer);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Run.Current.IsPlaying) UpdateMixers();
    }
}
