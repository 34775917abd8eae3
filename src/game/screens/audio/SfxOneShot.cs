namespace Game.Screens;

/// <summary>Plays short clips, which may overlap, on the sources of its object in turn.</summary>
public sealed class SfxOneShot : Controller<SfxOneShot>
{
    static readonly RunLocal<bool> Allowed = new(() => true);

    AudioSource[] _sources = [];
    int _index;

    public static bool Enabled
    {
        get => Allowed.Value;
        set => Allowed.Value = value;
    }

    public void Play(AudioClip? clip)
    {
        if (!Enabled || clip is null || _sources.Length == 0) return;
        _sources[_index].PlayOneShot(clip);
        _index = (_index + 1) % _sources.Length;
    }

    protected override void OnAwake() => _sources = SceneObject.GetAll<AudioSource>();
}
