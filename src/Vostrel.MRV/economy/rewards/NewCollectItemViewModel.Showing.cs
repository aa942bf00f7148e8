/*
 * Fills the pop-up for each kind of reward or preview. The public methods look up texts where they
 * are given keys, then go through Show, which sets the mode, title and texts and opens the view.
 * Amount, scrolling, tutorial mode and exit action are added around that call, and Hide or
 * ExitPanel in the other half of the class resets the flags on closing.
 */
using System.Globalization;

namespace Vostrel.MRV;

// Rewards are named by text keys; previews are handed finished texts.
public sealed partial class NewCollectItemViewModel
{
    private static Localization Texts => Localization.Instance;

    /// <summary>Announces a granted reward with the sound of coins.</summary>
    public void Present(RewardItemModel reward, int times = 1)
    {
        // The total is shown, not the single amount: a count of 5 taken 2 times appears as 10.
        EnableNewBoughtItem(reward.IconName, reward.Name, reward.Count * times, reward.Desc);
        AudioName.CoinAdd.Play();
    }

    public void EnableNewBoughtItem(string iconName, string nameKey, int amount, string descriptionKey)
    {
        // The name is formatted with the amount, so its text may contain a place for the number.
        Show(ItemType.Normal, hasTitle: true, iconName, Texts.Format(nameKey, amount), Texts.Get(descriptionKey));
        ShowAmount(amount);
    }

    public void EnableNewBoughtItem(string iconName, string nameKey, int amount, string descriptionKey, Action? onExit)
    {
        EnableNewBoughtItem(iconName, nameKey, amount, descriptionKey);
        // Set after the shorter overload, which leaves the exit action alone.
        exitAction = onExit;
    }

    public void EnableNewCharacterItem(string iconName, string nameKey, int amount, string descriptionKey) =>
        ShowCharacter(iconName, nameKey, amount, Texts.Get(descriptionKey));

    public void EnableNewCharacterItem(string iconName, string nameKey, int amount, int descriptionID) =>
        ShowCharacter(iconName, nameKey, amount, Texts.Get(descriptionID));

    public void EnableCollectItemPreview(string iconName, string? name, int amount, string? description, Action? onExit) =>
        Preview(ItemType.Collect, iconName, name, amount, description, onExit);

    public void EnableCardItemPreview(string iconName, string? name, int amount, string? description, Action? onExit) =>
        Preview(ItemType.Card, iconName, name, amount, description, onExit);

    public void EnableScrollCardItemPreview(string iconName, string? name, int amount, string? description, Action? onExit)
    {
        // Show does not touch the scroll flag; it stays on until Hide clears it.
        EnableCardItemPreview(iconName, name, amount, description, onExit);
        EnableContentScroll = true;
    }

    /// <summary>
    /// Starts as a scrolling card preview, then overrides two of its settings: the mode becomes
    /// GotCard, and the title that Preview turned off is shown.
    /// </summary>
    public void EnableGotScrollCardItem(string iconName, string? name, int amount, string? description, Action? onExit)
    {
        EnableScrollCardItemPreview(iconName, name, amount, description, onExit);
        (ItemMode, DisableTitle) = (ItemType.GotCard, false);
    }

    /// <summary>Holds the level still until the hint is closed.</summary>
    public void EnableTutorialItemPreview(string? name, string iconName, string? description, Action? onExit)
    {
        // The amount of 0 keeps ShowAmount from showing a number. The tutorial flag set next is
        // what makes Hide set the level running again.
        Preview(ItemType.Tutorial, iconName, name, 0, description, onExit);
        IsTutorialMode = true;
        ILevelPause.InScene?.ChangeState(ILevelPause.Paused);
    }

    /// <summary>Introduces the keepsake of the level being played, once, if the player has never found one.</summary>
    public void EnableNewCollectItemView()
    {
        // The cache flag is set only when the view really opens, so a call that stops at one of
        // these checks can succeed later.
        if (enableCache || InGameGameData.Instance?.Level is not { CardAssetName: { Length: > 0 } cardID })
            return;
        // The level's card leads to the fragment that unlocks it. The next test turns away both a
        // fragment the bag does not list and one already owned.
        var fragmentID = GameDataSet.Instance.GetCardItemData(cardID)?.UnlockCardInfo?.ItemID ?? "";
        if (BagManager.Instance.FragmentDic.GetValueOrDefault(fragmentID) is not { IsOwnItem: false } fragment)
            return;

        Show(ItemType.Collect, hasTitle: true, fragment.IconName, fragment.Name, fragment.Description);
        FxColorKey = fragment.NestPickUpItemData.FxColorKey;
        FxEvent.Invoke(true);
        // Must follow Show, which clears IsCollectIcon. Hide reads that flag to decide whether to
        // resume the level.
        IsCollectIcon = enableCache = true;
        // The level is paused right after, so the sound is played in the way that ignores a pause.
        GameAudioManager.GetInstance()?.PlayAudioIgnorePause(AudioName.CollectCard);
        ILevelPause.InScene?.ChangeState(ILevelPause.Paused);
    }

    private void ShowCharacter(string iconName, string nameKey, int amount, string? description)
    {
        // The amount is recorded but kept hidden for characters.
        Show(ItemType.Character, hasTitle: true, iconName, Texts.Get(nameKey), description);
        (EnableAmount, Amount) = (false, amount.ToString(CultureInfo.InvariantCulture));
    }

    private void Preview(ItemType mode, string iconName, string? name, int amount, string? description, Action? onExit)
    {
        // A preview has no title, and its exit action replaces the earlier one even when it is
        // null.
        Show(mode, hasTitle: false, iconName, name, description);
        ShowAmount(amount);
        exitAction = onExit;
    }

    private void Show(ItemType mode, bool hasTitle, string iconName, string? name, string? description)
    {
        (ItemMode, DisableTitle, IsCollectIcon) = (mode, !hasTitle, false);
        (IconName, ItemName, Description) = (iconName, name ?? "", description ?? "");
        // Opens last, when the texts are in place. Going from false to true also clears the exit
        // flag, which lets ExitPanel work again.
        EnableCollectView = true;
    }

    /// <summary>
    /// A zero or negative amount leaves both properties as they were.
    /// </summary>
    private void ShowAmount(int amount)
    {
        if (amount > 0)
            (EnableAmount, Amount) = (true, amount.ToString(CultureInfo.InvariantCulture));
    }
}
