namespace Game.Screens;

/// <summary>One of the player's two stored switches, and the mixer volume that follows it.</summary>
sealed class AudioSwitch(string key, string exposedVolume)
{
    public static readonly AudioSwitch Sound = new("audio_sound_disabled", "Sfx");
    public static readonly AudioSwitch Music = new("audio_music_disabled", "Music");

    public bool IsOn => KeyValueStore.GetInt(key, 0) != 1;

    public static void ApplyBoth(AudioMixer mixer)
    {
        Sound.Apply(mixer);
        Music.Apply(mixer);
    }

    /// <summary>Stores a new position and announces it. Given a mixer, it also saves and applies it first.</summary>
    public void Turn(bool on, object sender, EventHandler<bool>? changed, AudioMixer? mixer = null)
    {
        if (on == IsOn) return;
        KeyValueStore.SetInt(key, on ? 0 : 1);
        if (mixer is not null)
        {
            KeyValueStore.Save();
            ApplyBoth(mixer);
        }

        changed?.Invoke(sender, on);
    }

    void Apply(AudioMixer mixer) => mixer.SetVolume(exposedVolume, IsOn ? 0 : AudioMixerGroup.Silence);
}
