/*
 * Joins a story's table data with the state of its telling, for a row to bind to. Texts and icon
 * are looked up on each read, so a change of language needs only OnLocalize to announce them.
 * CardStoryViewModel sets the flags for each visit and invokes BeginFadeEvent; the commands open
 * the inset picture or the card's details.
 */
namespace Vostrel.MRV;

/// <summary>The story of one card, and how far its telling has come on the story panel.</summary>
public sealed class StoryItemModel : BindableObject
{
    public StoryItemModel(StoryItemData storyItemData)
    {
        NestStoryItemData = storyItemData;
        InsetCommand = new RelayCommand(OpenInset);
        ClickCommand = new RelayCommand(OpenCardItemInfo);
    }

    /// <summary>Raised when the text has been written out, after which its handlers are dropped.</summary>
    public event Action? StoryTypeDone;

    public StoryItemData NestStoryItemData { get; }
    public string ItemID => NestStoryItemData.ItemID;
    public string CardID => NestStoryItemData.CardID;
    public string DescID => NestStoryItemData.DescriptionID;
    public CardSlotItem SlotItem => NestStoryItemData.CardSlot;
    /// <summary>
    /// Any category other than Left puts the card on the right.
    /// </summary>
    public bool IsLeftCompose => NestStoryItemData.StoryCategory == StoryCategory.Left;
    /// <summary>
    /// Empty when the tables do not list the card.
    /// </summary>
    public string IconName => GameDataSet.Instance.GetCardItemData(CardID)?.IconName ?? "";
    public string? Title => Localization.Instance.Get(GameDataSet.Instance.GetCardItemData(CardID)?.Name);
    public string? StoryInfo => Localization.Instance.Get(GameDataSet.Instance.GetStoryDescItemData(DescID)?.Description);
    public bool UseInset => NestStoryItemData.UseInset;
    public string InsetIconName => NestStoryItemData.InsetIconName;
    public string? InsetDesc => Localization.Instance.Get(NestStoryItemData.InsetDesc);
    public bool EnableAdIcon => false;

    /// <summary>The story is shown as not available.</summary>
    public bool IsEmpty { get; set => SetProperty(ref field, value); }

    /// <summary>No reveal is waiting for it.</summary>
    public bool IsPlay { get; set => SetProperty(ref field, value); }

    public bool EnableScroll { get; set => SetProperty(ref field, value); }

    public bool IsStoryWriteDone
    {
        get;
        set
        {
            // Writing the same value again neither calls the handlers nor touches EnableScroll.
            if (!SetProperty(ref field, value))
                return;
            if (value)
            {
                var listeners = StoryTypeDone;
                // Emptied before the call, so a handler that subscribes again while it runs is
                // kept for the next time instead of being wiped.
                StoryTypeDone = null;
                listeners?.Invoke();
            }
            // Happens on a change in either direction, so a caller that resets this flag and wants
            // scrolling must set EnableScroll afterwards.
            EnableScroll = false;
        }
    }

    public BoolValueEvent BeginFadeEvent { get; set => SetProperty(ref field, value); } = new();
    public BoolValueEvent IgnoreFadeEvent { get; set => SetProperty(ref field, value); } = new();
    public ICommand InsetCommand { get; set => SetProperty(ref field, value); }
    public ICommand ClickCommand { get; }

    public void OnViewAd() => NotifyPropertyChanged(nameof(EnableAdIcon));

    public void OnLocalize() => this.Announce(nameof(Title), nameof(StoryInfo), nameof(InsetDesc));

    private static void CloseInset(MessageBoxResult result)
    {
        // Other answers leave the box to whatever else closes it.
        if (result == MessageBoxResult.Yes)
            MessageBoxManager.Instance?.Close(ScreenStates.StoryPlotMessagebox, true);
    }

    private void OpenInset()
    {
        // Both the switch and a picture name are needed; with either missing the command does
        // nothing.
        if (!UseInset || string.IsNullOrEmpty(InsetIconName))
            return;
        MessageBoxManager.Instance?.Open(ScreenStates.StoryPlotMessagebox,
            new() { iconName = InsetIconName, messageText = InsetDesc, resultCallback = CloseInset });
    }

    /// <summary>
    /// Does nothing for a card that the bag does not list.
    /// </summary>
    private void OpenCardItemInfo() => BagManager.Instance.AllCardItemDic.GetValueOrDefault(CardID)?.SelectCommand.Execute();
}
