namespace Vostrel.MRV;

/// <summary>
/// Shows a play tip in the label on its node: the next one each time that it is shown, and after each interval.
/// </summary>
public sealed class Tip(float interval = float.PositiveInfinity) : LocalizedComponent
{
    private const int Count = 6;

    private Timer timer = new(interval, ignoreScale: true);
    private int index;

    protected override void OnWake() => index = Dice.Range(0, Count);

    protected override void OnEnable() => ShowNext();

    protected override void OnUpdate()
    {
        timer.Update();
        if (timer.IsEnd)
            ShowNext();
    }

    protected override void Refresh() => Node.Require<Text>().Content = Localization.Instance.Get($"Tip_{index + 1}");

    private void ShowNext()
    {
        index = (index + 1) % Count;
        timer.Reset();
        Refresh();
    }
}
