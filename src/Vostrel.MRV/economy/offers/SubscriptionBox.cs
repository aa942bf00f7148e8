/*
 * Builds two boxes about the subscription. The first sells it and is bound to
 * SubscriptionViewModel, whose BtnState decides between the price with its button and the ribbon
 * for a running subscription. The second only shows the terms and takes its close command from
 * GameSettingViewModel, so it needs that source to be registered.
 */
using Model = Vostrel.MRV.SubscriptionViewModel;
using Term = Vostrel.MRV.SubscriptionViewModel.SubscriptionBtnState;

namespace Vostrel.MRV;

/// <summary>The face of the <see cref="SubscriptionViewModel"/>.</summary>
public static class SubscriptionBox
{
    /// <summary>
    /// The subscribe button and the ribbon occupy the same place at the bottom, so the states that
    /// show them must not overlap: OFF and Expired show the button, ON the ribbon.
    /// </summary>
    public static INodePart Build() => Node.Each(
        new Model(),
        new MessageBox(ScreenStates.SubscriptionMessageBox, source: Model.BindName)
        {
            Kit.Dialog("Subscription_Title", 850, close: nameof(Model.CloseSubscriptionCommand),
                Prizes.Window("dusk", 96,
                    Kit.Rays(Place.Size(330, 330)),
                    Kit.Ornament("Rewards/post", Place.Center(0, 16, 250, 250), Motion.Sway(4, 4))),
                Kit.Picture("UI/pill", Place.Top(0, 392, 200, 64), WhileOnSale(),
                    Kit.Label(Words.Bound(nameof(Model.Price)), Theme.Number, Place.Fill(20, 2, 20, 10), "Price")),
                Kit.Label("Subscription_Desc", Theme.Body.Sized(26), Place.Top(0, 466, 510, 90), "Message"),
                Prizes.Row(nameof(Model.RewardItemList), 116, Place.Top(0, 584, 510, 116)),
                Kit.Button("Subscribe", "Subscription_Start", nameof(Model.SubscribeCommand), Place.Bottom(0, 116, 320, 96),
                    Tone.Green).AddRange(WhileOnSale()),
                Kit.Ribbon("Subscription_Running", Place.Bottom(0, 112, 440, 112), "UI/ribbon-teal")
                    .AddRange(Bind.ActiveWhen(nameof(Model.BtnState), Term.ON), Motion.PopIn(), Fx.Confetti())),
        },
        new MessageBox(ScreenStates.SubscriptionExplainMessageBox, source: nameof(GameSettingViewModel))
        {
            Kit.FittedDialog("Subscription_Title", close: nameof(GameSettingViewModel.CloseSubscriptionCommand),
                new Node("Letter") { Place.Size(0, 170), Kit.Ornament("Rewards/post", Place.Size(200, 200), Motion.Sway(4, 4)) },
                Kit.Paragraph("Subscription_Terms", Theme.Body.Sized(26)),
                new Node("Rule") { Place.Size(0, 32), Kit.Ornament("UI/flourish", Place.Size(240, 32)) }),
        });

    /// <summary>
    /// An expired subscription counts as on sale, so the player can start it again. Each call makes
    /// a separate binding, one for the price and one for the button.
    /// </summary>
    private static INodePart WhileOnSale() => Bind.ActiveWhen(nameof(Model.BtnState), Term.OFF, Term.Expired);
}
