namespace Game.Screens;

public enum SoundType { Sfx = 0, Music = 1, None = 2 }

/// <summary>The game's mixer and its groups. All are empty where no mixer is loaded.</summary>
readonly record struct MixerLookup(AudioMixer? Mixer)
{
    public AudioMixerGroup? Master => Mixer?.FindGroup("Master");
    public AudioMixerGroup? Music => Mixer?.FindGroup("Music");
    public AudioMixerGroup? Sfx => Mixer?.FindGroup("Sfx");

    public static MixerLookup Find() => new(Array.Find(Assets.FindAll<AudioMixer>(), mixer => mixer.Name == "Mixer"));

    public AudioMixerGroup? GroupFor(SoundType type) => type switch
    {
        SoundType.Sfx => Sfx,
        SoundType.Music => Music,
        _ => null,
    };
}
