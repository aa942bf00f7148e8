namespace Vostrel.MRV;

/// <summary>Tells the editor of a click on a cell's ground.</summary>
public sealed class BlockSelector(MapEditorViewModel editor) : Component, ICellSelector, IClickHandler
{
    public int rowIndex { get; set; }

    public int columnIndex { get; set; }

    public IntIndexVector2 Cell => new(rowIndex, columnIndex);

    public void OnClick(PointerEvent pointer) => editor.OnSelectEmpty(this);
}

/// <summary>Tells the editor of a click on a collectible.</summary>
public sealed class CollectItemSelector(MapEditorViewModel editor) : Component, IClickHandler
{
    /// <summary>Asked of its block, which may have slid since the board was drawn.</summary>
    public IntIndexVector2 Cell => Node.GetInParents<BlockItem>()?.Cell ?? IntIndexVector2.None;

    public void OnClick(PointerEvent pointer) => editor.OnSelectCollectItem(this);
}
