using System.Threading;

namespace Vostrel.Engine;

/// <summary>A wall clock that moves only when it is told to. Its time zone is UTC.</summary>
public sealed class ManualClock(DateTime start) : TimeProvider
{
    private long ticks = start.Ticks;

    public DateTime Now
    {
        get => new(Interlocked.Read(ref ticks));
        set => Interlocked.Exchange(ref ticks, value.Ticks);
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
