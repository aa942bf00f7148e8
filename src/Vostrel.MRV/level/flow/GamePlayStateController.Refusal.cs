namespace Vostrel.MRV;

// A level that cannot be played: its map is damaged, or would end before a move. The player is told, and taken back.
public sealed partial class GamePlayStateController
{
    /// <summary>Whether the level was refused. Nothing can then be done on the board, and nothing is spent.</summary>
    public bool IsRefused { get; private set; }

    private string told = "InGame_LevelRefused";

    /// <summary>Says in the log which map is at fault and why, and tells the player that the level cannot be opened.</summary>
    /// <param name="source">The map's file.</param>
    /// <param name="messageKey">The text that tells the player why: by default, that the map is damaged.</param>
    public void RefuseLevel(string source, string fault, string messageKey = "InGame_LevelRefused")
    {
        LevelRefusal.Report(source, fault);
        IsRefused = true;
        told = messageKey;

        // Until the flow has started, its first state is chosen by this.
        if (hsm.CurrentState is not null)
            Request<RefusedState>();
    }

    /// <summary>Waits for the scene to be in view, then says why the level cannot be played.</summary>
    private sealed class RefusedState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : State<GamePlayStateController>(flow, machine)
    {
        private bool isTold;

        public override void Update()
        {
            if (isTold || IsSceneCovered)
                return;
            isTold = true;
            LevelRefusal.Tell(owner.told, LevelExit.ToBook);
        }
    }
}
