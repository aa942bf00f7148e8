namespace Vostrel.MRV;

/// <summary>What the board and the level's flow ask of the tutorials. A scene without one plays unguided.</summary>
public interface IBoardTutor
{
    /// <summary>Whether a demonstration is running, so that only the demonstrated block may be dragged.</summary>
    bool EnableDrag { get; }

    /// <summary>Called once the board is built.</summary>
    void LoadCurrentLevelConfig();

    bool CheckIfNeedPopLevelIntro(int levelID);

    void CheckIfNeedPopTutorial(int levelID);

    bool CheckMatchTutorial(int row, int column, bool isRotate, BlockItem block);

    bool CheckTargetMatch(int row, int column, BlockItem block);

    bool CheckTutorialHadCompleted();

    void SetEnableHand(bool flag);

    void CompleteDragTutorial();

    bool CheckMoveBlockTutorialEnabled();

    bool InitDragTutorial();
}
