namespace Vostrel.MRV.Tools;

/// <summary>The level editor, headless, worked by pointer and keyboard.</summary>
public sealed class EditorDriver : Driver
{
    public EditorDriver(Language language = Language.ENU) : base(new HeadlessHost(new MirvaneGame(SceneNames.Editor)))
    {
        Localization.Instance.Language = language;
        Step(3);
    }

    public MapEditorViewModel Editor => SceneInstance<MapEditorViewModel>.Require();

    /// <summary>The kinds of the map's cells, row by row.</summary>
    public MapTerrainType[] Kinds => [.. Editor.mapConfigData.mapConfig.Select(cell => cell.layerTerrian)];

    public TerrainConfigItem this[int row, int column] => Editor.mapConfigData.GetConfigDataByIndex(row, column);

    /// <summary>Clicks buttons, one after the other.</summary>
    public void Click(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            TapWhenReady(button, frames: 5);
            Run(0.4);
        }
    }

    /// <summary>Clicks a cell beside any collectible in it, or else on that.</summary>
    public void ClickCell(int row, int column, bool onCollectible = false)
    {
        Tap(GameDriver.PointOnBoard(new(row, column)) + new Vector2(onCollectible ? 0 : 34));
        Run(0.4);
    }

    public void Slide(int row, int column, Direction side)
    {
        Swipe(GameDriver.PointOnBoard(new(row, column)), Headings.Towards(side) * 60);
        Run(0.4);
    }

    public void Lay(int row, int column, Direction piece)
    {
        ClickCell(row, column);
        Click($"{piece}");
    }

    public void Open(string path)
    {
        Fill("DataPath", path);
        Click("Load");
    }

    /// <summary>
    /// From the settings window, lays and takes a road on which the walkers of (0, 0) and (2, 0) meet in a goal at (1, 2).
    /// </summary>
    public void LayTwoRoads()
    {
        Click("Player2StartRow/More", "Player2StartCol/Less", "SettingConfirm");
        Slide(1, 1, Direction.Back);
        Slide(2, 1, Direction.Left);

        // The first click selects the goal and six more open it above and below. It is put down aside and slid home.
        for (var click = 0; click < 7; click++)
            ClickCell(1, 2);
        ClickCell(1, 3);
        Slide(1, 3, Direction.Left);

        Lay(0, 1, Direction.LeftRight);
        Lay(0, 2, Direction.LeftBack);
        Lay(2, 1, Direction.LeftRight);
        Lay(2, 2, Direction.LeftForward);
        Click("SavePathCommand");
    }
}
