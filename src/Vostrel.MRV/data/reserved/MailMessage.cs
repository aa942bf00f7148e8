namespace Vostrel.MRV;

/// <summary>A letter of the online service's mailbox.</summary>
public sealed class MailMessage : TrackedRecord
{
    public int MailID { get; set => Set(ref field, value); }
    public MailState State { get; set => Set(ref field, value); }
    public MailType Type { get; set => Set(ref field, value); }
    public MailExpireType ExpireType { get; set => Set(ref field, value); }
    public MailContentType ContentType { get; set => Set(ref field, value); }
    public string Title { get; set => Set(ref field, value); } = "";
    public string Content { get; set => Set(ref field, value); } = "";
    public DateTime SendDate { get; set => Set(ref field, value); }
    public DateTime ExpireDate { get; set => Set(ref field, value); }
    public List<Reward> Rewards { get; set; } = [];
}

/// <summary>The online service's mailbox.</summary>
public sealed class MailboxMessage : TrackedRecord
{
    public ObservableDictionary<int, MailMessage> Inbox { get; } = [];
}

/// <summary>What the player has done with a letter.</summary>
public enum MailState
{
    Unread,
    Read,
    RewardClaimed,
}

/// <summary>Who sent a letter.</summary>
public enum MailType
{
    System,
    User,
}

/// <summary>When a letter is thrown away.</summary>
public enum MailExpireType
{
    Never,
    AfterSend,
    SpecifiedDateTime,
}

/// <summary>How a letter's content is read.</summary>
public enum MailContentType
{
    RichText,
    Html,
    URL,
}
