/*
 * Holds the player's choice of scope, mode and difficulty, and turns it into the rows and texts of
 * the leaderboard screen. The setters of the three choices go through Choose, which calls Refresh;
 * the end of a fetching pass calls it as well. Refresh copies the chosen board's rows from the
 * pass of the chosen scope into ViewList and then announces every property, because the rest is
 * computed on demand from the rows, the passes and loadFail. OnStart connects the passes, the
 * sign-in and the screen's entry to these steps.
 */
namespace Vostrel.MRV;

/// <summary>The leaderboards screen: which board and scope it shows, and where the player stands there.</summary>
public sealed partial class RankViewModel : ViewModel
{
    /// <summary>The story board, and then the endless ones by difficulty.</summary>
    public static readonly IReadOnlyList<string> Boards =
    [
        LeaderboardScoreReporter.StoryLeaderboardID,
        LeaderboardScoreReporter.EasyEndlessLeaderboardID,
        LeaderboardScoreReporter.NormalEndlessLeaderboardID,
        LeaderboardScoreReporter.HardEndlessLeaderboardID,
    ];

    /// <summary>
    /// These commands use instance state, which a property initializer cannot reach, so they are
    /// made here and not beside their declarations.
    /// </summary>
    public RankViewModel()
    {
        EndlessCommand = new RelayCommand(ToggleEndless);
        // Each swipe is enabled only when it would change the scope.
        SwipeLeftCommand = new RelayCommand(() => LeaderboardTimeScope = TimeScope.Weekly, () => !IsWeekly);
        SwipeRightCommand = new RelayCommand(() => LeaderboardTimeScope = TimeScope.AllTime, () => IsWeekly);
    }

    /// <summary>
    /// The initializer writes the backing field directly, so Choose and its Refresh do not run
    /// during construction.
    /// </summary>
    public TimeScope LeaderboardTimeScope { get; private set => Choose(ref field, value); } = TimeScope.Weekly;
    public bool IsEndlessMode { get; private set => Choose(ref field, value); }

    /// <summary>The endless difficulty, from 0 for easy.</summary>
    public int OptionValue { get; private set => Choose(ref field, value); }

    /// <summary>The shown board's place among <see cref="Boards"/>.</summary>
    public int BoardIndex => IsEndlessMode ? 1 + OptionValue : 0;

    /// <summary>
    /// Filled by Refresh alone, with the very items the pass holds, so a user profile that arrives
    /// later reaches the shown rows too.
    /// </summary>
    public ObservableList<LeaderboardItem> ViewList { get; } = [];
    public IReadOnlyList<LeaderboardItem> TopThree => [.. ViewList.Where(row => row.IsTopThree)];
    /// <summary>
    /// A missing chapter counts as locked, since null differs from UnlockDone.
    /// </summary>
    public bool IsEndlessLocked => GameStateManager.Instance.EndlessChapter?.UnlockState != LevelUnlockState.UnlockDone;
    /// <summary>
    /// Shows 0 after a failed load even if rows from an earlier fetch are still listed, and also
    /// when the player has no row.
    /// </summary>
    public long CurrentProgress => loadFail ? 0 : OwnRow?.UserScore ?? 0;
    public string? RankTitle =>
        Texts.Get(IsWeekly ? TranslationID.MainMenuRank_WeeklyRankTitle : TranslationID.MainMenuRank_RankTitle);

    /// <summary>
    /// The order must match OptionValue and the endless part of Boards: entry 0 names Boards[1].
    /// </summary>
    public IReadOnlyList<string?> Options =>
    [
        Texts.Get(TranslationID.Endless_EasyTitle),
        Texts.Get(TranslationID.Endless_NormalTitle),
        Texts.Get(TranslationID.Endless_HardTitle),
    ];

    // Being ahead of everyone says nothing while there is no one else.
    public string? SurpassInfo => HasFailed ? Texts.Get(TranslationID.Leaderboard_LoadFail)
        : IsOnlyEntry ? Texts.Get("Rank_OnlyName")
        : Texts.Format(TranslationID.Endless_SurpassFormat, SurpassedShare);

    /// <summary>
    /// The order of the cases matters: waiting wins over rows that are already there, and a failure
    /// shows only when the list is empty. A single row of another player falls through to Crowded.
    /// </summary>
    public BoardLook Look => ViewList switch
    {
        _ when EnableLoadingView || IsAuthenticating => BoardLook.Waiting,
        [] => HasFailed ? BoardLook.Unavailable : BoardLook.Empty,
        [{ IsLocalUser: true }] => BoardLook.Alone,
        _ => BoardLook.Crowded,
    };

    public ICommand BackCommand { get; } = new RelayCommand(() => ScreenManager.Instance?.ExitCurrentMenu());
    public ICommand HelpCommand { get; } = new RelayCommand(ShowRules);
    public ICommand ShareCommand { get; } = new RelayCommand(() => { });
    public ICommand EndlessCommand { get; }
    public ICommand SwipeLeftCommand { get; }
    public ICommand SwipeRightCommand { get; }

    private static Localization Texts => Localization.Instance;
    private bool IsWeekly => LeaderboardTimeScope == TimeScope.Weekly;
    private LeaderboardPass ShownPass => IsWeekly ? Weekly : AllTime;
    /// <summary>
    /// loadFail covers the connection, the sign-in and the last board of the latest pass;
    /// FailedBoards adds the shown board's own result in the shown scope.
    /// </summary>
    private bool HasFailed => loadFail || ShownPass.FailedBoards.Contains(Boards[BoardIndex]);
    private LeaderboardItem? OwnRow => ViewList.FirstOrDefault(row => row.IsLocalUser);

    /// <summary>
    /// Compares with the size of the whole board, not with the number of fetched rows. Without an
    /// own row the rank is null and the pattern fails.
    /// </summary>
    private bool IsOnlyEntry => (OwnRow?.UserRank, ShownPass.EntryCountOf(Boards[BoardIndex])) is (1, 1);

    /// <summary>
    /// Rank 25 of 100 gives 75 / 100 = 0.75, and the last rank gives 0. A count of 0 is caught
    /// before the division, and the clamp turns a rank beyond the count, such as 12 of 10, into 0
    /// instead of -0.2.
    /// </summary>
    private float SurpassedShare => (OwnRow?.UserRank, ShownPass.EntryCountOf(Boards[BoardIndex])) switch
    {
        (null, _) or (_, 0) => 0,
        ({ } rank, var count) => Math.Clamp((float)(count - rank) / count, 0, 1),
    };

    /// <summary>Turns to one of <see cref="Boards"/>, if the player may see it.</summary>
    public void ShowBoard(int index)
    {
        // Reads as IsEndlessMode != (index > 0), so the mode is toggled only if the wanted board
        // lies in the other one.
        if (IsEndlessMode != index > 0)
            EndlessCommand.TryExecute();
        // Checked again because the toggle is refused while the endless mode is locked; the story
        // board then stays and the difficulty is untouched.
        if (IsEndlessMode)
            OptionValue = index - 1;
    }

    protected override void OnStart()
    {
        // The passes belong to this view model, so these handlers need no removal, unlike those on
        // the shared instances below.
        Weekly.Ended += OnWeeklyEnded;
        AllTime.Ended += OnAllTimeEnded;
        Texts.Follow(this, NotifyAllPropertiesChanged);
        base.OnStart();

        this.ListenToScreen(ScreenStates.RankPanel, OnEnterPanel);
        if (SocialController.Instance is { } social)
            this.Listen(() => social.AuthenticateComplete += OnAuthenticated,
                () => social.AuthenticateComplete -= OnAuthenticated);

        var faces = StandInFaces.Instance;
        // Kept in a local so that the delegate removed is the one that was added.
        Action enter = () => ScreenManager.Instance?.EnterMenu(ScreenStates.RankPanel);
        this.Listen(() => faces.ShowLeaderboards += enter, () => faces.ShowLeaderboards -= enter);
    }

    private static void ShowRules() => MessageBoxManager.Instance?.Open(ScreenStates.HelpMessageBox, new()
    {
        titleText = Texts.Get(TranslationID.Rank_RuleTitle),
        messageText = Texts.Format(TranslationID.Rank_RuleDesc, Texts.Get(TranslationID.GameCenter)),
        resultCallback = _ => MessageBoxManager.Instance?.Close(ScreenStates.HelpMessageBox, false),
    });

    private void ToggleEndless()
    {
        // The lock bars only the way in; leaving the endless mode is possible at any time.
        if (!IsEndlessMode && IsEndlessLocked)
            Toast.Show(Texts.Get(TranslationID.Endless_LockedHint));
        else
            IsEndlessMode = !IsEndlessMode;
    }

    private void Choose<T>(ref T choice, T value)
    {
        if (EqualityComparer<T>.Default.Equals(choice, value))
            return;
        // Must precede Refresh, which reads the choice back through the properties.
        choice = value;
        Refresh();
    }

    private void Refresh()
    {
        var rows = ShownPass.RowsOf(Boards[BoardIndex]);
        // An unchanged list is left alone, so that a mere change of text or state does not clear
        // and refill the bound rows.
        if (!ViewList.SequenceEqual(rows))
        {
            ViewList.Clear();
            ViewList.AddRange(rows);
        }

        NotifyAllPropertiesChanged();
    }
}

/// <summary>What a leaderboard has to show.</summary>
public enum BoardLook
{
    /// <summary>
    /// The shown scope is loading or a sign-in is pending, whatever rows there are.
    /// </summary>
    Waiting,
    /// <summary>
    /// No rows, and the load failed.
    /// </summary>
    Unavailable,
    Empty,

    /// <summary>Only the player's own score.</summary>
    Alone,
    Crowded,
}
