/*
 * Lets walkers run on stored levels and on small boards, and checks their path, pace, fall and
 * costumes. The first test puts its assertions inside the WaitUntil condition, so they are checked
 * at each look until the walker is gone from view. The pace test compares the distances covered in
 * equal numbers of frames. On boards played with AutoMoveLevel the walker sets off without waiting
 * for a finished road.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class WalkerTests
{
    [Theory]
    [InlineData(21)]
    [InlineData(120)]
    public void AWalkerKeepsToItsRoadFacesItsWayAndEndsInItsGoal(int levelID)
    {
        using var game = GameDriver.InLevel(levelID);
        game.Solve(levelID);
        var (board, walker) = (game.Board, game.Walker);
        var last = walker.Node.LocalPosition;
        game.WaitUntil(() =>
        {
            var (place, block) = (walker.Node.LocalPosition, walker.currentBlock!.Node.LocalPosition);
            var offCentre = Vector2.Abs(place.XY - block.XY);
            // A walker on its road is off the tile's centre along one axis at a time, so the
            // smaller part stays low even in a bend.
            Assert.InRange(Math.Min(offCentre.X, offCentre.Y), 0, 0.3f);
            // Bounds the way covered between two looks, so a jump to another tile would show.
            Assert.InRange(Vector2.Distance(place.XY, last.XY), 0, 0.25f);
            // Facing is judged only on a sideways stretch with real movement; otherwise the sign
            // of the X change says nothing.
            if (Math.Abs(place.Y - last.Y) < 1e-4f && Math.Abs(place.X - last.X) > 0.01f)
                Assert.Equal(Math.Sign(place.X - last.X), Math.Sign(walker.characterModel.LocalScale.X));
            // Until the first walker stands on its goal tile, the others have to wait.
            if (walker.currentBlock != walker.goalZoneBlock)
                Assert.All(board.CharacterList.Skip(1), other => Assert.True(other.IsWaitState));
            last = place;
            return !walker.model.Active;
        }, frames: 3000);
        Assert.True(Vector2.Distance(walker.goalZoneBlock!.Node.Position.XY, walker.Node.Position.XY) < 0.01f);
    }

    [Fact]
    public void AWalkerThatSetsOffByItselfCountsDownAndCanBeHurriedAndFrozen()
    {
        using var game = LevelFixture.Play("A> ═ ═ ═ ═ G^", LevelFixture.AutoMoveLevel);
        game.Step(2);
        Assert.Equal("6", game.ReadText("StartCountDown"));
        // Hurrying has no effect during the countdown.
        Assert.Equal(0, Walked(() => game.Hold("Hurry", 30)));
        game.WaitUntil(() => game.Walker.CanClickAccelerate);

        var pace = Walked(() => game.Step(30));
        Assert.InRange(Walked(() => game.Hold("Hurry", 30)) / pace, 4, 5);
        // Gives the hurried pace time to wear off before it is measured again.
        game.Step(20);
        Assert.Equal(pace, Walked(() => game.Step(30)), 0.05);

        game.Tap("Still");
        game.WaitUntil(() => game.Flow.gamePaused);
        Assert.Equal(0, Walked(() => game.Step(30)));
        game.Tap("Still");
        Assert.Equal(pace, Walked(() => game.Step(30)), 0.05);

        LevelStateMachine.Instance?.ChangeState(ILevelPause.Paused);
        Assert.Equal(0, Walked(() => game.Step(30)));

        float Walked(Action meanwhile)
        {
            // X alone is enough, as this road runs straight to the right.
            var from = game.Walker.Node.LocalPosition.X;
            meanwhile();
            return game.Walker.Node.LocalPosition.X - from;
        }
    }

    [Fact]
    public void AWalkerWhoseTileIsTurnedAcrossItsWayFallsAtTheEndOfThatTile()
    {
        using var game = LevelFixture.Play(". . . .\nA> ─@ ═ ═\n. . . .\n. . . G<", LevelFixture.AutoMoveLevel);
        var turned = game.Board.map[1, 1]!;
        game.WaitUntil(() => game.Walker.currentBlock == turned, frames: 3000);
        // The tile is turned under the walker and now runs up and down, so its right edge no
        // longer leads on.
        game.Move(1, 1);
        Assert.Equal(Direction.ForwardBack, turned.terrainDirection);

        game.WaitUntil(() => game.Flow.failMode == GamePlayStateController.FailMode.DownCliff, frames: 3000);
        game.Run(2);
        Assert.Equal(turned, game.Walker.currentBlock);
        // The fall is at the right edge, half a tile from the centre, and not in the next cell.
        Assert.Equal(turned.Node.LocalPosition.X + MapManager.HalfBlockWidth, game.Walker.Node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void TwoWalkersWearTheirOwnCostumesAndAMissingOneChangesNothing()
    {
        using var game = GameDriver.InLevel(54);
        var dressers = game.Board.CharacterList.ConvertAll(walker => walker.Node.Require<CustomizationController>());
        // An unknown name leaves the costume as it is, so the first walker is still the
        // Lamplighter below.
        dressers[0].ChangeAvatar("Nobody", ignoreFx: false);
        Assert.Equal(["Lamplighter", "Bellringer"], dressers.Select(dresser => dresser.CurrentCharacter?.Name));
        Assert.Equal(["Goals/palace", "Goals/tent"], game.Board.CharacterList.Select(walker =>
            game.Board.BlockAt(walker.targetGoalIndex)?.Node.GetInChildren<GoalZoneItem>()?.iconName));
        Assert.Empty(game.TextProblems());
    }
}
