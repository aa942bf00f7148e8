namespace Vostrel;

/// <summary>The stages of a connection. A client passes through the first, the fifth and the last of them.</summary>
public enum NetConnectionStatus
{
    None,
    InitiatedConnect,
    ReceivedInitiation,
    RespondedAwaitingApproval,
    RespondedConnect,
    Connected,
    Disconnecting,
    Disconnected,
}
