namespace Vostrel.MRV;

/// <summary>The provider of a channel that has no rating, forum or recording.</summary>
public class DeviceServiceProvider : Component, IServiceProvider
{
    public static DeviceServiceProvider Instance => LastingComponent.Get<DeviceServiceProvider>();

    public void RateGame() { }

    public void ShowForum() { }

    public void StartRecord() { }

    public void StopRecording() { }

    public void ExitGame() => App.Current.Quit();
}

/// <summary>A provider for builds without a channel, which says so in the log.</summary>
public sealed class DummyServiceProvider : DeviceServiceProvider
{
    public static new DummyServiceProvider Instance => LastingComponent.Get<DummyServiceProvider>();

    protected override void OnWake() => Log.Info("Created DummyServiceProvider");
}
