namespace Vostrel.MRV;

/// <summary>A marker on one cell: either the light of a road that reaches it, or a piece of the solution.</summary>
public sealed class HintItem(HintItem.HintConfig[] configs) : Component
{
    public sealed record HintConfig(Direction direction, Node view, Node propHintView);

    /// <summary>The state of its animator in which it flashes once.</summary>
    public const string FlareState = "Flare";

    public Direction lastSetDirection { get; private set; }

    /// <summary>Shows a piece as a lit road or, unless <paramref name="isNormal"/>, as a hint.</summary>
    public void SetDirection(Direction direction, bool isNormal)
    {
        lastSetDirection = direction;
        foreach (var config in configs)
        {
            config.view.Active = isNormal && config.direction == direction;
            config.propHintView.Active = !isNormal && config.direction == direction;
        }
    }

    /// <summary>Flashes after a delay, as the light runs down a finished road.</summary>
    public void Flare(float delay) => StartRoutine(FlareAfter(delay));

    private IEnumerable<Wait> FlareAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Node.Get<Animator>()?.Play(FlareState);
    }
}
