namespace Vostrel.MRV;

// Records of the same wire family that no document holds.

/// <summary>An owned machine.</summary>
public sealed class MechaItem : TrackedRecord, INetworkObject
{
    public string ItemID { get; set => Set(ref field, value); } = "";
    public int Level { get; set => Set(ref field, value); }
    public int StarLevel { get; set => Set(ref field, value); }
    public bool IsNew { get; set => Set(ref field, value); }
    public int RunesLevel { get; set => Set(ref field, value); }
}

/// <summary>A stock of one power-up.</summary>
public sealed class PowerUpItem : TrackedRecord, INetworkObject
{
    public string ItemID { get; set => Set(ref field, value); } = "";
    public int Count { get; set => Set(ref field, value); }
}

/// <summary>An owned pick-up.</summary>
public sealed class PickUpItem : TrackedRecord, INetworkObject
{
    public string ItemID { get; set => Set(ref field, value); } = "";
    public int Level { get; set => Set(ref field, value); }
}

/// <summary>A player's standing on the ladder.</summary>
public sealed class GameStateMessage : TrackedRecord
{
    public long LadderScore { get; set => Set(ref field, value); }
    public int PlayerLevel { get; set => Set(ref field, value); }
}

/// <summary>A player's lives.</summary>
public sealed class PlayerHeartMessage : TrackedRecord
{
    public int Amount { get; set => Set(ref field, value); }
    public int Capacity { get; set => Set(ref field, value); }
}

/// <summary>The best score of a level. It marks its changes without announcing them.</summary>
public sealed class LevelScore : TrackedRecord
{
    public int LevelID { get; set => Mark(ref field, value); }
    public int BestScore { get; set => Mark(ref field, value); }
}

/// <summary>A list of best scores.</summary>
public sealed class LevelScoreMessage
{
    public List<LevelScore> list { get; set; } = [];
}
