namespace Vostrel.MRV;

/// <summary>The level editor. Every edit changes its map first, and the board is then drawn anew from that.</summary>
/// <param name="selectHint">The marker of what is selected, a child of the board's root.</param>
public sealed partial class MapEditorViewModel(MapManager board, Node selectHint) : ViewModel
{
    public const string BindName = nameof(MapEditorViewModel);
    public const int SmallestSide = 4;
    public const int LargestSide = 6;

    private int rowMax = SmallestSide, columnMax = SmallestSide;
    private Action? pendingConfirmAction;
    private string question = "";
    private bool isInit;

    /// <summary>The map in hand, which is drawn and saved.</summary>
    public MapConfigItemJson mapConfigData { get; private set; } = new();

    public MapEditorState EditorState
    {
        get;
        private set
        {
            if (!SetProperty(ref field, value))
                return;
            HideMarker();
            if (value == MapEditorState.CollectPlace)
                EnableReplaceBlock = false;
        }
    }

    public bool EnableSettingPanel { get; private set => SetProperty(ref field, value); } = true;

    public int RowMax { get => rowMax; set => Resize(ref rowMax, value, nameof(RowMax)); }

    public int ColumnMax { get => columnMax; set => Resize(ref columnMax, value, nameof(ColumnMax)); }

    /// <summary>0 for one goal that both walkers share, 1 for two goals.</summary>
    public int GoalZoneCount { get; set => SetProperty(ref field, value); }

    public bool EnableConfirmWindow { get; private set => SetProperty(ref field, value); }

    public string WindowContent => Localization.Instance.Get(question) ?? "";

    /// <summary>The editor's newest word to the designer, or the newest error in the log.</summary>
    public string Message { get; private set => SetProperty(ref field, value); } = "";

    /// <summary>Whether <see cref="Message"/> says what went wrong, rather than what was done.</summary>
    public bool MessageIsComplaint { get; private set => SetProperty(ref field, value); }

    public ICommand EditorStateChange => field ??= new RelayCommand(
        ChangeEditorStateCommand, () => EditorState != MapEditorState.PrepareState || HasRoad);

    public ICommand MoreStateChange => field ??= new RelayCommand(() => EnableSettingPanel = true);

    public ICommand SettingConfirm => field ??= new RelayCommand(OnSettingConfirm);

    public ICommand Reset => field ??= new RelayCommand(ResetCommand);

    public ICommand Confirm => field ??= new RelayCommand(ConfirmCommand);

    public ICommand Cancel => field ??= new RelayCommand(() => EnableConfirmWindow = false);

    public ICommand UpdateAllConfig { get; } = new RelayCommand(() => { });

    public ICommand CustomHandler => UpdateAllConfig;

    private IEnumerable<IntIndexVector2> Cells =>
        Enumerable.Range(0, mapConfigData.mapConfig.Length).Select(i => new IntIndexVector2(i / ColumnMax, i % ColumnMax));

    protected override void OnStart()
    {
        this.Listen(() => board.OnBlockMoved += OnBlockMoved, () => board.OnBlockMoved -= OnBlockMoved);
        this.Listen(() => board.OnRotateBlock += OnRotateBlock, () => board.OnRotateBlock -= OnRotateBlock);
        this.Listen(() => Log.Received += ShowMessage, () => Log.Received -= ShowMessage);
        Localization.Instance.Follow(
            this, () => this.Announce(nameof(WindowContent), nameof(CollectContent), nameof(RemoveBlockContent)));
        base.OnStart();
    }

    // Late, so that a field being typed in can take the key first. As elsewhere in the game, it closes what is open over
    // the desk, and at the desk asks whether to leave.
    protected override void OnLateUpdate()
    {
        if (!BackKey.Take())
            return;
        if (EnableConfirmWindow)
            EnableConfirmWindow = false;
        else if (EnableSettingPanel && isInit)
            EnableSettingPanel = false;
        else
            Ask("Editor_AskQuit", App.Current.Quit);
    }

    private TerrainConfigItem At(IntIndexVector2 cell) => mapConfigData.GetConfigDataByIndex(cell.rowIndex, cell.columnIndex);

    // An error anywhere concerns the designer: a map that will not open, a file that will not save. The game's other news,
    // such as a missing sound card, is for the log alone.
    private void ShowMessage(LogEntry entry)
    {
        if (entry.Severity == Severity.Error)
            Show(entry.Message, complaint: true);
    }

    // Through the game's queue, so that what was said last is what stays, whichever thread said it.
    private void Show(string message, bool complaint = false) =>
        App.Current.Post(() => (Message, MessageIsComplaint) = (message.Split('\n')[0], complaint));

    /// <summary>Says something to the designer in the player's language, on the message line and in the log.</summary>
    private void Tell(string key, params object?[] args)
    {
        var message = Localization.Instance.Format(key, args);
        Log.Info(message);
        Show(message);
    }

    /// <summary>Says what went wrong, in the player's language.</summary>
    private static void Complain(string key, params object?[] args) => Log.Error(Localization.Instance.Format(key, args));

    /// <summary>Whether something holds; if not, complains.</summary>
    private static bool Check(bool holds, string key, params object?[] args)
    {
        if (!holds)
            Complain(key, args);
        return holds;
    }

    /// <summary>"Add" or "Remove", in the player's language.</summary>
    private static string AddOrRemove(bool removes) => Localization.Instance.Get(removes ? "Editor_Remove" : "Editor_Add") ?? "";

    private void Redraw()
    {
        board.CreateMapView(mapConfigData);
        HideMarker();
    }

    private void Resize(ref int side, int value, string name)
    {
        if (side == value)
            return;
        side = Math.Clamp(value, SmallestSide, LargestSide);
        NotifyPropertyChanged(name);
        InitMapConfigData();
    }

    private void OnSettingConfirm()
    {
        EnableSettingPanel = false;
        if (!isInit)
            InitMapConfigData();
        isInit = true;
    }

    /// <summary>Begins a new map: two starts and their goals, and nothing of the last map's roads or steps.</summary>
    private void InitMapConfigData()
    {
        var cells = Enumerable.Range(0, RowMax * ColumnMax).Select(_ => new TerrainConfigItem());
        Adopt(new MapConfigItemJson { rowCount = RowMax, columnCount = ColumnMax, mapConfig = [.. cells] });

        At(FirstStart).layerTerrian = At(SecondStart).layerTerrian = MapTerrainType.StartPoint;
        IntIndexVector2[] goals = GoalZoneCount == 0 ? [new(1, 2)] : [new(1, 2), new(2, 2)];
        foreach (var goal in goals.Select(At))
            (goal.layerTerrian, goal.lockSemaphore) = (MapTerrainType.GoalZone, 2 / goals.Length);
        Redraw();
    }

    /// <summary>Makes a map the one in hand, with the steps and roads that it holds and no others.</summary>
    private void Adopt(MapConfigItemJson map)
    {
        mapConfigData = map;
        SetProperty(ref rowMax, map.rowCount, nameof(RowMax));
        SetProperty(ref columnMax, map.columnCount, nameof(ColumnMax));
        (startPoint, endPoint) = (new(0, 0), new(1, 1));
        (currentPathContainerA, currentPathContainerB) = (map.pathNodesA, map.pathNodesB);
        (validPathContainer, PathText) = ([], "");
        TakeRoad(map.pathNodes ?? []);
        SetSteps(map.stepRecord ?? []);
        updateBlocksRecords.Clear();
    }

    private void ChangeEditorStateCommand()
    {
        EditorState = EditorState != MapEditorState.RecordState ? EditorState + 1
            : MarkAsLoadedData || HasRoad ? MapEditorState.CollectPlace
            : MapEditorState.PrepareState;
        if (EditorState != MapEditorState.EditState)
            currentSelectItem = null;
    }

    /// <param name="key">The text of the question.</param>
    private void Ask(string key, Action action)
    {
        (question, pendingConfirmAction, EnableConfirmWindow) = (key, action, true);
        NotifyPropertyChanged(nameof(WindowContent));
    }

    private void ConfirmCommand()
    {
        EnableConfirmWindow = false;
        pendingConfirmAction?.Invoke();
    }

    private void ResetCommand() => Ask("Editor_AskReset", DoReset);

    // The old board stays in view until the settings are confirmed.
    private void DoReset()
    {
        Player1Row = Player1Col = Player2Row = Player2Col = -1;
        ((Player1StartRow, Player1StartCol), (Player2StartRow, Player2StartCol)) = (FirstStart, SecondStart);
        GoalZoneCount = 0;
        (O2OMapping, isInit, MarkAsLoadedData, EnableSettingPanel) = (false, false, false, true);
        EditorState = MapEditorState.PrepareState;
        HideMarker();
    }
}
