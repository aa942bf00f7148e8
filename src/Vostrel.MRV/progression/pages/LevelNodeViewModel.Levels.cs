namespace Vostrel.MRV;

// The page's levels: marking the one to play, opening those that wait to be asked for, and starting one.
public sealed partial class LevelNodeViewModel
{
    private const float UnlockTimeout = 10;

    private LevelNodeInfo? curLevelNode;
    private LevelNodeInfo? currentPlayFxNode;
    private Routine? timeoutTask;

    public void OnClickLevelNode(LevelNodeInfo node)
    {
        AudioName.Confirm.Play();
        ClientService.Instance.ServerService.StartStoryLevel(node.LevelID);
        curLevelNode = node;
        if (!node.IsLocked)
            CurPageItem.SelectedNodeItem = node;
    }

    /// <summary>Marks the level to play next, which only the newest open page of a book has.</summary>
    public void PlaySelectLevelNodeFx()
    {
        if (Chapter.SelectedPageItem is not { FxPlayNodeItem: { } node } page)
            return;
        node.PlayLatestLevelFx = page.IsUnlock && page.NumberInChapter == Chapter.NestState.UnlockedPages;
        currentPlayFxNode = node;

        // A level that has just opened is named only once, so one that already has the mark keeps it.
        foreach (var marked in page.LevelNodeItems.Where(other => other.PlayLatestLevelFx && other != node))
        {
            currentPlayFxNode.PlayLatestLevelFx = false;
            currentPlayFxNode = marked;
        }
    }

    /// <summary>Frees the level that asked for an advertisement, should no reply come.</summary>
    public void StartUnlockLevelTimeout()
    {
        IEnumerable<Wait> Expire()
        {
            yield return Wait.RealSeconds(UnlockTimeout);
            StopUnlockLevelTimeout();
        }

        timeoutTask?.Stop();
        timeoutTask = StartRoutine(Expire());
    }

    public void StopUnlockLevelTimeout()
    {
        foreach (var node in gsm.LevelNodeList)
            node.waitingUnlockReply = false;
        timeoutTask?.Stop();
        timeoutTask = null;
    }

    protected override void OnDestroy() => StopUnlockLevelTimeout();

    // The rules leave the first level of an earned book locked until it is asked for, and opening its page is asking.
    private static void OpenFirstLevel(LevelPageModel page)
    {
        if (page is { IsUnlock: true, LevelNodeItems: [{ IsLocked: true, OffersAdvertisement: false } first, ..] })
            ClientService.Instance.ServerService.UnlockLevel(first.LevelID);
    }

    private void ListenForLevels(ClientService client)
    {
        this.Listen(
            () => client.ReplyStartStoryLevelEvent += OnLevelStarted,
            () => client.ReplyStartStoryLevelEvent -= OnLevelStarted);
        this.Listen(() => client.ReplyUnlockLevelEvent += OnLevelUnlocked, () => client.ReplyUnlockLevelEvent -= OnLevelUnlocked);
        this.Listen(PlayerCharacter.Instance.PlayerMsg.PaymentState, nameof(PaymentStateMessage.PackageFlag), () =>
        {
            foreach (var node in gsm.LevelNodeList)
                node.ForceRefreshPlayAdUnlockState();
        });
    }

    private void OnLevelStarted(LevelResult result)
    {
        if (result != LevelResult.Success || curLevelNode is not { } node)
            return;
        var global = GlobalManager.Instance;
        global.nextSceneName = node.SceneAssetName;
        global.levelData.levelConfigID = node.AssetName;
        gsm.SelectedLevelNode = node;
        EndlessLevelDataContainer.Instance.levelType = LevelType.NormalLevel;
        SceneChangeController.Instance?.OpenLevel(global.nextSceneName);
        currentPlayFxNode?.PlayLatestLevelFx = false;
    }

    private void OnLevelUnlocked(LevelResult result)
    {
        StopUnlockLevelTimeout();
        if (result != LevelResult.Success)
            return;
        PlaySelectLevelNodeFx();
        PlayNewLevelNodeFx();
    }

    private void PlayNewLevelNodeFx()
    {
        if (gsm.CurrentUnlockedLevelNode is not { } node)
            return;
        node.PlayUnlockFx = gsm.CurrentUnlockLevelID < node.LevelID;
        gsm.CurrentUnlockLevelID = node.LevelID;
    }
}
