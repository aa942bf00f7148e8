namespace Vostrel.MRV;

/// <summary>Reports each time that its node is shown or hidden.</summary>
public sealed class ShownListener(Action<bool> report) : Component
{
    protected override void OnEnable() => report(true);

    protected override void OnDisable() => report(false);
}
