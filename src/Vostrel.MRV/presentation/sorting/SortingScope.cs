namespace Vostrel.MRV;

/// <summary>Gives one sorting order to the canvas on its node and to the renderers that were beneath it when it woke.</summary>
public abstract class SortingScope : Component
{
    private List<Renderer>? renderers;

    public bool ApplyToRenderers { get; init; } = true;

    // Also found on first use, because a part of a panel that has never been shown has not woken.
    private List<Renderer> Renderers =>
        renderers ??= ApplyToRenderers ? Node.GetAllInChildren<Renderer>(includeInactive: true) : [];

    protected override void OnWake() => renderers = Renderers;

    protected void SetOrder(int order)
    {
        foreach (var renderer in Renderers)
            renderer.SortingOrder = order;
        Node.Get<Canvas>()?.SortingOrder = order;
    }
}
