namespace Vostrel.MRV;

// Records that the protocol reserves for a game server. No request or answer of the game carries them.

public sealed class BuyItemReplyMessage
{
    public ItemType itemType;
    public string? itemID;
    public int payment;
}

public sealed class EntryReplyMessage
{
    public ItemType ItemType;
    public string? ItemID;
    public int Amount;
}

public sealed class ClientUploadMessage
{
    public int level;
}

public sealed class DailyMissionMessage
{
    public List<int>? missionList;
}

public sealed class PetFoodMessage
{
    public List<PetFoodData> FoodDataList = [];
}

public sealed class PetFoodData
{
    public string? ItemID;
    public int Amount;
}

public sealed class Account;
