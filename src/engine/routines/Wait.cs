namespace Drovanite.Engine;

/// <summary>What a routine yields to pause. It resumes in the first later frame in which the wait is over.</summary>
public abstract class Wait
{
    /// <summary>Resumes in this same frame, after the late hooks and destruction.</summary>
    public static readonly Wait EndOfFrame = new Condition(() => false);

    public abstract bool KeepWaiting { get; }

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        double end = Clock.GameTime + seconds;
        return While(() => Clock.GameTime < end);
    }

    public static Wait While(Func<bool> condition) => new Condition(condition);

    public static Wait Until(Func<bool> condition) => While(() => !condition());

    sealed class Condition(Func<bool> test) : Wait
    {
        public override bool KeepWaiting => test();
    }
}
