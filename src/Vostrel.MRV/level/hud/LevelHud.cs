using Flow = Vostrel.MRV.GamePlayStateController;

namespace Vostrel.MRV;

/// <summary>The level's head-up display: its title and targets above the board, its buttons below.</summary>
public sealed partial class LevelHud : Node
{
    private const float ButtonRow = Theme.BannerHeight + 62;
    private const float ButtonSize = 108;

    public LevelHud(Camera camera) : base("Hud")
    {
        StarSlots = [.. Enumerable.Range(0, InGameGameData.MaxStarCount).Select(StarSlot)];
        StepCounter = Counter();
        HintButton = PowerUp("Hint", "lantern", nameof(Flow.Hint), nameof(Flow.HintCount), Flow.PowerUpGuider.KeyGuide, 138);
        StepButton = ExtraSteps("Steps", 262);
        AutoMoveStepButton = ExtraSteps("AutoMoveSteps", -262);
        StillButton =
            PowerUp("Still", "hourglass", nameof(Flow.UseTimePause), nameof(Flow.TimeCount), Flow.PowerUpGuider.TimeGuide, 262);
        AccelerateButton = Hurry();
        Info = new Node("Info")
        {
            Place.Fill(),
            Bind.Hidden(nameof(Flow.DisableInfo)),
            Score(),
            Kit.Ribbon(Words.Bound(nameof(Flow.SceneName)), Place.Top(0, 60, 400, 112)),
            HelpButton(),
            OwnGoals(),
            Clock(),
            StartCountDown(camera),
            Buttons(),
            DashMask(),
        };
        AddRange(Place.Fill(), Bind.Source(Flow.BindName), Info);
    }

    /// <summary>Everything that makes way for the result. It is bound to the level's flow.</summary>
    public Node Info { get; }

    /// <summary>The places of the three stars; each has a hidden child "Lit".</summary>
    public IReadOnlyList<Node> StarSlots { get; }

    public Node StepCounter { get; }
    public Node HintButton { get; }
    public Node StepButton { get; }

    /// <summary>Takes the undo button's place in the levels whose walkers set off by themselves.</summary>
    public Node AutoMoveStepButton { get; }

    public Node StillButton { get; }
    public Node AccelerateButton { get; }

    private static Place InRow(float x, float size = ButtonSize) => Place.Bottom(x, ButtonRow, size, size);

    private Node Buttons() => new("Buttons")
    {
        Place.Fill(),
        Steady("Reset", "reset", nameof(Flow.ResetLevel), InRow(-138)),
        HintButton,
        new Node("Waiting")
        {
            Place.Fill(),
            Bind.Active(nameof(Flow.EnableStep)),
            Steady("Undo", "undo", nameof(Flow.Undo), InRow(-262)),
            StepButton,
        },
        new Node("Walking")
        {
            Place.Fill(),
            Bind.Hidden(nameof(Flow.EnableStep)),
            AutoMoveStepButton,
            AccelerateButton,
            StillButton,
        },
        Kit.RoundButton("TestLevel", "flag", nameof(Flow.TestLevel), Place.TopRight(44, 330, 60, 60))
            .AddRange(Bind.Active(nameof(Flow.EnableTestButton))),
    };

    /// <summary>A round button that does not blink when it refuses for the moment in which a block moves.</summary>
    private static Node Steady(string name, string icon, Click click, Place place, string face = "UI/round-paper")
    {
        var size = place.SizeDelta.X;
        var picture = Kit.Icon(icon, Place.Center(0, size * 0.04f, size * 0.54f, size * 0.54f));
        return Kit.Tappable(name, click, place, new Image(face).As(out var disc), picture)
            .AddRange(new PatientDimmer(disc, picture.Require<Image>()));
    }

    private static Node ExtraSteps(string name, float x) =>
        PowerUp(name, "steps", nameof(Flow.UseStep), nameof(Flow.StepCount), Flow.PowerUpGuider.StepsGuide, x);

    private static Node PowerUp(string name, string icon, string command, string stock, Flow.PowerUpGuider guide, float x)
    {
        var badge = Kit.Ornament("UI/badge", Place.TopRight(16, 14, 44, 44),
            Kit.Label(Words.Bound(stock), Theme.Control.In(Theme.Paper).Sized(23), Place.Fill(4, 0, 4, 5), "Stock"));
        // Each click spends one: a click meant for the screen before, as the result's Next, must not reach it.
        return Steady(name, icon, command, InRow(x), "UI/round-gold").AddRange(
            new Arming(),
            badge,
            Bind.To<string>(stock, text => badge.Active = !string.IsNullOrEmpty(text)),
            Attention().AddRange(Bind.ActiveWhen(nameof(Flow.GuiderType), guide)));
    }

    private static Node Attention() => new("Guide") { Place.Size(0, 0), Fx.Halo(130) };

    private static Node HelpButton() => Steady("Help", "help", nameof(Flow.Help), Place.TopRight(62, 62, 88, 88))
        .AddRange(Attention().AddRange(Bind.Active(nameof(Flow.EnableHelpFlicker))));

    private static Node Hurry() => Kit.RoundButton("Hurry", "fast", new HoldClickButton(), InRow(0, 120)).AddRange(
        Bind.Source(MainCharacter.BindName),
        new HoldButtonBinder(nameof(MainCharacter.AccelerateCommand), nameof(MainCharacter.AccelerationHeld)));

    /// <summary>Once the roads are whole, a tap anywhere makes the walkers dash.</summary>
    private static Node DashMask() => new("Dash")
    {
        Place.Fill(),
        Bind.Active(nameof(Flow.EnableAccMask)),
        new HitArea(),
        Bind.Click(nameof(Flow.DisableHint)),
        Kit.Ornament("UI/toast", Place.Bottom(0, 222, 440, 76),
            Bind.Active(nameof(Flow.EnableAccHand)),
            Motion.PopIn(0.6f),
            Kit.Icon("hand", Place.Left(54, 3, 56, 56)).AddRange(Motion.Pulse(1.2f, 0.7f)),
            Kit.Label("InGame_TapToHurry", Theme.Control.In(Theme.Paper).Sized(25), Place.Fill(90, 6, 26, 12))),
    };
}
