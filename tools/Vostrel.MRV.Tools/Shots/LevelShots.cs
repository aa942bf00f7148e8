/*
 * Plays each listed board twice in one game, once stopped a move before the end and once solved,
 * and then adds the special cases. Moves come from the stored solutions, so the pictures follow
 * those when they change. Refused comes last because it leaves the level data pointing at a map
 * that does not exist.
 */
namespace Vostrel.MRV.Tools;

/// <summary>Boards of every book and size: part solved, and then with the walkers on their way.</summary>
internal sealed class LevelShots : IShotSet
{
    private static readonly (int LevelID, string Name)[] Boards =
        [(18, "Forest"), (39, "ForestLarge"), (54, "Desert"), (68, "DesertWalking"), (97, "Garden"), (120, "GardenLarge")];

    public void Take(Studio studio)
    {
        // Wins up to 119 bring the player as far as 120, the highest board in the list.
        using var game = GameDriver.AtMenu(studio.Language, player =>
        {
            player.WinThrough(119);
            player.SkipTutorials();
        });
        foreach (var (levelID, name) in Boards)
        {
            game.OpenLevel(levelID);
            // Leaving out the last move keeps the board unsolved, so nobody sets off yet.
            game.Solve(levelID, Levels.LevelSolutions.Of(levelID).Count - 1);
            game.Run(0.5);
            studio.Save(game.Host, $"Level-{name}");

            // The board is opened afresh because the full solution is played from its first move.
            game.OpenLevel(levelID);
            game.Solve(levelID);
            game.Run(1.75);
            studio.Save(game.Host, $"Level-{name}-Walk");
        }
        StepsPastTheBest(game, studio);
        Refused(game, studio);
    }

    /// <summary>A level whose map cannot be read, and the box that says so.</summary>
    private static void Refused(GameDriver game, Studio studio)
    {
        // The load is expected to log an error with these words, so it has to happen inside this
        // call.
        game.Host.ExpectError("cannot be played", () =>
        {
            GlobalManager.Instance.levelData.levelConfigID = "Missing";
            Scene.Load(SceneNames.Level);
            game.WaitForText(Localization.Instance.Get("InGame_LevelRefused_Title") ?? "");
        });
        game.Run(0.5);
        studio.Save(game.Host, "Level-Refused");

        // The first box is closed so that the next picture shows only the second reason.
        MessageBoxManager.Instance?.Close(ScreenStates.GeneralMessageBox, false);
        LevelRefusal.Tell("InGame_LevelWholeAtStart");
        game.Run(0.5);
        studio.Save(game.Host, "Level-RefusedWhole");
    }

    /// <summary>The forest board one move short of its end, with two moves more than the best taken on the way.</summary>
    private static void StepsPastTheBest(GameDriver game, Studio studio)
    {
        const int LevelID = 18;
        game.OpenLevel(LevelID);
        var solution = Levels.LevelSolutions.Of(LevelID);
        var opening = solution[0];
        // The detour must leave the board as it began, since the solution is then played from its
        // first move. A turn is repeated four times; a slide is taken back from the cell it
        // reached.
        if (opening.IsTurn)
        {
            for (var turn = 0; turn < 4; turn++)
                game.Move(opening.Cell);
        }
        else
        {
            game.Move(opening.Cell, opening.Slide);
            game.Move(opening.Target, Back(opening.Slide));
        }
        game.Solve(LevelID, solution.Count - 1);
        game.Run(0.5);
        studio.Save(game.Host, "Level-StepsPastTheBest");
    }

    /// <summary>
    /// The last arm serves Right, and would also give Left for any value not named above it.
    /// </summary>
    private static Direction Back(Direction slide) => slide switch
    {
        Direction.Forward => Direction.Back,
        Direction.Back => Direction.Forward,
        Direction.Left => Direction.Right,
        _ => Direction.Left,
    };
}
