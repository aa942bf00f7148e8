/*
 * Checks how one sorting order given to a group spreads over nested canvases and renderers,
 * including an inactive node and a node added after the panel.
 */
namespace Vostrel.MRV.Tests;

public class SortingGroupTests
{
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void TheDeepestModifierDecidesEvenWhereNothingHasWoken(bool applyToRenderers, int plainOrder)
    {
        using var host = HeadlessHost.Start();
        var panel = Scene.Add(new Node
        {
            Canvas.Sorted(), new SortingGroup { ApplyToRenderers = applyToRenderers }.As(out var group), new SpriteRenderer(),
            new Node
            {
                Canvas.Sorted(), new SortingGroupModifier(2), new SpriteRenderer(),
                new Node { Node.Inactive, new SortingGroupModifier(1), new SpriteRenderer() },
            },
            new Node { new SortingGroupModifier(5, ModifyType.Override), new SpriteRenderer() },
        });
        panel.Add(new Node("Added later") { new SpriteRenderer(), new RendererSortingOrder(SortingLayer.Player, 7) });
        host.Step();

        // With 10 as the base, the canvas modifier gives 10 + 2 = 12, and the deeper one gives 10
        // + 1 = 11, not 13, because modifiers do not add up. Override replaces the base with 5,
        // and the late node keeps its own 7.
        group.ApplySortingOrder(10);
        Assert.Equal([10, 12], panel.GetAllInChildren<Canvas>().Select(canvas => canvas.SortingOrder));
        Assert.Equal([plainOrder, 12, 11, 5, 7], panel.GetAllInChildren<Renderer>(true).Select(each => each.SortingOrder));
    }
}
