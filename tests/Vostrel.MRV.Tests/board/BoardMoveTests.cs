/*
 * Plays one small board and checks which gestures count as moves, that a moving block holds up the
 * next move, and that undo and reset bring the board back. A Snapshot from before the moves is
 * compared with one from after. Rows and columns count from 0 at the top left; Forward is up and
 * Back is down. Move without a direction taps the tile, which turns it if it can turn.
 */
using static Vostrel.MRV.Direction;

namespace Vostrel.MRV.Tests;

public sealed class BoardMoveTests
{
    private const string Board = """
        ─   o   .   Gv
        A>  ┌@  ┼@  .
        o   .   ┐?* ║
        """;

    [Fact]
    public void OnlyASlideIntoAnEmptyCellAndATurnCountAsMoves()
    {
        using var game = LevelFixture.Play(Board);
        var start = game.Snapshot();
        // In turn: off the board, into a taken cell, a fixed tile towards an empty cell, the
        // walker's start, and two taps on tiles that do not turn.
        var refused = new[] { (0, 0, Forward), (0, 0, Right), (2, 3, Forward), (1, 0, Right), (0, 0, None), (2, 3, None) };
        foreach (var (row, column, slide) in refused)
        {
            game.Move(row, column, slide);
            game.WaitForPlay();
        }
        Assert.Equal(start, game.Snapshot());
        Assert.Equal(0, game.Counters.StepCount);

        // However long a swipe is and whichever way it goes on, it moves one block one cell.
        game.Press(game.PointOf(new IntIndexVector2(0, 1)));
        game.MoveTo(game.PointOf(new IntIndexVector2(0, 2)), frames: 30);
        game.MoveTo(game.PointOf(new IntIndexVector2(0, 0)), frames: 30);
        game.Release();
        Assert.Equal(MapTerrainType.DragNone, game.Board.map[0, 2]?.mapTerrainType.Decoded());

        game.Move(1, 1);
        game.Move(1, 2);
        // The ┼ has the same direction after its turn, yet the turn counts: one slide and two
        // turns make 3.
        Assert.Equal((LeftBack, Both), (game.Board.map[1, 1]?.terrainDirection, game.Board.map[1, 2]?.terrainDirection));
        Assert.Equal("3 / 3", game.ReadText("StepCounter/Count"));
    }

    [Fact]
    public void ABlockAnswersAtOnceAndHoldsTheBoardUntilItRests()
    {
        using var game = LevelFixture.Play(Board);
        var block = game.Board.map[0, 1]!.Node;
        var from = block.LocalPosition.X;
        game.Press(game.PointOf(new IntIndexVector2(0, 1)));
        game.MoveTo(game.PointOf(new IntIndexVector2(0, 1)) + new Vector2(20, 0));
        Assert.True(block.LocalPosition.X > from);

        game.Release();
        // The first block is still on its way, so this tap is dropped and not kept for later.
        game.Tap(game.PointOf(new IntIndexVector2(1, 1)));
        game.Run(0.2);
        Assert.Null(game.Flow.currentRotateBlock);
        Assert.Equal(1, game.Counters.StepCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UndoAndResetRestoreTheBoard(bool undo)
    {
        using var game = LevelFixture.Play(Board);
        var start = game.Snapshot();
        Assert.False(game.CanTap("Undo"));
        game.Move(1, 1);
        game.Move(1, 1, Back);
        game.Move(2, 1);
        // Refused, as the ┼ stands in the cell above. The other four count: a turn, a slide down
        // to 2,1, a turn there and the slide of the blank tile.
        game.Move(2, 2, Forward);
        game.Move(0, 1, Right);
        Assert.Equal(4, game.Counters.StepCount);

        if (!undo)
            game.Reset();
        while (game.Counters.StepCount > 0)
            game.TapWhenReady("Undo");
        game.WaitForPlay();
        Assert.Equal(start, game.Snapshot());
        Assert.Empty(game.Markers());
        Assert.Empty(game.Board.stepsRecords);
        Assert.True(game.Board.map[2, 2]?.IsCovered);
    }

    /// <summary>
    /// A stroke 5 long is no swipe, one 7 long is. When both parts are equal the vertical one wins,
    /// as 10, 10 shows.
    /// </summary>
    [Theory]
    [InlineData(4, 3, InputUtility.SwipeDirection.None)]
    [InlineData(10, 10, InputUtility.SwipeDirection.Up)]
    [InlineData(-10, -10, InputUtility.SwipeDirection.Down)]
    [InlineData(-11, 10, InputUtility.SwipeDirection.Left)]
    [InlineData(7, 0, InputUtility.SwipeDirection.Right)]
    public void ASwipeGoesTheWayOfItsLongerPart(float x, float y, InputUtility.SwipeDirection expected) =>
        Assert.Equal(expected, InputUtility.AnalyzeSwipe(new(null, Vector2.Zero) { end = new(x, y) }));
}
