namespace Vostrel.MRV;

/// <summary>The services of a distribution channel.</summary>
public interface IServiceProvider
{
    void RateGame();

    void ShowForum();

    void StartRecord();

    void StopRecording();

    void ExitGame();
}

/// <summary>Where a provider that records the screen reports its outcomes.</summary>
public interface IServiceProviderListener
{
    void OnStartRecord(bool success);

    void OnStopRecord(bool success);
}
