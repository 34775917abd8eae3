using SDL;

namespace Drovanite.Tools;

/// <summary>Plays the tour with sound, draws every frame, and reports the longest on the way to each picture.</summary>
sealed class TimedTour : Tour, IDisposable
{
    readonly Bench _bench;
    SoundDevice? _sound;
    double _longestSincePicture;

    public TimedTour(Bench bench) : base(bench.Window)
    {
        _bench = bench;
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy"u8);
    }

    public double Longest { get; private set; }

    /// <summary>Kept apart, since building a scene is what the loading screen is there to hide.</summary>
    public double LongestWhileLoading { get; private set; }

    static bool IsLoading => SceneDirector.Active.Number == 0;

    public override Player Start(Profile? profile = null, Setup? setup = null)
    {
        setup ??= new Setup();
        return base.Start(profile, setup with { BeforeStart = OpenSound + setup.BeforeStart, PlayFrame = Play });
    }

    public override void Shoot(string name)
    {
        Bench.Report($"reaching {name}, longest frame", _longestSincePicture, "ms");
        Longest = Math.Max(Longest, _longestSincePicture);
        _longestSincePicture = 0;
    }

    public void Dispose() => _sound?.Dispose();

    protected override void Fail(string fault) => throw new InvalidOperationException(fault);

    void OpenSound()
    {
        _sound?.Dispose();
        _sound = new SoundDevice(Run.Current);
    }

    void Play(Run run)
    {
        double frame = Bench.Milliseconds(() =>
        {
            run.Step();
            _bench.Draw();
        });
        if (IsLoading) LongestWhileLoading = Math.Max(LongestWhileLoading, frame);
        else _longestSincePicture = Math.Max(_longestSincePicture, frame);
    }
}
