namespace Vostrel.MRV;

/// <summary>An owned avatar.</summary>
public sealed class CharacterItem : TrackedRecord, INetworkObject
{
    public string ItemID { get; set => Set(ref field, value); } = "";
    public int Level { get; set => Set(ref field, value); }
    public bool IsNew { get; set => Set(ref field, value); }
}

/// <summary>An owned pet.</summary>
public sealed class PetItem : TrackedRecord, INetworkObject
{
    public string ItemID { get; set => Set(ref field, value); } = "";
    public int Level { get; set => Set(ref field, value); }
    public bool IsNew { get; set => Set(ref field, value); }
}

/// <summary>The fragments owned of one kind.</summary>
public sealed class FragmentItem : TrackedRecord, INetworkObject
{
    public string ItemID { get; set => Set(ref field, value); } = "";
    public int Count { get; set => Set(ref field, value); }
}

/// <summary>The pieces gathered of one card.</summary>
public sealed class CardItem : TrackedRecord, INetworkObject
{
    public string ItemID { get; set => Set(ref field, value); } = "";
    public int Count { get; set => Set(ref field, value); }
}

/// <summary>Today's views of an offer that is paid for by advertisements.</summary>
public sealed class AdsPowerUpItem : TrackedRecord, INetworkObject
{
    public string ItemID { get; set => Set(ref field, value); } = "";
    public int AdViewCount { get; set => Set(ref field, value); }
}
