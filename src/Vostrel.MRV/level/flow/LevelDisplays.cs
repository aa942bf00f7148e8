namespace Vostrel.MRV;

/// <summary>The result panel, as the level's flow sees it.</summary>
public interface ILevelResults
{
    /// <summary>Called before the level is rewarded, with the diamonds that the player has until then.</summary>
    long DiamondBalance { get; set; }

    void LevelFail(GamePlayStateController.FailMode failMode);

    void NormalSuccess();

    /// <summary>Shows the won card, starting from a point of the screen.</summary>
    void OnGetCard(Vector3 screenPosition);
}

/// <summary>The things that fly between the board and the head-up display, as the level's flow sees them.</summary>
public interface IStarFlights
{
    /// <summary>Where on the screen a won card is taken from.</summary>
    Vector2 CardScreenPosition { get; }

    void EnableStar(int count);

    void OnCollectItem(int count, bool enableNewCollect, Vector3 start);

    void OnCollectItemInStepLevel(Vector3 start);

    void OnUseStepItem(Action flyDone);

    void OnUseMultipleStepItem(Action flyDone);

    void OnUseTimeItem();
}

/// <summary>The display of the fragments towards the level's card, as the level's flow sees it.</summary>
public interface ICardFragments
{
    bool IsCollectDone { get; }
    int CurrentCollectCount { get; set; }
    int MaxCollectCount { get; }

    void LoadData();
}
