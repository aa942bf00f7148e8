/*
 * Sets the contract between AnalyticsManager and an analytics service: on waking the manager sets
 * EnableDebug and then calls Init, and afterwards it forwards reports of play and the
 * application's pause and quit.
 */
namespace Vostrel.MRV;

/// <summary>A service that takes reports of what the player does.</summary>
public interface IAnalyticsProvider
{
    bool EnableDebug { get; set; }

    void Init(string appKey, string channelId);

    void SendEvent(object obj);

    void SendEvent(string eventName, IReadOnlyDictionary<string, string> dictionary);

    void Buy(string item, int amount, double price);

    void Use(string item, int amount, double price);

    void StartLevel(string level);

    void CompleteLevel(string level, int starNumber);

    void FailLevel(string level);

    void ApplicationPause(bool isPause);

    void ApplicationQuit();
}
