namespace Vostrel.MRV;

/// <summary>Ids reserved for a server's own console. The game neither sends nor handles them.</summary>
public enum ServerNetworkAdminServiceMsgType
{
    AdminRPC0 = 13126,
    AdminRPC1 = 62343,
    AdminRPC2 = 62151,
}
