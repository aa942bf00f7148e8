/*
 * Scatters filler blocks at random over the cells off the road. Changing a sliding, fixed or tile
 * count refreshes EmptyCount through SetCount. UpdateBlock empties the candidate cells, lays each
 * kind in turn and redraws the board from the map. The cells filled are kept in
 * updateBlocksRecords, which Carry updates as blocks move, so the next scattering replaces this
 * one.
 */
namespace Vostrel.MRV;

// The blocks that are scattered around the road.
public sealed partial class MapEditorViewModel
{
    /// <summary>Where the last scattering's blocks stand now.</summary>
    private readonly HashSet<IntIndexVector2> updateBlocksRecords = [];
    /// <summary>
    /// Board cells less road cells, set by TakeRoad: a 4 by 4 board with a road of 6 gives 10.
    /// </summary>
    private int totalValidEmptyCount;

    public int EmptyCount { get; private set => SetProperty(ref field, value); }

    /// <summary>Sliding pieces.</summary>
    public int NormalCount { get; set => SetCount(SetProperty(ref field, value)); }

    /// <summary>Fixed pieces.</summary>
    public int StaticCount { get; set => SetCount(SetProperty(ref field, value)); }

    /// <summary>Tiles without a road.</summary>
    public int BlockCount { get; set => SetCount(SetProperty(ref field, value)); }

    public int PitfallCount { get; set => SetProperty(ref field, value); }

    public ICommand UpdateBlock => field ??= new RelayCommand(UpdateBlockCommand);

    private void SetCount(bool changed)
    {
        if (changed)
            EmptyCount = totalValidEmptyCount - NormalCount - StaticCount - BlockCount;
    }

    private void UpdateBlockCommand()
    {
        // Copied to a list before any cell is changed, since Lay alters what the filter reads and
        // Scatter removes from the list. Blocks of the last scattering count as free.
        var candidates = Cells.Where(cell => Holds(cell, MapTerrainType.None) || updateBlocksRecords.Contains(cell)).ToList();
        var wanted = NormalCount + BlockCount + StaticCount + PitfallCount;
        if (!Check(wanted <= candidates.Count, "Editor_TooManyBlocks", wanted, candidates.Count))
            return;

        TakeRoad(currentPathContainer);
        candidates.ForEach(cell => Lay(cell, MapTerrainType.None));

        // The cross is the last of the shapes, and only a sliding filler may be one.
        var shapes = TerrainKinds.Pieces;
        Scatter(NormalCount, _ => TerrainFamily.Drag.With(Dice.Pick(shapes)));
        // Takes the tile kinds in turn, so their numbers differ by one at most.
        Scatter(BlockCount, i => TerrainKinds.Tiles[i % TerrainKinds.Tiles.Count]);
        Scatter(StaticCount, _ => TerrainFamily.Fixed.With(shapes[Dice.Range(0, shapes.Count - 1)]));
        Scatter(PitfallCount, _ => TerrainFamily.Pitfall.With(shapes[Dice.Range(0, shapes.Count - 1)]));
        mapConfigData.terrianOffset = Vector3.Zero;
        Redraw();

        void Scatter(int count, Func<int, MapTerrainType> kind)
        {
            for (var i = 0; i < count; i++)
            {
                var cell = Dice.Pick(candidates);
                // No cell is drawn twice, and the check on wanted ensures that the list cannot run
                // out.
                candidates.Remove(cell);
                SetKind(cell, kind(i));
                updateBlocksRecords.Add(cell);
            }
        }
    }
}
