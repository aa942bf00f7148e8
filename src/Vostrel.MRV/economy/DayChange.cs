namespace Vostrel.MRV;

/// <summary>Midnight makes daily rewards due without any record changing, so nothing else would announce it.</summary>
public static class DayChange
{
    /// <summary>Calls the handler within a second of each change of the local date, while the component runs.</summary>
    public static void ListenToMidnight(this Component listener, Action handler) => listener.StartRoutine(Watch(handler));

    private static IEnumerable<Wait> Watch(Action handler)
    {
        var day = TimeUtility.Now().Date;
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (day == TimeUtility.Now().Date)
                continue;
            day = TimeUtility.Now().Date;
            handler();
        }
    }
}
