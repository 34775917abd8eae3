namespace Game.Screens;

/// <summary>Starts the audio source of its own object, as that source is set up.</summary>
public sealed class EasySound : Component
{
    static readonly RunLocal<MixerLookup> Lookup = new();

    /// <summary>When set, decides in place of <see cref="PlayOnAwake"/> whether enabling plays.</summary>
    public SmartSfx? sfx;

    public AudioSource? Source;
    public AudioClip? Clip;
    public bool PlayOnAwake;
    public bool Loop;
    public SoundType Type;

    public static AudioMixer? Mixer => Lookup.Value.Mixer;
    public static AudioMixerGroup? Master => Lookup.Value.Master;
    public static AudioMixerGroup? Music => Lookup.Value.Music;
    public static AudioMixerGroup? Sfx => Lookup.Value.Sfx;

    public static void OnLoad() => Lookup.Value = MixerLookup.Find();

    public void Play() => Source.OrNull()?.Play();

    protected override void OnWake() => Source = Get<AudioSource>();

    protected override void OnEnabled()
    {
        if (!Run.Current.IsPlaying || !(sfx?.playOnAwake ?? PlayOnAwake)) return;

        // A source that comes later on the object is not running yet, and would ignore the call.
        if (Source is { IsRunning: false }) CallAfter(0, Play);
        else Play();
    }
}
