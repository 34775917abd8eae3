namespace Game;

public interface IBoxDropper
{
    bool HasDrop();

    JsonBox? AcquireDrop();
}

/// <summary>Gives a basic crate once an interval, counted from the first time it is asked. Time outside the garage gives none.</summary>
public sealed class TimedBoxDropper(TimeSpan interval) : IBoxDropper
{
    public TimeSpan Interval { get; } = interval;
    public DateTime? LastDrop { get; private set; }

    public bool HasDrop()
    {
        var now = Clock.UtcNow;
        if (LastDrop <= now) return now - LastDrop >= Interval;

        // The first call, or the clock was set back.
        LastDrop = now;
        return false;
    }

    public JsonBox? AcquireDrop()
    {
        if (!HasDrop()) return null;
        LastDrop = Clock.UtcNow;
        return TravelerSettings.Active.SelectDrop(JsonBox.BoxStyle.Basic);
    }
}
