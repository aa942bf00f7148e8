/*
 * Goes through the prompts whenever the component is enabled or a story is reported read, and asks
 * for a rating at the first page that is finished and not yet asked about.
 */
namespace Vostrel.MRV;

/// <summary>Asks for a rating once the first page's stories have been read, and once more after the sixth page's.</summary>
public sealed class RateGameController : Component
{
    private const int StoriesThatCount = 5;

    private static readonly (int PageID, PopItemFlag Flag)[] Prompts = [(1, PopItemFlag.ReadStoryA), (6, PopItemFlag.ReadStoryF)];

    public static bool CheckAllOperaFinish(LevelPageModel page)
    {
        // Builds one bit per story: 3 cards give (1 << 3) - 1 = 7. Above 5 cards the mask stays
        // 31, and an empty page still needs bit 0.
        var all = (1 << Math.Clamp(page.CardList.Count, 1, StoriesThatCount)) - 1;
        return ((int)page.PlayFlag & all) == all;
    }

    protected override void OnWake()
    {
        var client = ClientService.Instance;
        this.Listen(() => client.ReplySetOperaPlayFlagEvent += OnStoryRead,
            () => client.ReplySetOperaPlayFlagEvent -= OnStoryRead);
    }

    protected override void OnEnable() => TriggerRateGame();

    private static void OnStoryRead(LevelResult result)
    {
        if (result == LevelResult.Success)
            TriggerRateGame();
    }

    private static void TriggerRateGame()
    {
        foreach (var (pageID, flag) in Prompts)
        {
            // A page that is not there ends the search, so later prompts are not tried.
            if (!GameStateManager.Instance.PageNodeDic.TryGetValue(pageID, out var page))
                return;
            if (!CheckAllOperaFinish(page) || PlayerCharacter.Instance.PlayerMsg.RateGameFlag.HasFlag(flag))
                continue;

            ServiceProviderManager.Instance?.RateGame();
            // Records the prompt so that it is skipped from then on.
            ClientService.Instance.ServerService.SetRateGameFlag(flag);
            return;
        }
    }
}
