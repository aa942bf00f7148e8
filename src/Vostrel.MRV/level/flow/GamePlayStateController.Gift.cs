namespace Vostrel.MRV;

// Finishing a page for the first time earns a pick from the random gift box, between the victory and its result.
public sealed partial class GamePlayStateController
{
    /// <summary>Goes on to the level's last state; what the random gift box does when it is confirmed.</summary>
    public void EnterFlipCard() => Request<StatisticState>();

    /// <summary>Ask before the win is reported.</summary>
    private static bool IsFirstToFinishPage() =>
        Run.levelType == LevelType.NormalLevel
        && RnadomGachaboxViewModel.Instance is not null
        && Data.LevelNode is { NestLevelStateMsg.BestStarLevel: 0, NestLevelData: var level }
        && GameDataSet.Instance.GetLevelPageData(level.PageID)?.LevelRange.MaxValue == level.LevelID;

    private sealed class GiftBoxState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : State<GamePlayStateController>(flow, machine)
    {
        private long diamondsBefore;

        public override void OnEnter()
        {
            diamondsBefore = PlayerCharacter.Instance.Diamond;
            MessageBoxManager.Instance?.Open(ScreenStates.RandomGachaboxMessagebox, new());
        }

        public override void OnExit()
        {
            // The result counts up only the level's own reward.
            owner.Results?.DiamondBalance += PlayerCharacter.Instance.Diamond - diamondsBefore;
            owner.RevealResult(success: true);
            owner.Results?.NormalSuccess();
        }
    }
}
