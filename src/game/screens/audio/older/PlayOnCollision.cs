namespace Audio;

/// <summary>Plays a source, a one-shot or both when something touches the collider of its object.</summary>
public sealed class PlayOnCollision : Component, ICollisionListener, ITriggerListener
{
    public bool Repeatable;

    /// <summary>Whether it answers to triggers, in place of solid contacts.</summary>
    public bool IsTrigger;

    /// <summary>Empty for any.</summary>
    public string ColliderTag = "";

    public bool Used;
    public AudioSource? Sound;
    public AudioClip? Clip;
    public BoxCollider? Collider;

    public void OnCollisionEnter(Collision collision)
    {
        if (!IsTrigger) PlayFor(collision.Collider);
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        if (IsTrigger) PlayFor(other);
    }

    protected override void OnWake()
    {
        Collider ??= Get<BoxCollider>();
        Sound ??= Get<AudioSource>();
    }

    void PlayFor(BoxCollider other)
    {
        if (ColliderTag != "" && ColliderTag != other.SceneObject.Tag) return;
        if (Used && !Repeatable) return;
        Used = true;
        if (Sound.Exists())
        {
            Log.Info($"Playing {Sound.Clip}");
            Sound.Play();
        }

        if (Clip is null) return;
        Log.Info($"Playing {Clip}");
        SfxOneShot.Instance?.Play(Clip);
    }
}
