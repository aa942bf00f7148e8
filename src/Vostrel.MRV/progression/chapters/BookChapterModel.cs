/*
 * Keeps the player's record of a chapter and derives from it what the shelf and its cards bind to,
 * while subclasses supply the texts, the material and the tally. A new record comes in through
 * SetStateMsg, which refreshes the lock at once. The cover's colour is announced separately, by
 * UpdateMaterial.
 */
namespace Vostrel.MRV;

/// <summary>What the tales and the endless book have in common.</summary>
public abstract class BookChapterModel : BindableObject, IBookChapter
{
    /// <summary>The player's record of it; a blank one until the first push.</summary>
    public LevelChapterState NestState { get; private set; } = new();

    public LevelUnlockState UnlockState => NestState.UnlockState;
    /// <summary>
    /// A stored copy of the state, true until UpdateChapterUnlockInfo first finds UnlockDone. A
    /// chapter in the state Unlock, earned but not yet opened, therefore still counts as locked.
    /// </summary>
    public bool IsLockChapter { get; set => SetProperty(ref field, value); } = true;
    public bool IsSelected { get; set => SetProperty(ref field, value); }
    public BoolValueEvent UnlockEvent { get; set => SetProperty(ref field, value); } = new();
    public ICommand? SelectedCommand { get; set => SetProperty(ref field, value); }
    public ICommand? UnlockedCommand { get; set => SetProperty(ref field, value); }

    public abstract int ChapterID { get; }
    public abstract string? ChapterName { get; }
    public abstract string? GameModeName { get; }
    public abstract string? UnlockDescription { get; }
    public abstract string BookIntrduction { get; }
    public abstract string BookRemarkName { get; }
    public abstract string BookWellKnownRemark { get; }
    public abstract string BGIconName { get; }
    public abstract string FxColorKey { get; }
    public abstract string UnlockLevels { get; }
    public abstract bool IsComingSoon { get; }

    public string? ChapterIndex => Localization.Instance.Get($"Chapter_Index_{ChapterID}");
    /// <summary>
    /// The ending must match BookArt.Greyed, by which the card knows to drain the colour and
    /// BookArt finds the plain theme.
    /// </summary>
    public string BookMaterialName => UnlockState == LevelUnlockState.UnlockDone ? MaterialName : MaterialName + "Gray";
    public bool IsComplete => Tally.IsComplete;
    public bool IsCompleteFullStar => IsComplete;
    public float Completion => Tally.Fraction;
    public string Progress => IsComingSoon ? "" : Tally.Describe();

    public int Percent => Tally.Percent;

    public string ProgressAmount =>
        IsComingSoon ? "" : Localization.Instance.Get(TranslationID.ChapterComplete) + Localization.Instance.Percent(Percent);

    protected abstract string MaterialName { get; }
    protected abstract Tally Tally { get; }

    public virtual void SetStateMsg(LevelChapterState state)
    {
        NestState = state;
        UpdateChapterUnlockInfo();
    }

    /// <summary>
    /// Does not announce BookMaterialName, so a card keeps its present look until UpdateMaterial is
    /// called.
    /// </summary>
    public void UpdateChapterUnlockInfo()
    {
        IsLockChapter = UnlockState != LevelUnlockState.UnlockDone;
        NotifyPropertyChanged(nameof(BGIconName));
    }

    public void UpdateMaterial() => NotifyPropertyChanged(nameof(BookMaterialName));

    /// <summary>
    /// These texts are looked up when read and not stored, so bound views must be told to read them
    /// again.
    /// </summary>
    public void OnLanguageChanged() => this.Announce(nameof(ChapterName), nameof(ChapterIndex), nameof(UnlockDescription));

    public abstract void SetSelectChapter();

    public abstract void SetSelectPage();

    public abstract bool CheckWillPopIntroduction();
}
