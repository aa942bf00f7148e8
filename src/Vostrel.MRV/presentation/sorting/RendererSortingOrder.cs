namespace Vostrel.MRV;

/// <summary>Gives a renderer, by default the one on its node, a fixed place in the draw order when it starts.</summary>
public sealed class RendererSortingOrder(SortingLayer sortingLayer, int sortingOrder, Renderer? trailRenderer = null) : Component
{
    protected override void OnStart()
    {
        if ((trailRenderer ?? Node.Get<Renderer>()) is { } renderer)
            (renderer.SortingLayer, renderer.SortingOrder) = (sortingLayer, sortingOrder);
    }
}
