using System.Collections;

namespace Vostrel.Engine;

/// <summary>
/// A state machine of clips, listed as states and transitions; the first state is where it starts. Controllers listed
/// in it are its layers 1, 2 and so on, each playing over those before. It holds no state of its own and can be shared.
/// </summary>
public sealed class AnimatorController : IEnumerable
{
    internal List<AnimatorState> States { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    internal List<AnimatorController> UpperLayers { get; } = [];

    public void Add(AnimatorState state) => States.Add(state);

    public void Add(Transition transition) => Transitions.Add(transition);

    public void Add(AnimatorController layer) => UpperLayers.Add(layer);

    IEnumerator IEnumerable.GetEnumerator() => States.GetEnumerator();

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}
