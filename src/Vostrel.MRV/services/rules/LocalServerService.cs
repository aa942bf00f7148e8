namespace Vostrel.MRV;

/// <summary>
/// The rules of the game, and the only code that changes a save. Every operation checks its request, changes the documents,
/// posts objective events, saves, pushes and then replies; a refusal changes nothing. One file for each rule area.
/// </summary>
public sealed partial class LocalServerService : IServerService
{
    private static readonly ConsoleLogger Logger = new(typeof(LocalServerService));

    private readonly ClientService clientService = ClientService.Instance;
    private readonly GameDataSet gameData = GameDataSet.Instance;
    private readonly ObjectiveManager objectiveManager = new();
    private readonly Random random = Dice.Fork();

    private DatabaseService? database;
    private Player player = new();
    private Inventory inventory = new();
    private State state = new();

    public LocalServerService() => objectiveManager.ObjectiveStateChanged += HandleObjectiveStateChanged;

    public static LocalServerService Instance => PerGame.Get<LocalServerService>();

    /// <summary>Reads the save and the design tables.</summary>
    public void Init()
    {
        database = DatabaseService.Instance;
        database.Load();
        gameData.Init();
        player = database.FindPlayer();
        inventory = database.FindInventory();
        state = database.FindState();
    }

    /// <summary>Brings the save up to the present. Does nothing when the rules run on a remote server.</summary>
    public void BeginGame()
    {
        if (database is null)
            return;

        var now = TimeUtility.Now();
        var isNewDay = !TimeUtility.IsSameDay(player.LastLogin, now);
        if (IsDailyResetDue)
            DailyReset();
        BeginLevel();
        CheckEndlessLockState();
        CheckStarAmountLevelItems();
        DailyResetCountdownTask();
        BeginInitAd();
        BeginFreeReward();
        BeginDailyLevels();
        BeginMission();
        InitFacebook();
        BeginSubscriptionItems();
        VerifyMonthCard();
        if (isNewDay)
            Post(KPIType.LoginDays);
        player.LastLogin = now;
        Commit(player, state, inventory);
    }

    public void EndGame()
    {
        EndMission();
        Save(player, inventory, state);
    }

    public void Shutdown() => database?.Shutdown();

    /// <summary>Has the save store write every document again, such as what a request left to be saved at the end.</summary>
    public void MarkAll() => Save(player, inventory, state);

    public void Login(string username, string password) => clientService.RaiseReplyLoginEvent(LoginResult.Success, "");

    public void Logout() => clientService.RaiseReplyLogoutEvent(LoginResult.Success);

    public void GetPlayerData() => Sync(player);

    public void GetInventoryData() => Sync(inventory);

    public void GetStateData() => Sync(state);

    private void Post(KPIType type, int value = 1) => objectiveManager.PostEvent(type, value);

    /// <summary>Saves the changed documents and then pushes them, in the order given.</summary>
    private void Commit(params ReadOnlySpan<object> documents)
    {
        Save(documents);
        foreach (var document in documents)
            Sync(document);
    }

    private void Save(params ReadOnlySpan<object> documents)
    {
        foreach (var document in documents)
        {
            if (document == player)
                database?.Update(player);
            else if (document == inventory)
                database?.Update(inventory);
            else
                database?.Update(state);
        }
    }

    private void Sync(object document)
    {
        if (document == player)
            clientService.RaisePushPlayerDataEvent(player.GetMessageBuffer());
        else if (document == inventory)
            clientService.RaisePushInventoryDataEvent(inventory.GetMessageBuffer());
        else
            clientService.RaisePushStateDataEvent(state.GetMessageBuffer());
    }

    private static void RemoveWhere<TKey, TValue>(IDictionary<TKey, TValue> records, Func<TKey, TValue, bool> isStale)
    {
        foreach (var (key, _) in records.Where(entry => isStale(entry.Key, entry.Value)).ToList())
            records.Remove(key);
    }
}
