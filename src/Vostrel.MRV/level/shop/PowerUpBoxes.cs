/*
 * Declares the three message boxes for power-ups, extra steps and endless runs, and pairs them
 * with their view models. Build lists a view model next to its box; the box finds it by class
 * name, and the view model finds the box by its screen state. Texts, icons and commands are bound
 * by property name, so the view models hold the behaviour and the layout stays here.
 */
using Challenge = Vostrel.MRV.InGameChallengeCountViewModel;
using Shop = Vostrel.MRV.InGameShopViewModel;
using Steps = Vostrel.MRV.UseStepItemViewModel;

namespace Vostrel.MRV;

/// <summary>The boxes that sell power-ups and endless runs inside a level.</summary>
public static class PowerUpBoxes
{
    /// <summary>
    /// The number is the shop table row to sell, from which InGameShopViewModel reads price, icon
    /// and amount. A type that the level can run out of needs an entry here, because ChooseOffer
    /// picks by type.
    /// </summary>
    private static readonly Shop.ShopItemConfig[] Offers =
    [
        new(PowerUpType.Hint, 31, "Item_Hint_Name", "Icons/lantern", "Item_Hint_Desc"),
        new(PowerUpType.Step, 33, "Item_Step_Name", "Icons/steps", "Item_Step_Desc"),
        new(PowerUpType.Still, 35, "Item_Still_Name", "Icons/hourglass", "Item_Still_Desc"),
    ];

    /// <summary>
    /// Lettering of the count over the showcased item, shared by the shop and step boxes.
    /// </summary>
    private static readonly Lettering OnSeal = Theme.Number.In(Theme.Paper);

    /// <summary>The boxes and their view models, to list in the level's <see cref="SceneFrame"/>.</summary>
    public static INodePart Build() =>
        Node.Each(new Shop { configs = Offers }, ShopBox(), new Steps(), StepBox(), new Challenge(), ChallengeBox());

    /// <summary>
    /// The class name is written in full because nameof on the alias would yield "Shop", which is
    /// not the view model's name. The diamond counter stands beside the dialog, not in it, so it
    /// takes no part in the dialog's fitted layout.
    /// </summary>
    private static MessageBox ShopBox() => new(ScreenStates.InGameBuyHintMessageBox, nameof(InGameShopViewModel))
    {
        Kit.FittedDialog(Words.Bound(nameof(Shop.TitleName)), close: nameof(Shop.ExitCommand),
            Showcase.Build(
                Kit.BoundPicture(nameof(Shop.GoodsIconName), Showcase.Item),
                Kit.Label(Words.Bound(nameof(Shop.ItemCount)), OnSeal, Place.Fill())),
            Kit.Paragraph(Words.Bound(nameof(Shop.BuyDesc))),
            Kit.ButtonRow(Kit.PriceButton("Buy", Words.Bound(nameof(Shop.CostDesc)), nameof(Shop.BuyCommand),
                Place.Size(420, 100))),
            AdButton(nameof(Shop.AdsCommand))),
        Kit.DiamondCounter(count: Words.Bound(nameof(Shop.GoldCount))),
    };

    /// <summary>
    /// There is no close button, so the player answers with no, yes or the advertisement. Fewer and
    /// More run commands on the view model, and the label follows CurrentCount: 5 reads "+5". The
    /// warning shows while IsLastChance is set.
    /// </summary>
    private static MessageBox StepBox() => new(ScreenStates.EndlessStepMessageBox, nameof(UseStepItemViewModel))
    {
        Kit.FittedDialog("Item_Step_Name", close: null,
            Showcase.Build(Kit.Icon("steps", Showcase.Item),
                Kit.Label(Words.Bound(nameof(Steps.CurrentCount), "+{0}"), OnSeal, Place.Fill(), "Count"))
                .AddRange(
                    Kit.RoundButton("Fewer", "minus", nameof(Steps.DecreaseCommand), Place.Left(46, 0, 96, 96), Tone.Gold),
                    Kit.RoundButton("More", "plus", nameof(Steps.AddCountCommand), Place.Right(46, 0, 96, 96), Tone.Gold)),
            Kit.Paragraph(Words.Bound(nameof(Steps.Description))),
            Kit.Paragraph("InGame_LastChance", Theme.Body.Sized(24).In(Theme.DarkRust), "Warning")
                .AddRange(Bind.Active(nameof(Steps.IsLastChance))),
            Kit.ButtonRow(
                Kit.Button("No", Words.Bound(nameof(Steps.NoText)), nameof(Steps.NoCommand), Kit.ButtonPlace),
                Kit.Button("Yes", Words.Bound(nameof(Steps.YesText)), nameof(Steps.YesCommand), Kit.ButtonPlace, Tone.Green)),
            AdButton(nameof(Steps.Ads))),
    };

    /// <summary>
    /// Title and picture come from the package that the view model finds on entering, so both are
    /// unset before then. Like the step box it has no close button; No goes through CancelUse,
    /// which ignores a repeated click.
    /// </summary>
    private static MessageBox ChallengeBox() => new(
        ScreenStates.EndlessChallengeMessageBox, nameof(InGameChallengeCountViewModel))
    {
        Kit.FittedDialog(Words.Bound(nameof(Challenge.ItemName)), close: null,
            Showcase.Build(Kit.BoundPicture(nameof(Challenge.ItemIconName), Showcase.Item)),
            Kit.Paragraph(Words.Bound(nameof(Challenge.Description))),
            Kit.ButtonRow(
                Kit.Button("No", Words.Bound(nameof(Challenge.NoText)), nameof(Challenge.NoCommand), Kit.ButtonPlace),
                Kit.Button("Yes", Words.Bound(nameof(Challenge.YesText)), nameof(Challenge.YesCommand), Kit.ButtonPlace,
                    Tone.Green)),
            AdButton(nameof(Challenge.Ads))),
    };

    /// <summary>
    /// Callers pass a command's property name, which converts to a Click, so one button serves all
    /// three boxes with their own advertisement commands.
    /// </summary>
    private static Node AdButton(Click click) =>
        Kit.ButtonRow(Kit.Button("WatchAd", "InGame_AdForOne", click, Place.Size(420, 96), Tone.Teal, "ad-light"));
}
