/*
 * Builds the free reward dialog as a tree of nodes bound by property name to a
 * FreeRewardViewModel. A window with the well and its pail stands above three phases that share
 * one place, and the view model's flags, of which one holds at a time, pick the phase to show. The
 * pail's contents follow the same flag as the claim phase.
 */
using Model = Vostrel.MRV.FreeRewardViewModel;

namespace Vostrel.MRV;

/// <summary>The face of the <see cref="FreeRewardViewModel"/>: a well whose pail comes up full.</summary>
public static class WishingWellBox
{
    private static readonly Place ActionPlace = Place.Bottom(0, 118, 340, 96);

    /// <summary>
    /// The watch button needs the Bind.Source on its parent node: its ClaimCommand is the
    /// advertisement's, and FreeRewardViewModel has a command of the same name that the binding
    /// would otherwise be looked up on.
    /// </summary>
    public static INodePart Build() => Node.Each(
        new Model(),
        new MessageBox(ScreenStates.FreeRewardMessageBox, source: nameof(FreeRewardViewModel))
        {
            Kit.Dialog("FreeReward_Title", 800, close: nameof(Model.CloseCommand),
                Prizes.Window("well", 96, Pail()),
                Phase(nameof(Model.CanClaim), "FreeReward_Ready",
                    Kit.Button("Claim", "Common_Claim", nameof(Model.ClaimCommand), ActionPlace, Tone.Green)),
                Phase(nameof(Model.IsShowAds), "FreeReward_Watch", new Node("Advertisement")
                {
                    Place.Fill(),
                    Bind.Source(AdvertisementViewModel.FreeDiamondSource),
                    Kit.Button("Watch", "Common_WatchAd", nameof(AdvertisementItemModel.ClaimCommand), ActionPlace, Tone.Gold,
                        "ad"),
                }),
                Phase(nameof(Model.IsShowCountDown), "FreeReward_Waiting", Kit.Picture("UI/well", Place.Bottom(0, 122, 300, 80),
                    Kit.Icon("clock", Place.Left(52, 0, 52, 52)),
                    Kit.Label(Words.Bound(nameof(Model.CountDownFormat)), Theme.Number.Sized(38).Left, Place.Fill(96, 0, 10, 0),
                        "CountDown")))),
        });

    /// <summary>
    /// The path serves both as the node's name and as the flag that shows it. Each phase writes its
    /// message in the same spot, so two flags true at once would print over each other.
    /// </summary>
    private static Node Phase(string shownPath, Words message, Node action) =>
        new(shownPath) { Place.Fill(), Bind.Active(shownPath),
            Kit.Label(message, Theme.Body.Sized(26), Place.Top(0, 562, 500, 112)), action };

    /// <summary>
    /// The pail stays in view in all phases, while the glow, the three reward pictures and the seal
    /// with the amount appear only when CanClaim holds. The seal lies outside the Full node and so
    /// carries that binding itself.
    /// </summary>
    private static Node Pail() => new("Pail")
    {
        Place.Top(0, 226, 100, 108).WithPivot(0.5f, 1),
        Motion.Sway(5),
        new Node("Full")
        {
            Place.Center(0, 10, 0, 0),
            Bind.Active(nameof(Model.CanClaim)),
            Kit.Ornament("UI/glow", Place.Size(300, 300), Motion.Twinkle(0.6f)),
            Kit.BoundPicture(nameof(Model.RewardIcon), Place.Center(-18, 2, 48, 48)),
            Kit.BoundPicture(nameof(Model.RewardIcon), Place.Center(18, 2, 48, 48)),
            Kit.BoundPicture(nameof(Model.RewardIcon), Place.Center(0, 12, 56, 56)),
        },
        Kit.Ornament("Rewards/pail", Place.Fill()),
        Kit.Ornament("UI/seal", Place.Center(62, -26, 76, 76), Bind.Active(nameof(Model.CanClaim)),
            Kit.Label(Words.Bound(nameof(Model.RewardAmount), "×{0}"), Theme.Number.Sized(23).In(Theme.Paper),
                Place.Fill(6, 12, 6, 18))),
    };
}
