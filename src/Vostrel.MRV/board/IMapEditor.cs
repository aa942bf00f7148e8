namespace Vostrel.MRV;

/// <summary>What the board asks of the level editor in <see cref="GameMode.DesignMode"/>.</summary>
public interface IMapEditor
{
    bool CheckBlockCanMove(BlockItem block);

    bool CheckBlockCanSelect(BlockItem block);

    void OnSelectItem(BlockItem block);
}

/// <summary>A part of a cell's ground that is told which cell the board made it for.</summary>
public interface ICellSelector
{
    int rowIndex { get; set; }
    int columnIndex { get; set; }
}
