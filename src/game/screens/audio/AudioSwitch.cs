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

    /// <summary>Stores the position without asking for a save, and tells whether it changed.</summary>
    public bool Turn(bool on)
    {
        if (on == IsOn) return false;
        KeyValueStore.SetInt(key, on ? 0 : 1);
        return true;
    }

    /// <summary>Like <see cref="Turn(bool)"/>, but a change is also saved and applied to the mixer.</summary>
    public bool Turn(bool on, AudioMixer mixer)
    {
        if (!Turn(on)) return false;
        KeyValueStore.Save();
        ApplyBoth(mixer);
        return true;
    }

    void Apply(AudioMixer mixer) => mixer.SetVolume(exposedVolume, IsOn ? 0 : AudioMixerGroup.Silence);
}
