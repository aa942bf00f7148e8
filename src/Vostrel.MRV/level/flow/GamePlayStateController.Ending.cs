namespace Vostrel.MRV;

public sealed partial class GamePlayStateController
{
    public enum FailMode
    {
        TargetUnCompleted,
        DownCliff,
        CollidePitfall,
    }

    /// <summary>The stars that win a level.</summary>
    public const int NormalCollectCount = 1;

    /// <summary>The stars that win a level whose card is complete.</summary>
    public const int CardLevelCollectCount = 1;

    private bool endRequested;

    public float failDuration { get; init; } = 3;
    public float victoryDuration { get; init; } = 3;

    /// <summary>Seconds into a victory at which its picture is taken.</summary>
    public float captureScreenPoint { get; init; } = 0.5f;

    /// <summary>Seconds between two levels of an endless run.</summary>
    public float rippleDuration { get; init; } = 0.75f;

    /// <summary>The fraction of that time after which the ripple starts.</summary>
    public float characterJumpDuration { get; init; } = 0.25f;

    public FailMode failMode { get; set; }

    /// <summary>Whether the level's card has not been won before.</summary>
    public bool isFirstGetCard { get; set; }

    /// <summary>What the rules multiplied the last reward by.</summary>
    public int rewardScaleFactor { get; private set; }

    public bool enableCaptureScreen { get; private set; }

    public bool EnableSuccessView
    {
        get;
        set
        {
            if (SetProperty(ref field, value) && value && Data.UseExternal)
                ClientService.Instance.ServerService.ViewAd(AdCategory.BannerAd);
        }
    }

    public bool EnableFailView { get; set => SetProperty(ref field, value); }

    /// <summary>Whether the head-up display has made way for the result.</summary>
    public bool DisableInfo { get; set => SetProperty(ref field, value); }

    public bool EnableTestButton => App.Current.Host.IsDebugBuild;

    /// <summary>Wins the level at once, in a debug build.</summary>
    public ICommand TestLevel { get; }

    /// <summary>Ends the level: because the last walker has arrived, or because it is lost.</summary>
    public void EndGame(bool isSuccess)
    {
        // A walker may still fall after the end: that must neither pay a run twice nor start a shown result again.
        if (InEditor || hsm.CurrentState is EndlessSuccessState or StatisticState)
            return;
        endRequested = true;
        if (Run.IsEndless)
        {
            hsm.ChangeState(isSuccess ? nameof(EndlessSuccessWaitState) : nameof(EndlessSuccessState));
        }
        else if (isSuccess && Wins(Data.StarCount))
        {
            Request<GameSuccessState>();
        }
        else
        {
            if (isSuccess)
                failMode = FailMode.TargetUnCompleted;
            Results?.LevelFail(failMode);
            Request<GameOverState>();
        }
    }

    /// <summary>Whether the stars so far are a win.</summary>
    public bool CheckWillWin() => Wins(Data.StarCount);

    /// <summary>Whether the level will be won once the walkers have crossed those blocks.</summary>
    public bool PrecomputeWillWin(IEnumerable<BlockItem> remainRoads)
    {
        if (Tasks.TaskList.Count > 0 && Tasks.TaskList[0].dataType != KPIType.CollectCount)
            return Wins(Tasks.TaskList.Count(task => task.IsDone));
        var ahead = remainRoads.Count(block => block.ownedCollect is { Node.Active: true });
        return Data.StarCount + ahead >= GetCollectCountCondition();
    }

    /// <summary>Whether the level's card counts as complete.</summary>
    public bool ContainsCard() => gameMode != GameMode.DesignMode && (!Data.UseExternal || Fragments is { IsCollectDone: true });

    public int GetCollectCountCondition() => ContainsCard() ? CardLevelCollectCount : NormalCollectCount;

    private bool Wins(int stars) => stars >= (Run.IsEndless ? InGameGameData.MaxStarCount : GetCollectCountCondition());

    private static StoryLevelEndMessage EndMessage(bool won)
    {
        var message = new StoryLevelEndMessage();
        if (won)
        {
            message.starNumber = (LevelStarNumber)Data.StarCount;
            message.collectItemCount = Data.fragmentItemCount;
            message.stepCount = Data.StepCount;
        }
        foreach (var (kind, task) in Tasks.taskModelDictionary)
            message.valueDictionary[kind] = won ? (int)MathF.Ceiling(task.CurrentDoneProgress) : 0;
        return message;
    }

    private void ReportSuccess()
    {
        Results?.DiamondBalance = PlayerCharacter.Instance.Diamond;
        if (Run.levelType == LevelType.NormalLevel)
            ClientService.Instance.DirectService.EndStoryLevel(EndMessage(won: true));
        else
            ClientService.Instance.DirectService.EndDailyLevel(EndMessage(won: true));
    }

    private void ShowResult(bool success)
    {
        RevealResult(success);
        Request<StatisticState>();
    }

    private void RevealResult(bool success)
    {
        if (success)
            EnableSuccessView = true;
        else
            EnableFailView = true;
        DisableInfo = true;
        EnableAccHand = EnableAccMask = false;
    }

    private void TestLevelCommand()
    {
        if (EnableTestButton && CheckIsNormalState())
            hsm.ChangeState(Run.IsEndless ? nameof(EndlessContinueState) : nameof(FakeSuccessState));
    }

    private void ListenToEndReplies()
    {
        void Ended(LevelResult result, LevelEndReplyMessage? reply)
        {
            if (result == LevelResult.Success && reply is not null)
                rewardScaleFactor = reply.RewardFactor;
        }

        var client = ClientService.Instance;
        this.Listen(() => client.ReplyEndStoryLevelEvent += Ended, () => client.ReplyEndStoryLevelEvent -= Ended);
        this.Listen(() => client.ReplyEndEndlessLevelEvent += Ended, () => client.ReplyEndEndlessLevelEvent -= Ended);
    }
}
