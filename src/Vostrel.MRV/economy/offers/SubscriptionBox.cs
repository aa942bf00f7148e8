using Model = Vostrel.MRV.SubscriptionViewModel;
using Term = Vostrel.MRV.SubscriptionViewModel.SubscriptionBtnState;

namespace Vostrel.MRV;

/// <summary>The face of the <see cref="SubscriptionViewModel"/>.</summary>
public static class SubscriptionBox
{
    public static INodePart Build() => Node.Each(
        new Model(),
        new MessageBox(ScreenStates.SubscriptionMessageBox, source: Model.BindName)
        {
            Kit.Dialog("Subscription_Title", 850, close: nameof(Model.CloseSubscriptionCommand),
                Prizes.Window("dusk", 96,
                    Kit.Rays(Place.Size(330, 330)),
                    Kit.Ornament("Rewards/post", Place.Center(0, 16, 250, 250), Motion.Sway(4, 4))),
                Kit.Label("Subscription_Desc", Theme.Body.Sized(26), Place.Top(0, 466, 510, 90), "Message"),
                Prizes.Row(nameof(Model.RewardItemList), 116, Place.Top(0, 584, 510, 116)),
                Kit.Button("Subscribe", "Subscription_Start", nameof(Model.SubscribeCommand), Place.Bottom(0, 116, 320, 96),
                    Tone.Green)
                    .AddRange(Bind.ActiveWhen(nameof(Model.BtnState), Term.OFF, Term.Expired)),
                Kit.Ribbon("Subscription_Running", Place.Bottom(0, 112, 440, 112), "UI/ribbon-teal")
                    .AddRange(Bind.ActiveWhen(nameof(Model.BtnState), Term.ON), Motion.PopIn(), Fx.Confetti())),
        },
        new MessageBox(ScreenStates.SubscriptionExplainMessageBox)
        {
            Kit.FittedDialog("Subscription_Title", close: new Button(CloseTerms),
                new Node("Letter") { Place.Size(0, 170), Kit.Ornament("Rewards/post", Place.Size(200, 200), Motion.Sway(4, 4)) },
                Kit.Paragraph("Subscription_Terms", Theme.Body.Sized(26)),
                new Node("Rule") { Place.Size(0, 32), Kit.Ornament("UI/flourish", Place.Size(240, 32)) }),
        });

    private static void CloseTerms() => MessageBoxManager.Instance?.Close(ScreenStates.SubscriptionExplainMessageBox, true);
}
