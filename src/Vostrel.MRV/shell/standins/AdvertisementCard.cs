/*
 * Runs a three-second card that ends in a yes or a no through the pending answer kept by
 * StandInBox. Show sets the card up and makes it active, which starts the countdown from zero; the
 * countdown fills the bar through its bound Progress and answers true when it is full. The skip
 * button and the back key answer false, and Hide drops the question without calling back.
 */
namespace Vostrel.MRV;

/// <summary>Stands where a phone would play an advertisement: a tip for three seconds, and a way to skip it.</summary>
public sealed class AdvertisementCard : StandInBox
{
    private const float Seconds = 3;

    private readonly Countdown countdown;
    private readonly Node rewardNote =
        Kit.Label("StandIn_AdReward", Theme.Caption.Bold.In(Theme.DarkRust), Place.Bottom(0, 232, 520, 36));

    public AdvertisementCard() : base(nameof(AdvertisementCard))
    {
        // Created in the constructor's body because a field initializer cannot reach the instance
        // method Answer.
        countdown = new Countdown(() => Answer(true));
        AddRange(countdown, Bind.Model(countdown), Kit.Dialog("StandIn_AdTitle", 900, close: null,
            Motion.PopIn(),
            Kit.Ornament("Intro/way-home", Place.Top(0, 280, 330, 360), With(node => node.Angle = -2)),
            Kit.Label(Words.None, Theme.Body.Sized(30), Place.Top(0, 518, 510, 110), "Tip").AddRange(new Tip()),
            Kit.Label("StandIn_AdNote", Theme.Caption, Place.Bottom(0, 278, 520, 56)),
            rewardNote,
            Kit.Bar(nameof(Countdown.Progress), Place.Bottom(0, 190, 420, 22), Theme.Gold),
            Kit.Button("Skip", "Common_Skip", new Button(() => Answer(false)), Place.Bottom(0, 110, 250, 92), Tone.Teal)));
    }

    /// <summary>Answers true when the card has run to its end.</summary>
    public void Show(AdsType kind, Action<bool> done)
    {
        rewardNote.Active = kind == AdsType.RewardedVideo;
        Ask(done);
    }

    private sealed class Countdown(Action ended) : BindableComponent
    {
        public float Progress { get; private set => SetProperty(ref field, value); }

        /// <summary>
        /// The same card is shown again and again. Without the reset, a Progress left at 1 would
        /// end the next showing on its first update.
        /// </summary>
        protected override void OnEnable() => Progress = 0;

        protected override void OnUpdate()
        {
            // Unscaled time keeps the card running while the game's time is stopped. A frame of
            // 1.5 s adds 0.5, so two such frames fill the bar; Min returns exactly 1, which makes
            // the equality test below reliable.
            Progress = Math.Min(1, Progress + Time.UnscaledDelta / Seconds);
            if (Progress == 1)
                ended();
        }
    }
}
