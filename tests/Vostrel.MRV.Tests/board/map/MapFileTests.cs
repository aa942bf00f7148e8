/*
 * Checks how map JSON is read, refused, copied to and from grids and written back, and how terrain
 * kinds split into family and piece. Map() gives a valid map of 2 rows and 3 columns, and the
 * tests swap parts of it to break it. The flat cell list runs row by row, so cell 1, 2 has index 1
 * * 3 + 2 = 5.
 */
using Newtonsoft.Json.Linq;

namespace Vostrel.MRV.Tests;

public class MapFileTests
{
    private const string Player = """[{ "rowIndex": 1, "goalRowIndex": -1, "goalColumnIndex": -1 }]""";
    /// <summary>
    /// A kind may be given by name or by number, and the unknown member x is no obstacle.
    /// </summary>
    private const string SixCells = """[{}, {}, {}, { "layerTerrian": "StartPoint" }, {}, { "layerTerrian": 22, "x": 1 }]""";

    private static string Map(string players = Player, string cells = SixCells, int rows = 2, int columns = 3) =>
        $$"""{ "playerConfig": {{players}}, "mapConfig": {{cells}}, "rowCount": {{rows}}, "columnCount": {{columns}} }""";

    /// <summary>
    /// The cell count alone would not catch them all: -2 times -3 is 6, and 0 rows match an empty
    /// list. Among the players, column 3 lies outside 0 to 2, and a goal row of -1 comes without
    /// the goal column of -1 that Player has.
    /// </summary>
    public static TheoryData<string?> BrokenMaps =>
    [
        (string?)null, "", "{}", "[1]", Map()[..40],
        Map(rows: 3), Map(rows: -2, columns: -3), Map(cells: "null"), Map(cells: "[]", rows: 0),
        Map(cells: "[{}, {}, {}, null, {}, {}]"),
        Map(cells: SixCells.Replace("StartPoint", "Lava")), Map(cells: SixCells.Replace("22", "999")),
        Map(players: "null"), Map(players: "[]"), Map(players: "[null]"),
        Map(players: """[{ "columnIndex": 3 }]"""), Map(players: """[{ "goalRowIndex": -1 }]"""),
    ];

    [Theory]
    [MemberData(nameof(BrokenMaps))]
    public void A_map_that_no_board_can_be_built_from_is_refused(string? json) => Assert.Null(MapFile.TryParse(json));

    [Fact]
    public void Cells_are_read_row_by_row_with_defaults_for_what_is_absent()
    {
        var map = MapFile.Parse(Map());

        var start = map.GetConfigDataByIndex(1, 0);
        Assert.Equal((MapTerrainType.StartPoint, Direction.Right), (start.layerTerrian, start.direction));
        Assert.Equal(MapTerrainType.RotateRightForward, map.GetConfigDataByIndex(1, 2).layerTerrian);
        // Taken flat, 0, 3 would be index 3 and give the start point at 1, 0, so the column has to
        // be checked by itself.
        Assert.Throws<ArgumentOutOfRangeException>(() => map.GetConfigDataByIndex(0, 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => map.UpdateConfigDataByIndex(2, 0, new()));
    }

    [Fact]
    public void Grids_are_copied_both_ways_and_can_remember_their_cells()
    {
        var map = MapFile.Parse(Map());

        map.DeserializeData(out var grid);
        grid[1, 2].rotateCount = 2;
        // The grid holds copies, so the change has not reached the map.
        Assert.Equal(0, map.mapConfig[5].rotateCount);

        map.UpdateConfigWithOriginalIndex(grid, 2, 3, Vector3.Zero);
        grid[1, 2].rotateCount = 3;
        // Writing back copies as well: the map keeps 2 although the grid now says 3, and the cell
        // remembers that it came from 1, 2.
        Assert.Equal((2, 1, 2), (map.mapConfig[5].rotateCount, map.mapConfig[5].oldRowIndex, map.mapConfig[5].oldColumnIndex));
    }

    [Fact]
    public void A_written_map_has_the_stored_members_only_and_reads_back_the_same()
    {
        var map = MapFile.Parse(Map());
        map.terrianOffset = new(1, 2, 3);
        map.stepRecord = [new(new(0, 1), new(0, 2), isRotate: false)];
        map.pathNodesA = [PathNode.At(1, 2)];

        var text = MapFile.ToJson(map);

        Assert.Equal(text, MapFile.ToJson(MapFile.Parse(text)));
        // Names are compared exactly and in order, so an extra member that slips into the JSON
        // fails the test.
        Assert.Equal("x y z", Members("terrianOffset"));
        Assert.Equal("layerTerrian containsCollect pathNode rotateCount lockSemaphore direction", Members("mapConfig[0]"));
        Assert.Equal("name rowIndex columIndex visited", Members("pathNodesA[0]"));
        Assert.Equal("start target isRotate", Members("stepRecord[0]"));
        Assert.Equal("rowIndex columnIndex", Members("stepRecord[0].start"));
        Assert.Contains("\"RotateRightForward\"", text);

        string Members(string path) =>
            string.Join(' ', JObject.Parse(text).SelectTokens(path).Children().Cast<JProperty>().Select(member => member.Name));
    }

    [Fact]
    public void Every_kind_comes_apart_into_the_family_and_piece_that_its_name_gives()
    {
        foreach (var kind in Enum.GetValues<MapTerrainType>().Where(kind => kind.Piece() != Direction.None))
        {
            var family = kind.Family();
            // The Fixed family has no prefix, so its kinds are named by the piece alone.
            Assert.Equal(kind.ToString(), $"{(family == TerrainFamily.Fixed ? "" : family)}{kind.Piece()}");
            Assert.Equal(kind, family.With(kind.Piece()));
        }
        Assert.Equal(MapTerrainType.DragRightBack, MapTerrainType.HiddenRightBack.Decoded());
        Assert.Equal((MapTerrainType.DragNone, 2), (MapTerrainType.DragNoneC.Decoded(), MapTerrainType.DragNoneC.TileVariant()));
        // A single direction makes no road piece.
        Assert.Equal(MapTerrainType.None, DirectionUtility.GetDirectionFeature(Direction.Right));
    }
}
