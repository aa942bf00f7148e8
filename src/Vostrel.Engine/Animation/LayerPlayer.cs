/*
 * Turns elapsed seconds into normalised clip times for one layer and blends at most two states
 * from them. Advance moves the times, ends a finished fade, takes a due transition and raises
 * events; Sample then adds the resulting pose to the channel set. During a fade Current is still
 * the old state and Next the new one; a null Next means no fade.
 */
namespace Vostrel.Engine;

/// <summary>Runs one layer of a controller for one animator.</summary>
internal sealed class LayerPlayer(AnimatorController layer, Animator animator)
{
    private double time, nextTime;
    private float fadeTime, fadeLength;

    public AnimatorController Layer { get; } = layer;

    public AnimatorState Current { get; private set; } = layer.States[0];

    /// <summary>The state being faded in, if any.</summary>
    public AnimatorState? Next { get; private set; }

    public StateInfo Info => new(Current.Name, Current.Tag, Current.TagHash, (float)time, Current.Clip.Length);

    public void Play(AnimatorState state, double normalizedTime = 0) => (Current, time, Next) = (state, normalizedTime, null);

    public void CrossFade(AnimatorState state, float seconds)
    {
        if (seconds <= 0)
        {
            Play(state);
            return;
        }
        // A fade under way is cut short: its target becomes current at the time it has reached.
        if (Next is not null)
            Play(Next, nextTime);
        (Next, nextTime, fadeTime, fadeLength) = (state, 0, 0, seconds);
    }

    public void Advance(float seconds)
    {
        // Kept from before the step, because ending a fade or taking a transition overwrites the
        // fields that the events still need.
        var (current, from, next, nextFrom) = (Current, time, Next, nextTime);
        var to = time += StepOf(current, seconds);
        var nextTo = nextTime += next is null ? 0 : StepOf(next, seconds);
        if (next is not null && (fadeTime += seconds) >= fadeLength)
            Play(next, nextTime);
        TakeTransition();

        // Last, because an event may play another state or switch the animator off.
        if (!animator.FiresEvents)
            return;
        current.Clip.RaiseEvents(from, to, animator.Node);
        next?.Clip.RaiseEvents(nextFrom, nextTo, animator.Node);
    }

    public void Sample(ChannelSet channels)
    {
        var weight = Next is null ? 0 : fadeTime / fadeLength;
        channels.Blend(Current.Clip, time, 1 - weight);
        if (Next is not null)
            channels.Blend(Next.Clip, nextTime, weight);
        channels.EndLayer();
    }

    /// <summary>
    /// The step as a share of the clip: 0.5 seconds at speed 2 in a 4-second clip gives 0.25.
    /// </summary>
    private double StepOf(AnimatorState state, float seconds) =>
        seconds * state.Speed * (state.SpeedParameter is { } name ? animator.GetFloat(name, 1) : 1) / state.Clip.Length;

    private void TakeTransition()
    {
        // A fade under way can be left only for what its own target would be left for.
        var (state, stateTime) = Next is null ? (Current, time) : (Next, nextTime);
        foreach (var transition in Layer.Transitions)
        {
            var leadsAway = transition.From == Transition.Any ? transition.To != state.Name : transition.From == state.Name;
            // TryPass comes last because passing resets the triggers, which a transition not yet
            // due must leave set.
            if (!leadsAway || stateTime < transition.ExitTime || !animator.TryPass(transition.When))
                continue;
            CrossFade(Layer.Find(transition.To)
                ?? throw new KeyNotFoundException($"No state \"{transition.To}\"."), transition.Duration);
            return;
        }
    }
}
