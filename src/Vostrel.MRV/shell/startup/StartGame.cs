namespace Vostrel.MRV;

/// <summary>Starts the rules and fills the client's copies of the save, one step a frame.</summary>
public sealed class StartGame(string messageBoxName) : StartupTask
{
    public override void StartTask() => StartRoutine(Load());

    public void LoginGame() => StartTask();

    protected override void OnStart()
    {
        var client = ClientService.Instance;
        this.Listen(() => client.ReplyGetLastLevelIDEvent += OnLastLevel, () => client.ReplyGetLastLevelIDEvent -= OnLastLevel);
        this.Listen(() => BindUtility.AddSource(this, nameof(StartGame)), () => BindUtility.RemoveSource(this));
    }

    private IEnumerable<Wait> Load()
    {
        if (!TryStartService(NetworkCore.Instance.Init, messageBoxName))
            yield break;
        yield return Wait.Frame;

        _ = GlobalManager.Instance;
        yield return Wait.Frame;

        var service = ClientService.Instance.ServerService;
        service.GetInventoryData();
        yield return Wait.Frame;
        service.GetPlayerData();
        yield return Wait.Frame;
        service.GetStateData();
        yield return Wait.Frame;
        service.GetLastLevelID();
        LocalServerService.Instance.BeginGame();
        Finish();
    }

    /// <summary>
    /// Initialising the network core starts the server, which reads the tables and the save. False, with a box that quits,
    /// when that fails: the start-up must never wait for ever behind its progress bar.
    /// </summary>
    internal static bool TryStartService(Action initNetwork, string messageBoxName)
    {
        try
        {
            initNetwork();
            return true;
        }
        catch (TableException fault)
        {
            Log.Error(fault.Message);
            DataErrorBox.ShowUnreadable(messageBoxName);
            return false;
        }
        catch (Exception fault)
        {
            QuitBox.ShowFailure(messageBoxName, fault);
            return false;
        }
    }

    internal static void OnLastLevel(int levelID)
    {
        GameStateManager.Instance.lastCachedLevelID = levelID;
        var avatar = GameDataSet.Instance.GetCharacterItemData(PlayerCharacter.Instance.PlayerMsg.SelectedCharacter);
        SplashCartoonController.Instance?.ChangeAvatar(levelID, avatar?.AssetName);
    }
}
