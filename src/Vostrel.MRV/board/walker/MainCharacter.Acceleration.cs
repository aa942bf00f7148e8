/*
 * Decides how fast a walker moves and animates. A tap reaches AccelerationState, whose State
 * setter writes the owner's currentMoveScale and animation speed, and whose Update lets the
 * speed-up lapse once the timer has ended and nothing is held. The dash to the goal outranks a
 * tap: clicks are ignored until EnableGoalZoneAcceleration ends it.
 */
namespace Vostrel.MRV;

public sealed partial class MainCharacter
{
    private bool accelerationHeld;

    /// <summary>The pace while hurried by a tap, and once every road is whole.</summary>
    public float speedScale { get; init; } = 1;

    public float animationSpeedScale { get; init; } = 2;

    /// <summary>The pace of the dash to the goal.</summary>
    public float goalZoneSpeedScale { get; init; } = 3;

    public float goalZoneAnimation { get; init; } = 2;

    /// <summary>The least time for which a tap hurries the walker.</summary>
    public float clickAccelerateDuration { get; init; } = 0.25f;

    public AccelerationState accelerationState { get; }
    public ICommand AccelerateCommand { get; }

    /// <summary>Whether it is crossing a block, which is when it can be hurried.</summary>
    public bool CanClickAccelerate { get; private set => SetProperty(ref field, value); }

    public bool AccelerationHeld
    {
        // A hold counts only while a block is being crossed, though the stored flag itself
        // outlasts the crossing.
        get => accelerationHeld && CanClickAccelerate;
        set
        {
            // SetProperty reports whether the value changed, so the command runs once per press
            // and not again while the flag is already set.
            if (SetProperty(ref accelerationHeld, value) && value)
                AccelerateCommand.Execute();
        }
    }

    private void ClickAccelerate()
    {
        if (Flow.gameMode == GameMode.AutoMove && CanClickAccelerate)
            accelerationState.Click();
    }

    /// <summary>Which speed-up a walker is under.</summary>
    public sealed class AccelerationState(MainCharacter owner)
    {
        public enum AccelerationType
        {
            None,
            ClickAcceleration,
            GoalZoneAcceleration,
            PreGoalZoneMove,
        }

        private Timer timer;

        public AccelerationType State
        {
            get;
            set
            {
                // A tap cannot take effect during the countdown, and setting the current state
                // again applies nothing.
                if (value == field || (value == AccelerationType.ClickAcceleration && owner.IsCountingDown))
                    return;
                field = value;
                (owner.currentMoveScale, var animationSpeed) = value switch
                {
                    AccelerationType.None => (owner.normalSpeedScale, 1),
                    AccelerationType.GoalZoneAcceleration => (owner.goalZoneSpeedScale, owner.goalZoneAnimation),
                    _ => (owner.speedScale, owner.animationSpeedScale),
                };
                // Going back to None during the countdown resets the pace but leaves the animation
                // speed alone.
                if (value != AccelerationType.None || !owner.IsCountingDown)
                    owner.SetAnimationSpeed(animationSpeed);
            }
        }

        public void EnableGoalZoneAcceleration(bool enable)
        {
            if (enable)
            {
                // Drops the hold before the dash, or the next press would find the flag already
                // set and start nothing.
                owner.AccelerationHeld = false;
                State = AccelerationType.GoalZoneAcceleration;
            }
            else if (State == AccelerationType.GoalZoneAcceleration)
            {
                State = AccelerationType.None;
            }
        }

        internal void Click()
        {
            if (State == AccelerationType.GoalZoneAcceleration)
                return;
            State = AccelerationType.ClickAcceleration;
            // Restarts with each tap, even when State is already ClickAcceleration and its setter
            // returns early.
            timer = new Timer(owner.clickAccelerateDuration);
        }

        internal void Update()
        {
            if (State != AccelerationType.ClickAcceleration)
                return;
            timer.Update();
            // With the default 0.25 seconds, a release at 0.1 still runs on to 0.25, whereas a
            // longer hold lasts until it is let go or CanClickAccelerate turns false.
            if (timer.IsEnd && !owner.AccelerationHeld)
                State = AccelerationType.None;
        }
    }
}
