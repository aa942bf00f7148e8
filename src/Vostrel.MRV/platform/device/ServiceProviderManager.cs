/*
 * Passes calls from the scene out to the provider and carries the provider's answers back.
 * CurrentSP gives a DeviceServiceProvider, whose only method with an effect is ExitGame, so the
 * rating, forum and recording calls return without doing anything.
 */
namespace Vostrel.MRV;

/// <summary>Forwards rating, the forum, screen recording and leaving the game to the channel's provider.</summary>
public sealed class ServiceProviderManager : Component, IServiceProviderListener
{
    public event Action<bool>? StartRecordComplete;

    public event Action<bool>? StopRecordComplete;

    /// <summary>
    /// May be null, so callers have to check before they use it.
    /// </summary>
    public static ServiceProviderManager? Instance => SceneInstance<ServiceProviderManager>.FindOrLog(name: "PlatformManager");

    public IServiceProvider CurrentSP => DeviceServiceProvider.Instance;

    public void RateGame() => CurrentSP.RateGame();

    public void ShowForum() => CurrentSP.ShowForum();

    public void StartRecord() => CurrentSP.StartRecord();

    public void StopRecording() => CurrentSP.StopRecording();

    public void ExitGame() => CurrentSP.ExitGame();

    /// <summary>
    /// A provider reports through the listener interface, and the result goes on as an event;
    /// without a subscriber it is dropped.
    /// </summary>
    public void OnStartRecord(bool success) => StartRecordComplete?.Invoke(success);

    public void OnStopRecord(bool success) => StopRecordComplete?.Invoke(success);
}
