namespace Vostrel.MRV;

/// <summary>Six wrapped surprises, of which the player keeps one. The others are then opened to show what they held.</summary>
public sealed class RnadomGachaboxViewModel : ViewModel
{
    private const int EntryCount = 6;
    private const string IdleState = nameof(IdleState);

    private readonly HierarchicalStateMachine hsm = new();
    private RandomEntryItemModel? selectedItem;

    public static RnadomGachaboxViewModel? Instance => SceneInstance<RnadomGachaboxViewModel>.Find();

    /// <summary>The seconds for which the pick is open alone.</summary>
    public float SelectedDuration { get; init; } = 1;

    /// <summary>The seconds for which all are open before the box closes by itself.</summary>
    public float ShowTime { get; init; } = 2;

    /// <summary>Runs once the box has closed.</summary>
    public Action? OnFlipDone { get; set; }

    public ObservableList<RandomEntryItemModel> EntryItems { get; } = [];
    public bool EnableMask { get; private set => SetProperty(ref field, value); }
    public ICommand ConfirmCommand => field ??= new RelayCommand(Confirm, () => hsm.CurrentState is FlipOverOtherState);

    protected override void OnStart()
    {
        hsm.Init([new State<RnadomGachaboxViewModel>(this, hsm, IdleState), new SelectState(this, hsm),
            new FlipOverOtherState(this, hsm)],
            IdleState);
        Deal();
        base.OnStart();

        var client = ClientService.Instance;
        this.Listen(() => client.ReplyClaimRandomEntryEvent += OnClaimed, () => client.ReplyClaimRandomEntryEvent -= OnClaimed);
        this.ListenToBox(ScreenStates.RandomGachaboxMessagebox, open: null, OnClosed);
    }

    protected override void OnUpdate()
    {
        hsm.Update();

        // The gift is offered once, so the key that closes other boxes must not throw it away unopened.
        if (MessageBoxManager.Instance?.CurrentOpenMSG == ScreenStates.RandomGachaboxMessagebox && BackKey.Take())
            ConfirmCommand.TryExecute();
    }

    private static void Confirm() => MessageBoxManager.Instance?.Close(ScreenStates.RandomGachaboxMessagebox, true);

    private void Deal()
    {
        var pool = GameDataSet.Instance.randomEntryDic.Values.ToList();
        while (EntryItems.Count < EntryCount && pool.Count > 0)
        {
            var entry = Dice.Pick(pool);
            pool.Remove(entry);
            var model = new RandomEntryItemModel(entry);
            model.SelectCommand = new RelayCommand(() => Pick(model));
            EntryItems.Add(model);
        }
    }

    private void Pick(RandomEntryItemModel entry)
    {
        (selectedItem, EnableMask) = (entry, true);
        ClientService.Instance.ServerService.ClaimRandomEntry(entry.ItemID);
    }

    private void OnClaimed(GachaboxResult result)
    {
        if (result == GachaboxResult.Success)
            hsm.ChangeState(nameof(SelectState));
        else
            (selectedItem, EnableMask) = (null, false);
    }

    // However the box is closed, the level's end has to go on, and only once.
    private void OnClosed()
    {
        hsm.ForceChangeState(IdleState);
        OnFlipDone?.Invoke();
    }

    private sealed class SelectState(RnadomGachaboxViewModel box, HierarchicalStateMachine machine)
        : TimedState<RnadomGachaboxViewModel>(box, machine, box.SelectedDuration, nameof(FlipOverOtherState))
    {
        public override void OnEnter()
        {
            base.OnEnter();
            if (owner.selectedItem is { } pick)
                pick.IsFlipItem = pick.IsSelected = true;
        }
    }

    private sealed class FlipOverOtherState(RnadomGachaboxViewModel box, HierarchicalStateMachine machine)
        : TimedState<RnadomGachaboxViewModel>(box, machine, box.ShowTime)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            foreach (var entry in owner.EntryItems)
                entry.IsFlipItem = true;
        }

        protected override void OnTimeUp() => Confirm();
    }
}
