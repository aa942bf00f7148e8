using System.Globalization;

namespace Vostrel.MRV;

/// <summary>How a wait is written.</summary>
public static class CountDown
{
    /// <summary>Hours, minutes and seconds; the hours go on past a day.</summary>
    public static string Format(TimeSpan left) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
}
