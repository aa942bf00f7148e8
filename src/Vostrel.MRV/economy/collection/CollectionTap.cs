namespace Vostrel.MRV;

/// <summary>The scene's component that shows a tapped card or fragment at full size.</summary>
public interface IItemInfo
{
    void OpenItemInfo(CardItemModel cardItem);

    void OpenItemInfo(FragmentItemInfo fragmentItem);
}

/// <summary>A hint that appears when the player has done nothing for a while, such as the one for turning the page.</summary>
public interface IIdleHint
{
    void ResetWaitDuration();
}

/// <summary>What a tap on a card or a fragment can do, in whichever scene it is shown.</summary>
internal static class CollectionTap
{
    public static IItemInfo? ItemInfo => Scene.Find<IItemInfo>();

    public static ICommand Command(Action action) => new RelayCommand(() =>
    {
        AudioName.Confirm.Play();
        action();
    });

    public static void Toast(string? text) => InstanceManager.Instance?.toast?.ShowGeneralText(text);

    public static void RestartIdleHint()
    {
        if (Scene.Find<IIdleHint>() is Component { IsRunning: true } and IIdleHint hint)
            hint.ResetWaitDuration();
    }
}
