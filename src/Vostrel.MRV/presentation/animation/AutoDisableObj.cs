namespace Vostrel.MRV;

/// <summary>Hides some nodes, or else its own, a fixed time after it is shown.</summary>
public sealed class AutoDisableObj(float durration, params Node[] objs) : Component
{
    protected override void OnEnable() => StartRoutine(HideLater());

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(durration);
        foreach (var node in objs.DefaultIfEmpty(Node))
            node.Active = false;
    }
}
