/*
 * Holds what the reward preview box shows and opens it. PreviewGoal writes the title from the
 * goal's target and hands the reward to PreviewItem, which fills in the rest. Code that calls
 * PreviewItem directly must set Title itself, or the one from the last preview stays.
 */
namespace Vostrel.MRV;

/// <summary>The box that shows a reward which is yet to be earned.</summary>
public sealed class PageRewardPreviewViewModel : ViewModel
{
    public bool IsCharacter { get; set => SetProperty(ref field, value); }
    public string? Title { get; set => SetProperty(ref field, value); }
    public string? IconName { get; set => SetProperty(ref field, value); }
    public string? ItemName { get; set => SetProperty(ref field, value); }
    public int Count { get; private set => SetProperty(ref field, value); }

    public ICommand CloseCommand { get; } =
        new RelayCommand(() => MessageBoxManager.Instance?.Close(ScreenStates.RewardPreviewMessagebox, true));

    public void PreviewGoal(PageGoal goal)
    {
        Title = Localization.Instance.Format("Page_RewardTarget", goal.Target);
        PreviewItem(new RewardItemModel(goal.Reward), goal.Reward.ItemType == ItemType.Character);
    }

    public void PreviewItem(RewardItemModel? reward, bool isCharacter)
    {
        // Without a reward the box stays shut and the old values remain.
        if (reward is null)
            return;
        (IsCharacter, IconName, Count) = (isCharacter, reward.IconName, reward.Count);
        // Other rewards use their name as a format that takes the count; a character's name is
        // plain text.
        ItemName = isCharacter ? Localization.Instance.Get(reward.Name) : Localization.Instance.Format(reward.Name, reward.Count);
        // Opened last, so the box appears with its values already set.
        MessageBoxManager.Instance?.Open(ScreenStates.RewardPreviewMessagebox, new());
    }
}
