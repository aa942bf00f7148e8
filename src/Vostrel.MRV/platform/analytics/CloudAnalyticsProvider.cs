/*
 * Turns reports of play into custom events for the desktop analytics client. Methods such as Buy
 * and StartLevel fill an event record and pass it to SendEvent, which takes it apart by reflection
 * into a name and parameters. CompleteLevel also sends an event for the story page that the level
 * belongs to.
 */
using System.Globalization;
using System.Reflection;

namespace Vostrel.MRV;

/// <summary>The adapter over the analytics client: it turns event records into named events with parameters.</summary>
public sealed class CloudAnalyticsProvider : IAnalyticsProvider
{
    private readonly DesktopAnalyticsClient client = new(App.Current.DataFolder);

    public bool EnableDebug { get; set; }

    public void Init(string appKey, string channelId) { }

    public void SendEvent(object obj)
    {
        if (EnableDebug)
            Log.Info($"SendEvent. event={obj.ToJson()}");

        // Names and enumeration members go out as their text, without parameters. Without this
        // branch a string would be sent under its type name, String.
        if (obj is Enum or string)
        {
            client.SendCustomEvent($"{obj}");
            return;
        }

        // A LevelStartEvent for level "3" becomes the event LevelStartEvent with levelName =
        // "Level3". Properties are not read, so a parameter must be a public field.
        var fields = obj.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        client.SendCustomEvent(obj.GetType().Name, fields.ToDictionary(field => field.Name, field => field.GetValue(obj)));
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> dictionary) =>
        client.SendCustomEvent(eventName, dictionary.ToDictionary(entry => entry.Key, object? (entry) => entry.Value));

    public void Buy(string item, int amount, double price) => SendEvent(new BuyItemEvent { productName = item });

    public void Use(string item, int amount, double price) => SendEvent(new UsePowerUpItemEvent { powerUpName = item });

    public void StartLevel(string level) => SendEvent(new LevelStartEvent { levelName = "Level" + level });

    public void CompleteLevel(string level, int starNumber)
    {
        SendEvent(new LevelSuccessEvent { levelName = "Level" + level, levelStar = starNumber });
        // The page event needs a numeric level with known data; otherwise it is left out. Level
        // "12" on page 3 gives StoryPage_3.
        if (int.TryParse(level, CultureInfo.InvariantCulture, out var levelID)
            && GameDataSet.Instance.GetLeveData(levelID) is { } data)
            client.SendCustomEvent($"StoryPage_{data.PageID}", new Dictionary<string, object?> { ["LevelStar"] = starNumber });
    }

    public void FailLevel(string level) => SendEvent(new LevelFailEvent { levelName = "Level" + level });

    public void ApplicationPause(bool isPause) { }

    public void ApplicationQuit() { }
}
