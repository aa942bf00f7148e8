using Vostrel.MRV.Tools.Levels;

namespace Vostrel.MRV.Tools;

public sealed partial class GameDriver
{
    /// <summary>Long enough for the slowest walk across the largest board.</summary>
    private const int WalkPatience = 6000;

    private const string GiftBox = ScreenStates.RandomGachaboxMessagebox;

    public MapManager Board => SceneInstance<MapManager>.Require();
    public GamePlayStateController Flow => GamePlayStateController.Instance;

    /// <summary>A story level ready to be played, by one who has won all before it and seen every tutorial.</summary>
    public static GameDriver InLevel(int levelID, Language? language = null, HeadlessOptions? options = null)
    {
        var game = AtMenu(language, options: options, prepare: player =>
        {
            player.WinThrough(levelID - 1);
            player.SkipTutorials();
        });
        game.OpenLevel(levelID);
        return game;
    }

    /// <summary>Starts a story level that is within reach from wherever the game is, and waits until it can be played.</summary>
    public void OpenLevel(int levelID)
    {
        Rules.UnlockLevel(levelID);
        Rules.StartStoryLevel(levelID);
        EndlessLevelDataContainer.Instance.levelType = LevelType.NormalLevel;
        Enter(GameStateManager.Instance.LevelNodeDic[levelID]);
    }

    /// <summary>Loads the scene of a level that the rules have started, and waits until it can be played.</summary>
    public void Enter(LevelNodeInfo level)
    {
        LevelScene.Select(level);
        Reload(() => SceneChangeController.Instance?.OpenLevel(SceneNames.Level));
    }

    /// <summary>Waits until the board has appeared and no block moves.</summary>
    public void WaitForPlay()
    {
        WaitUntil(() => MapManager.Instance is not null && Flow.CheckIsNormalState());
        WaitUntil(() => Board.map.OfType<BlockItem>().All(block => block.IsIdle));

        // The buttons ask their commands once a frame.
        Step();
    }

    public Vector2 PointOf(IntIndexVector2 cell) => PointOnBoard(cell);

    internal static Vector2 PointOnBoard(IntIndexVector2 cell)
    {
        var board = SceneInstance<MapManager>.Require();
        var onMap = board.CalculatePosition(cell.rowIndex, cell.columnIndex);
        return board.sceneCamera.WorldToScreen(board.mapRoot.ToWorld(onMap)).XY;
    }

    /// <summary>Swipes a cell towards a side, or taps it for none, and waits until the board is at rest.</summary>
    public void Move(IntIndexVector2 cell, Direction slide = Direction.None)
    {
        if (slide == Direction.None)
            Tap(PointOf(cell));
        else
            Swipe(PointOf(cell), Headings.Towards(slide) * 60, frames: 2);
        WaitUntil(() => Flow.currentRotateBlock is null);
    }

    /// <summary>Makes the open level's best moves, or the first few; a walker that sets off by itself is waited for.</summary>
    public void Solve(int levelID, int count = int.MaxValue)
    {
        var walker = Board.CharacterList[0];
        var (walked, last) = (0, walker.currentBlock);
        foreach (var move in LevelSolutions.Of(levelID).Take(count))
        {
            WaitUntil(() =>
            {
                if (walker.currentBlock != last)
                    (walked, last) = (walked + 1, walker.currentBlock);
                return walked >= move.BlocksWalked;
            }, WalkPatience, "the walker to come far enough");
            Move(move.Cell, move.Slide);
        }
    }

    /// <summary>Waits until the level is over and its result is due, picking a gift on the way if one is offered.</summary>
    public void WaitForResult()
    {
        WaitUntil(() => Flow.DisableInfo || MessageBoxManager.Instance?.CurrentOpenMSG == GiftBox, WalkPatience);
        if (Flow.DisableInfo)
            return;
        TapWhenReady($"{GiftBox}/Surprise");
        TapWhenReady($"{GiftBox}/Continue");
        WaitUntil(() => Flow.DisableInfo);
    }
}
