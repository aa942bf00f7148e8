/*
 * Checks which tiles light up as road, when the roads count as connected, and what becomes of
 * covers, spare pieces and hints. On the boards A> is a walker's start with the way it faces, G< a
 * goal with the side it opens to, and ? a covered tile. Most tests slide the blank tile to set off
 * the search, then read the markers and Flow.EnableAccMask.
 */
using Vostrel.MRV.Tools;
using static Vostrel.MRV.Direction;

namespace Vostrel.MRV.Tests;

public sealed class RoadTests
{
    // Each board has a blank tile at the top left, which is slid to the right to have the roads searched.
    [Theory]
    [InlineData("o . . . | A> ═ ═ G<", true, "1,1 LeftRight; 1,2 LeftRight")]
    [InlineData("o . . . | A> ═ ═ G^", false, "1,1 LeftRight; 1,2 LeftRight")]
    [InlineData("o . . . | A> G< . .", false, "")]
    [InlineData("o . . . | A> ─ ─? ─ | . . . G^", false, "1,1 LeftRight")]
    [InlineData("o . . . | A> ┼ ╗ . | . ╚ ╝ G<", false, "1,1 Both; 1,2 LeftBack; 2,1 RightForward; 2,2 LeftForward")]
    [InlineData("o . Bv . | A> ═ ┼ G< | . . G^ .", true, "1,1 LeftRight; 1,2 Both")]
    [InlineData("o . . Gv | A> ┼ B< G^", false, "1,1 LeftRight")]
    [InlineData("o . . . | A> ═ a< . | B> ═ b< .", true, "1,1 LeftRight; 2,1 LeftRight")]
    [InlineData("o . . . | A> ═ b< . | B> ═ a< .", false, "1,1 LeftRight; 2,1 LeftRight")]
    [InlineData("o . . . . | A> ═ G<> ═ B<", true, "1,1 LeftRight; 1,3 LeftRight")]
    public void RoadsAreLitAsFarAsTheyGoAndConnectOnlyToGoalsThatTakeThem(string rows, bool connects, string lit)
    {
        using var game = LevelFixture.Play(rows.Replace('|', '\n'));
        Assert.Empty(game.Markers());
        Assert.False(game.Flow.EnableAccMask);

        // A road lights up even if no goal takes it, but a covered tile stops it. A ┼ crossed one
        // way shows only that line, and one crossed both ways shows Both. Goals a and b take only
        // the walker of their own letter, while G takes either.
        game.Move(0, 0, Right);
        Assert.Equal(connects, game.Flow.EnableAccMask);
        Assert.Equal(lit, string.Join("; ", game.Markers()));
    }

    [Fact]
    public void AGoalTakesNoMoreWalkersThanItHasRoomFor()
    {
        using var game = LevelFixture.Play("o . . . .\nA> ═ G<> ═ B<");
        game.Board.goalZone!.goalLockSemaphore = 1;
        game.Move(0, 0, Right);
        // Both roads reach the goal, but the walker that is first in the list gets the only place.
        Assert.Equal([true, false], game.Board.CharacterList.Select(walker => walker.goalZoneBlock is not null));
        Assert.False(game.Flow.EnableAccMask);
    }

    [Fact]
    public void AWholeRoadIsUncoveredAndSparePiecesMakeWay()
    {
        using var game = LevelFixture.Play("o . │ .\nA> ─? ─ G<");
        game.Move(0, 0, Right);
        game.Run(0.6);
        Assert.False(game.Board.map[1, 1]?.IsCovered);
        // The blank tile keeps its size; the │, which is no part of the road, shrinks to nothing.
        Assert.Equal((1, 0), (game.Board.map[0, 1]?.Node.LocalScale.X, game.Board.map[0, 2]?.Node.LocalScale.X));
    }

    [Fact]
    public void TheHintShowsTheStoredRoadUntilTheNextMove()
    {
        using var game = GameDriver.InLevel(21);
        game.Tap("Hint");
        game.WaitUntil(() => game.Flow.EnableHint);
        Assert.Contains("1,1 Both", game.Markers());
        Assert.Equal(7, game.Markers().Length);

        // One step brings back the markers of the road as it lies now, 4 tiles in place of the 7
        // stored ones.
        game.Solve(21, count: 1);
        Assert.False(game.Flow.EnableHint);
        Assert.Equal(["0,1 RightBack", "0,2 LeftBack", "1,1 Both", "1,2 LeftForward"], game.Markers());
    }

    [Fact]
    public void AResetFreesTheCrossingsForAWalkerThatSetsOffByItself()
    {
        using var game = LevelFixture.Play("o . . . .\nA> ┼ ═ ═ G^", LevelFixture.AutoMoveLevel);
        game.Move(0, 0, Right);
        game.Reset();
        // The search after the slide has already used the ┼ at 1,1. Unless the reset frees it, the
        // walker cannot get past it to this cell.
        game.WaitUntil(() => game.Walker.currentBlock?.Cell == new IntIndexVector2(1, 2));
    }
}
