namespace Runner.Audio;

/// <summary>The sound slots of a runner scene.</summary>
public sealed class RunnerSfx : Controller<RunnerSfx>
{
    public AudioSource? Tap, Play, Jump, Coin, Collect, Bomb, Death, Spring, Tally;
}
