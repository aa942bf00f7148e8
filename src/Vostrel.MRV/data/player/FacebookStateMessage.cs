namespace Vostrel.MRV;

/// <summary>Whether inviting and sharing would be rewarded now.</summary>
public sealed class FacebookStateMessage : TrackedRecord
{
    public DateTime LastInviteTime { get; set => Set(ref field, value); }
    public FacebookInviteState InviteState { get; set => Set(ref field, value); }
    public FacebookInviteState ShareState { get; set => Set(ref field, value); }
}

/// <summary>A social reward is ready, or waiting.</summary>
public enum FacebookInviteState
{
    Normal,
    CountDown,
}
