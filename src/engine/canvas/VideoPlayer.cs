namespace Drovanite.Engine;

/// <summary>Plays an animated picture on an image, once it is told to. Such clips have no sound.</summary>
public sealed class VideoPlayer : Component
{
    /// <summary>Positions are counted at this rate, whatever the clip's own.</summary>
    const float FramesPerSecond = 60;

    /// <summary>In seconds; 0 until the clip is prepared.</summary>
    float _length;
    float _time;

    /// <summary>Raised in the frame after a new clip is first played, when its first picture is on the target.</summary>
    public event Action? Prepared;

    public event Action<string>? Failed;

    /// <summary>Raised at the end of every pass.</summary>
    public event Action? ClipEnded;

    public EncodedSprite? Clip
    {
        get;
        set => (field, _length, _time, IsPlaying) = (value, 0, 0, false);
    }

    public Image? Target { get; set; }
    public bool IsLooping { get; set; }
    public bool IsMuted { get; set; }
    public bool IsPlaying { get; private set; }

    public long Frame
    {
        get => (long)(_time * FramesPerSecond);
        set => _time = value / FramesPerSecond;
    }

    public void Play() => IsPlaying = true;

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        if (_length == 0) Prepare();
        else Advance();
    }

    void Prepare()
    {
        _length = Clip?.Probe()?.Seconds ?? 0;
        if (_length == 0)
        {
            IsPlaying = false;
            Failed?.Invoke("The clip is not an animated picture that can be shown.");
            return;
        }

        Show(_time);
        Prepared?.Invoke();
    }

    void Advance()
    {
        _time += Clock.Delta;
        bool ended = _time >= _length;
        _time = ended && !IsLooping ? 0 : _time % _length;
        IsPlaying = IsLooping || !ended;

        // At exactly its length, a clip shows its first picture again.
        Show(IsPlaying ? _time : _length - 0.005f);
        if (ended) ClipEnded?.Invoke();
    }

    void Show(float seconds)
    {
        if (Target is not null) (Target.Sprite, Target.PlaybackTime) = (Clip, seconds);
    }
}
