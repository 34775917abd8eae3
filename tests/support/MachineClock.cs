using Microsoft.Extensions.Time.Testing;

namespace Drovanite.Support;

/// <summary>A test's clock, whose date can also be set without any time passing, as a machine's can.</summary>
public sealed class MachineClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    /// <summary>How far the date is from the true one.</summary>
    public TimeSpan Error { get; set; }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Error;

    public override long GetTimestamp() => base.GetUtcNow().UtcTicks;
}
