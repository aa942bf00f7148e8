/*
 * Keeps the details of the last item opened and sends them on to be shown. Cards and fragments go
 * to NewCollectItemViewModel's previews, while an inset opens the message box whose picture is
 * bound to IconName. CollectionTap finds this object in the scene through IItemInfo.
 */
namespace Vostrel.MRV;

/// <summary>Shows a tapped card or fragment in the reward pop-up, and a story's inset picture in a box of its own.</summary>
public sealed class ItemInfoViewModel : ViewModel, IItemInfo
{
    public ItemInfoViewModel() =>
        BackCommand = MenuCommands.CloseBox(ScreenStates.ItemInfoMessageBox);

    public enum InfoItemType
    {
        CardItem,
        Fragment,
        Inset,
    }

    public InfoItemType InfoType { get; private set => SetProperty(ref field, value); }
    public string? IconName { get; private set => SetProperty(ref field, value); }
    public string? Name { get; private set => SetProperty(ref field, value); }
    public string? Description { get; private set => SetProperty(ref field, value); }
    /// <summary>
    /// Follows the order of InfoItemType: 0 for a card, 1 for a fragment, 2 for an inset.
    /// Reordering the enum changes what bindings receive.
    /// </summary>
    public int ItemInfoCategory => (int)InfoType;
    public ICommand BackCommand { get; }

    public void OpenItemInfo(CardItemModel cardItem)
    {
        Record(InfoItemType.CardItem, cardItem.IconName, cardItem.Name, cardItem.Description);
        if (cardItem.NestCardItemData.ContentScroll)
            NewCollectItemViewModel.Instance?.EnableScrollCardItemPreview(cardItem.IconName, Name, 0, Description, null);
        else
            NewCollectItemViewModel.Instance?.EnableCardItemPreview(cardItem.IconName, Name, 0, Description, null);
    }

    public void OpenItemInfo(FragmentItemInfo fragmentItem)
    {
        Record(InfoItemType.Fragment, fragmentItem.IconName, fragmentItem.Name, fragmentItem.Description);
        NewCollectItemViewModel.Instance?.EnableCollectItemPreview(fragmentItem.IconName, Name, 0, Description, null);
    }

    /// <summary>
    /// Name and Description keep the values of the item opened before, as an inset brings only a
    /// picture.
    /// </summary>
    public void OpenInset(string insetIconName)
    {
        Record(InfoItemType.Inset, insetIconName, Name, Description);
        MessageBoxManager.Instance?.Open(ScreenStates.ItemInfoMessageBox, new());
    }

    /// <summary>
    /// Setting InfoType announces that property alone, so the number computed from it needs a
    /// notice of its own.
    /// </summary>
    private void Record(InfoItemType type, string iconName, string? name, string? description)
    {
        (IconName, Name, Description, InfoType) = (iconName, name, description, type);
        NotifyPropertyChanged(nameof(ItemInfoCategory));
    }
}
