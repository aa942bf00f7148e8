namespace Vostrel.MRV;

/// <summary>Each time that it is shown, turns the back of a card away, then shows the face and hides its own node.</summary>
public sealed class FlipRewardItem(Node target, CanvasGroup content) : Component
{
    private Timer timer;

    public float duration { get; init; } = 0.45f;

    /// <summary>Degrees about the upright, over the time of the turn from 0 to 1.</summary>
    public Curve animationCurve { get; init; } = Curve.Between(0, 90, Ease.In);

    protected override void OnEnable()
    {
        timer = new Timer(duration, ignoreScale: true);
        content.Alpha = 0;
    }

    protected override void OnUpdate()
    {
        timer.Update();
        target.LocalAngles = new Vector3(0, animationCurve.Evaluate(timer.NormalizedTime), 0);
        if (!timer.IsEnd)
            return;
        content.Alpha = 1;
        Node.Active = false;
    }
}
