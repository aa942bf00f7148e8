/*
 * Builds a row of tappable icons for the main menu, each tied to a command by name. The names
 * refer to the menu's view model, except at WishingWell, which sets FreeRewardViewModel as its own
 * source so that OpenCommand is found there. The two gift offers appear while their Enable flags
 * are true. SignIn's dot is bound with Hidden, the reverse of the other dots, so it shows while
 * IsClaim is false.
 */
namespace Vostrel.MRV;

/// <summary>The main menu's ways into the rewards and offers: medallions that wear a dot while something waits.</summary>
public static class RewardEntries
{
    /// <summary>Goes beneath a node whose source is the <see cref="MainMenuViewModel"/>.</summary>
    public static Node Build(Place place) => new(nameof(RewardEntries))
    {
        place,
        new RowLayout(14),
        Entry("SignIn", "Icons/calendar", "DailyReward_Entry", nameof(MainMenuViewModel.SignInCommand),
            Dot(nameof(DailyRewardViewModel), Bind.Hidden(nameof(DailyRewardViewModel.IsClaim)))),
        Entry("GiftBoxes", "Icons/gift", "Gachabox_Title", nameof(MainMenuViewModel.GachaboxCommand),
            Dot(nameof(GachaboxViewModel), Bind.Active(nameof(GachaboxViewModel.EnableRedPoint)))),
        Entry("WishingWell", "Items/diamonds-1", "FreeReward_Entry", nameof(FreeRewardViewModel.OpenCommand),
                Dot(nameof(FreeRewardViewModel), Bind.Active(nameof(FreeRewardViewModel.CanClaim))))
            .AddRange(Bind.Source(nameof(FreeRewardViewModel))),
        Entry("Subscription", "Rewards/post", "Subscription_Entry", nameof(MainMenuViewModel.SubscriptionCommand)),
        Entry("ChildGift", "Items/package-OneRMBGiftBag", "Offer_Entry", nameof(MainMenuViewModel.ChildGiftCommand))
            .AddRange(Bind.Active(nameof(MainMenuViewModel.EnableChildGift))),
        Entry("FatherGift", "Items/package-FatherGiftBag", "Offer_Entry", nameof(MainMenuViewModel.FatherGiftCommand))
            .AddRange(Bind.Active(nameof(MainMenuViewModel.EnableFatherGift))),
    };

    private static Node Entry(string name, string picture, Words caption, Click click, Node? dot = null) =>
        Kit.Tappable(name, click, Place.Size(96, 96),
            Kit.Picture("UI/round-teal", Place.Top(0, 31, 58, 58), Kit.Ornament(picture, Place.Center(0, 3, 40, 40)), dot),
            Kit.Label(caption, Theme.Caption.Sized(17).In(Theme.Tan), Place.Bottom(0, 16, 96, 24)));

    /// <summary>
    /// The outer node sets the source for what is inside it, and the shown binding sits on the
    /// inner ornament, so the flag is read from the named view model and not from the entry's
    /// source.
    /// </summary>
    private static Node Dot(string source, INodePart shown) =>
        new("Dot") { Place.TopRight(8, 8, 16, 16), Bind.Source(source), Kit.Ornament("UI/badge", Place.Fill(), shown) };
}
