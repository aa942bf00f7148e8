/*
 * Checks an Animator against one small controller, by the place of the arm it moves and the state
 * it reports. The constructor builds the same scene anew for each test, since xUnit makes a new
 * instance every time. Clip values are offsets from the arm's resting place, so the expected
 * positions are 5 plus the curve's value in X and the bare curve's value in Y.
 */
namespace Vostrel.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so a game is there when Scene.Add is
    /// called.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly Animator animator;
    private readonly Node arm = new("Arm") { Pose.At(5, 0) };
    private int footfalls;

    public AnimatorTests()
    {
        // The first three states form layer 0; the nested controller is layer 1, which Play
        // addresses by number.
        animator = new Animator(new AnimatorController
        {
            new AnimatorState("Idle"),
            new AnimatorState(
                "Walk", new Clip(loop: true) { { "Arm", Channel.X, (0, 0), (1, 10, Ease.Linear) }, { 0.5f, _ => footfalls++ } })
            {
                SpeedParameter = "Pace",
            },
            new AnimatorState("Jump", new Clip(0.5f) { { "Arm", Channel.Y, (0, 8) } }, tag: "Air"),
            new Transition("Idle", "Walk", Condition.Equal("Speed", 1)),
            new Transition(Transition.Any, "Jump", Condition.Trigger("Jump")),
            new Transition("Jump", "Idle"),
            new AnimatorController
            {
                new AnimatorState("Still"),
                new AnimatorState("Point", new Clip { { "Arm", Channel.X, (0, -1) } }),
            },
        });
        Scene.Add(new Node { animator, arm });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ALoopKeepsCountingAndRaisesItsEventEachRound()
    {
        animator.SetInt("Speed", 1);
        animator.SetFloat("Pace", 2);
        // Takes the transition to Walk before time passes, so that the whole run counts: 1.1 s at
        // pace 2 is 2.2 rounds.
        animator.Evaluate();
        host.Run(1.1);

        Assert.Equal(2.2f, animator.GetState().NormalizedTime, 0.01f);
        // A fifth into the third round the curve is at 2, and 5 + 2 = 7. The event at 0.5 was
        // passed in two rounds.
        Assert.Equal(7, arm.LocalPosition.X, 0.1f);
        Assert.Equal(2, footfalls);

        // The upper layer replaces Walk's X instead of adding to it: 5 - 1 = 4.
        animator.Play("Point", layer: 1);
        host.Step();
        Assert.Equal(4, arm.LocalPosition.X);
    }

    [Fact]
    public void ATriggerIsUsedUpAndTheClipsEndLeadsBackToRest()
    {
        animator.SetTrigger("Jump");
        host.Step();
        Assert.Equal(("Air", 8), (animator.GetState().Tag, arm.LocalPosition.Y));

        // Outlasts the 0.5 s clip, after which the transition without a condition leads to Idle. A
        // trigger still set would start the jump again from any state.
        host.Run(0.6);
        Assert.Equal(("Idle", new Vector3(5, 0, 0)), (animator.GetState().Name, arm.LocalPosition));
    }

    [Fact]
    public void ACrossFadeBlendsWhileTheOldStateIsStillCurrent()
    {
        animator.CrossFade("Jump", 0.4f);
        animator.Evaluate(0.1f);
        // A quarter of the fade gives a quarter of the jump's 8.
        Assert.Equal(("Idle", true, 2), (animator.GetState().Name, animator.IsInTransition(), arm.LocalPosition.Y));

        animator.Evaluate(0.31f);
        Assert.Equal(("Jump", false), (animator.GetState().Name, animator.IsInTransition()));
    }

    [Fact]
    public void OnlyAnUnscaledAnimatorMovesDuringAPauseAndHidingResetsIt()
    {
        animator.Play("Walk");
        Time.Scale = 0;
        host.Run(0.5);
        Assert.Equal(0, animator.GetState().NormalizedTime);
        animator.Unscaled = true;
        host.Run(0.5);
        // Half a round gives 5 + 5; Pace was not set, and Walk still runs at normal speed.
        Assert.Equal(10, arm.LocalPosition.X, 0.1f);

        animator.SetInt("Speed", 1);
        animator.Node.Active = false;
        Assert.False(animator.IsInitialized);
        animator.Node.Active = true;
        Assert.Equal(("Idle", 0, 5), (animator.GetState().Name, animator.GetInt("Speed"), arm.LocalPosition.X));
    }
}
