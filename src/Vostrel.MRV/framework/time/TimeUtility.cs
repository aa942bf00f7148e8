namespace Vostrel;

/// <summary>Day arithmetic for daily resets and rewards. Local times give local midnights.</summary>
public static class TimeUtility
{
    /// <summary>The length of the period that <see cref="IsSameDay"/> calls a day.</summary>
    public static TimeSpan OneDay
    {
        get => PerGame.Get<Day>().Length;
        set => PerGame.Get<Day>().Length = value;
    }

    public static DateTime Now() => Time.Now;

    public static bool IsSameDay(DateTime lhs, DateTime rhs) => lhs.Ticks / OneDay.Ticks == rhs.Ticks / OneDay.Ticks;

    /// <summary>How many midnights lie between the two times.</summary>
    public static int DaysSpan(DateTime start, DateTime end) => (end.Date - start.Date).Days;

    public static bool IsSameDayTimeSpan(DateTime lhs, DateTime rhs) => lhs.Date == rhs.Date;

    private sealed class Day
    {
        public TimeSpan Length { get; set; } = TimeSpan.FromDays(1);
    }
}
