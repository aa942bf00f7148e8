namespace Vostrel.MRV;

/// <summary>The passage of one story.</summary>
public sealed class StoryDescItemModel(StoryDescItemData storyDescItemData) : BindableObject
{
    public StoryDescItemData NesStoryDescItemData => storyDescItemData;
    public string ItemID => storyDescItemData.ItemID;

    /// <summary>The passage's text key.</summary>
    public string Description => storyDescItemData.Description;

    public void OnLocalize() => NotifyPropertyChanged(nameof(Description));
}
