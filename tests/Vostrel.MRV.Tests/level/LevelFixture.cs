using Vostrel.MRV.Tools;
using Vostrel.MRV.Tools.Levels;

namespace Vostrel.MRV.Tests;

internal static class LevelFixture
{
    /// <summary>A level whose stars are won by steps; three steps win them all.</summary>
    public const int StepLevel = 3;

    public const int AutoMoveLevel = 61;

    extension(GameDriver game)
    {
        public InGameGameData Counters => SceneInstance<InGameGameData>.Require();
        public MainCharacter Walker => game.Board.CharacterList[0];

        /// <summary>Every cell's kind and piece, and where its block is drawn.</summary>
        public string[] Snapshot() =>
        [
            .. game.Board.map.Cast<BlockItem?>().Select(block => block is null
                ? "empty"
                : $"{block.mapTerrainType} {block.terrainDirection} {block.Cell} {block.Node.LocalPosition.XY}"),
        ];

        /// <summary>The markers on the board from the top left, each as its cell and piece.</summary>
        public string[] Markers() =>
        [
            .. from row in Enumerable.Range(0, game.Board.mapRowCount)
               from column in Enumerable.Range(0, game.Board.mapColumnCount)
               from marker in game.Board.pathHintTargetList
               where marker.Node.Active && marker.Node.LocalPosition.XY == game.Board.CalculatePosition(row, column).XY
               select $"{row},{column} {marker.lastSetDirection}",
        ];

        public void Move(int row, int column, Direction slide = Direction.None) => game.Move(new(row, column), slide);

        public void Reset()
        {
            game.TapWhenReady("Reset");
            game.WaitUntil(() => !game.Flow.CheckIsNormalState());
            game.WaitForPlay();
        }
    }

    /// <summary>The real scene of a story level, with a drawn board in place of the level's own.</summary>
    public static GameDriver Play(string drawing, int levelID = StepLevel)
    {
        var map = MapConversion.ToMap(Notation.Read(drawing));
        var game = GameDriver.AtMenu(prepare: player =>
        {
            player.WinThrough(levelID - 1);
            player.SkipTutorials();
        });
        Scene.Loaded += _ => MapManager.Instance?.configData = map;
        game.OpenLevel(levelID);
        return game;
    }

    public static int SavedStars(int levelID) => GameStateManager.Instance.LevelNodeDic[levelID].NodeStarNumber;
}
