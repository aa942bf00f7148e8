namespace Vostrel.MRV;

/// <summary>The account as the server pushes it.</summary>
public sealed class AccountMessage : TrackedRecord
{
    public string UserID { get; set => Set(ref field, value); } = "";

    public string Username { get; set => Set(ref field, value); } = "";

    public string Icon { get; set => Set(ref field, value); } = "";
}
