namespace Vostrel.MRV;

/// <summary>The four steps of making a level: its road, its collectibles, its blocks and its scramble.</summary>
public enum MapEditorState
{
    PrepareState,
    CollectPlace,
    EditState,
    RecordState,
}

/// <summary>What the next replacement makes of a block on the road.</summary>
public enum BlockReplaceState
{
    None,
    ReplaceNormal,
    ReplaceStatic,
    ReplaceRotate,
}
