namespace Vostrel.MRV;

/// <summary>The staged scene of a page.</summary>
public sealed class ScriptItemData
{
    public string ItemID { get; init; } = "";
    public string StagePrefabName { get; init; } = "";
    public List<ActorConfigItem> Actors { get; init; } = [];
}

/// <summary>An actor that takes the stage once the card of its slot is collected.</summary>
public sealed class ActorConfigItem
{
    public CardSlotItem CardSlot { get; init; }

    /// <summary>The name of a point of the stage.</summary>
    public string Position { get; init; } = "";

    public string PrefabName { get; init; } = "";
}
