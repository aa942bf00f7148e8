namespace Vostrel.MRV.Tests;

/// <summary>The real rules, queue, tables and save folder without any screen, seen through the client's mirrors.</summary>
public sealed class RulesGame : IDisposable
{
    private readonly TempFolder folder = new();
    private List<Answer> answers = [];
    private int seed;

    public RulesGame(int seed = 1)
    {
        this.seed = seed;
        Host = Start(new HeadlessOptions().StartTime);
    }

    public HeadlessHost Host { get; private set; }

    public PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    public InventoryMessage Inventory => BagManager.Instance.InventoryMsg;

    public StateMessage State { get; private set; } = new();

    public GameDataSet Tables => GameDataSet.Instance;

    public LocalServerService Rules => LocalServerService.Instance;

    /// <summary>Changes a design record for this run.</summary>
    public static void Tweak(object? record, string property, object value) =>
        Assert.True(Utility.SetPropertyValue(record!, property, value));

    /// <summary>
    /// Sends a request through the queue and gives what came back, by way of the store or an advertisement too.
    /// </summary>
    public List<Answer> Ask(Action<IServerService> request)
    {
        answers.Clear();
        request(ClientService.Instance.ServerService);
        Host.Step(2);
        return [.. answers];
    }

    public void Expect<TResult>(TResult result, Action<IServerService> request) =>
        Assert.Equal(result, Ask(request).The<TResult>());

    public List<Answer> Play(int levelID, int stars, int collected = 0)
    {
        Expect(LevelResult.Success, rules => rules.StartStoryLevel(levelID));
        var end = new StoryLevelEndMessage { starNumber = (LevelStarNumber)stars, collectItemCount = collected, stepCount = 5 };
        return Ask(rules => rules.EndStoryLevel(end));
    }

    /// <summary>Wins the story perfectly up to a level, asking for each level that does not open by itself.</summary>
    public void PlayThrough(int lastLevelID)
    {
        for (var id = 1; id <= lastLevelID; id++)
        {
            if (State.LevelStates[id].UnlockState == LevelUnlockState.Lock)
                Expect(LevelResult.Success, rules => rules.UnlockLevel(id));
            Play(id, stars: 3, collected: 99);
        }
    }

    public void SetDiamonds(long amount)
    {
        Rules.AdminSetPlayerProperty(nameof(Player.Diamond), amount);
        Ask(rules => rules.GetPlayerData());
    }

    public void RequestDocuments() => Ask(rules =>
    {
        rules.GetInventoryData();
        rules.GetPlayerData();
        rules.GetStateData();
    });

    /// <summary>The diamonds that a list of rewards is worth.</summary>
    public long Worth(IEnumerable<Reward> rewards) => rewards
        .Where(reward => reward.ItemType == ItemType.Currency)
        .Sum(reward => reward.Amount * Tables.GetCurrencyItemData(reward.ItemID)!.Amount);

    /// <summary>How many diamonds the action gave; negative when it cost some.</summary>
    public long Gain(Action action)
    {
        var before = Player.Diamond;
        action();
        return Player.Diamond - before;
    }

    public void PassMidnight() => Host.Skip(Host.Clock.Now.Date.AddDays(1).AddSeconds(20) - Host.Clock.Now);

    public void Restart(int daysLater = 0)
    {
        var now = Host.Clock.Now.AddDays(daysLater);
        Host.Dispose();
        Host = Start(now);
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }

    private HeadlessHost Start(DateTime now)
    {
        Host = HeadlessHost.Start(
            () => new Node("Start") { new EncryptionService(), ServiceNodes.Build() },
            new HeadlessOptions { DataFolder = folder.Path, StartTime = now, Seed = seed++ });
        NetworkCore.Instance.Init();
        // The player watches every advertisement to its end.
        StandInFaces.Instance.ShowAdvertisement = (_, watched) => watched(true);

        var client = ClientService.Instance;
        answers = Answer.Record(client);
        PlayerCharacter.Instance.InitInstance();
        client.PushStateDataEvent += (State = new StateMessage()).Deserialize;
        LeaderboardScoreReporter.Instance.Init();
        RequestDocuments();
        Rules.BeginGame();
        return Host;
    }
}
