namespace Vostrel.MRV;

/// <summary>A book on the shelf, whether it is a tale or the endless book.</summary>
public interface IBookChapter : INotifyPropertyChanged
{
    /// <summary>The book looks locked, as an earned one still does until the player has seen it open.</summary>
    bool IsLockChapter { get; set; }

    LevelUnlockState UnlockState { get; }

    /// <summary>Raised to start the opening, at whose end the shelf runs <see cref="UnlockedCommand"/>.</summary>
    BoolValueEvent UnlockEvent { get; }

    string BGIconName { get; }
    string? ChapterIndex { get; }
    string? ChapterName { get; }
    string? GameModeName { get; }
    string Progress { get; }
    string ProgressAmount { get; }
    string UnlockLevels { get; }
    bool IsComplete { get; }
    bool IsComingSoon { get; }

    // These three are text keys.
    string BookIntrduction { get; }
    string BookRemarkName { get; }
    string BookWellKnownRemark { get; }

    bool IsSelected { get; set; }
    int ChapterID { get; }
    string BookMaterialName { get; }
    ICommand? SelectedCommand { get; set; }
    ICommand? UnlockedCommand { get; set; }

    /// <summary>What earns the book.</summary>
    string? UnlockDescription { get; }

    /// <summary>How much of the book's stars or cards is won, from 0 to 1.</summary>
    float Completion { get; }

    void SetSelectChapter();

    void SetSelectPage();

    void UpdateChapterUnlockInfo();

    bool CheckWillPopIntroduction();

    void UpdateMaterial();

    void OnLanguageChanged();
}
