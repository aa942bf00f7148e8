namespace Vostrel.MRV;

/// <summary>A way of reaching the rules: in this process or over the network.</summary>
public interface IServer
{
    /// <summary>Creates the service and hands it to the client service.</summary>
    void Init();

    void Update();

    void Shutdown();
}

public enum ServerMode
{
    RemoteServer = 0,
    LocalServer = 1,
}
