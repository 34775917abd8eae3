namespace Game.Screens;

/// <summary>A sound with one persistent source of its own, so it restarts and never overlaps itself.</summary>
public sealed class SmartSfx : VostrelData
{
    const float MusicFadeSeconds = 0.4f;

    // Looked up on first use too: a sound played as the first scene wakes would otherwise escape the switches for good.
    static readonly RunLocal<MixerLookup> Lookup = new(MixerLookup.Find);
    static readonly RunLocal<SceneObject?> _parent = new();
    static readonly RunLocal<AudioSource?> PlayingMusic = new();

    public bool loop;
    public bool playOnAwake;
    public SoundType type;
    public required AudioClip clip;

    AudioSource? _source;

    public static AudioMixer? Mixer => Lookup.Value.Mixer;
    public static AudioMixerGroup? Master => Lookup.Value.Master;
    public static AudioMixerGroup? Music => Lookup.Value.Music;
    public static AudioMixerGroup? Sfx => Lookup.Value.Sfx;

    public bool IsPlaying => _source.Exists() && _source.IsPlaying;

    public static void OnLoad() => Lookup.Value = MixerLookup.Find();

    public AudioMixerGroup? MixerGroup() => Lookup.Value.GroupFor(type);

    /// <summary>Plays from the beginning. Sources outlive their scenes, so a piece of music fades out the one before it.</summary>
    public void Play()
    {
        if (!_source.Exists()) _source = CreateSource();
        if (type == SoundType.Music && PlayingMusic.Value != _source)
        {
            PlayingMusic.Value?.Stop(MusicFadeSeconds);
            PlayingMusic.Value = _source;
        }

        _source.Play();
    }

    AudioSource CreateSource()
    {
        ref var parent = ref _parent.Value;
        if (!parent.Exists()) parent = SceneDirector.Persistent.Place(new SceneObject("SmartSfx"));
        var source = parent.AddChild(new SceneObject(clip.Name)).Add(new AudioSource { Clip = clip, Loop = loop, Output = MixerGroup() });
        source.PlayOnAwake = playOnAwake; // Only now that it has woken, or the first play would start it twice.
        return source;
    }
}

/// <summary>Plays its sound when enabled, if the sound asks for that. A loop still going from before a scene reload just goes on.</summary>
public sealed class SmartSfxPlayer : Component
{
    public required SmartSfx sfx;

    protected override void OnEnabled()
    {
        if (sfx.playOnAwake && !(sfx.loop && sfx.IsPlaying)) sfx.Play();
    }
}
