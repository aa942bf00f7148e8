/*
 * Checks that a grid of levels opens scrolled to the row of the next level to play, limited by how
 * far the grid can scroll. The save and the selected page are set before the component enters the
 * scene.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class VerticalScrollInitPositionTests
{
    [Theory]
    [InlineData(22, 10, 0)]
    [InlineData(23, 10, 100)]
    [InlineData(19, 10, 200)]
    [InlineData(19, 7, 100)]
    [InlineData(19, 4, 0)]
    public void TheListOpensOnTheRowOfTheNewestLevel(int levelsWon, int items, float scrolled)
    {
        using var game = GameDriver.AtMenu(prepare: fresh => fresh.WinThrough(levelsWon));
        GameStateManager.Instance.SelectedPageItem = GameStateManager.Instance.PageNodeDic[levelsWon / 10 + 1];
        var levels = new Node
        {
            Place.TopBar(0),
            new GridLayout(new(100, 100)),
            new SizeFitter(),
            Node.Each(Enumerable.Range(0, items).Select(_ => new Node())),
        };

        // Cells of 100 in a width of 300 make three columns. After 23 wins the next level is the
        // fourth of its page, in the second row, so 100. After 19 it is the tenth, in the fourth
        // row at 300, but four rows in a 200-high view scroll only 200.
        Scene.Add(new Node { Place.Size(300, 200), new ScrollView(), new VerticalScrollInitPosition(), levels });
        game.Step(2);
        Assert.Equal(scrolled, levels.Rect.AnchoredPosition.Y, 0.01);
    }
}
