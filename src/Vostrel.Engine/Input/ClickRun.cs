namespace Vostrel.Engine;

/// <summary>
/// Keeps a press from acting on a screen that the player had not yet seen when the gesture began: one that came as the
/// screen appeared, or one of a quick run of clicks on one spot that began before it, as a second click of a double click
/// on a button that leads to the next screen.
/// </summary>
internal sealed class ClickRun
{
    /// <summary>How long a screen takes to count as shown: a press sooner was meant for what stood there before.</summary>
    public const double ShowingSeconds = 0.25;

    /// <summary>A press this soon after the last release, and this near it, goes on with the same run of clicks.</summary>
    public const double RunSeconds = 0.5;

    public const float RunReach = 40;

    private double shownAt = double.NegativeInfinity;
    private double runBegan = double.NegativeInfinity;
    private double releasedAt = double.NegativeInfinity;
    private Vector2 releasedWhere;

    /// <summary>Says that what the player sees has changed under the pointer.</summary>
    public void ScreenAppeared() => shownAt = Time.Unscaled;

    /// <summary>Whether a press there now would be taken as meant for the screen as it is.</summary>
    public bool Takes(Vector2 position) => BeganAt(position) >= shownAt + ShowingSeconds;

    /// <summary>Notes a press, and gives whether it may act.</summary>
    public bool Press(Vector2 position)
    {
        runBegan = BeganAt(position);
        return runBegan >= shownAt + ShowingSeconds;
    }

    public void Release(Vector2 position) => (releasedAt, releasedWhere) = (Time.Unscaled, position);

    private double BeganAt(Vector2 position)
    {
        var now = Time.Unscaled;
        bool continues = now - releasedAt < RunSeconds && Vector2.Distance(position, releasedWhere) < RunReach;
        return continues ? runBegan : now;
    }
}
