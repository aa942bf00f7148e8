/*
 * Shows text with picture tags in a label and checks where the sprites land, how they are tinted
 * and when they are reused or removed. The constructor builds the label once per test, and Show
 * changes its content and steps the game so that the layout and the pictures follow.
 */
namespace Vostrel.MRV.Tests;

public sealed class EmojiEffectTests : IDisposable
{
    private readonly Text text = new("", 20, Color.Black.WithAlpha(0.5f)) { Align = TextAlign.TopLeft };
    private readonly Driver game;

    public EmojiEffectTests() => game = Driver.OnCanvas(() => new Node("Label")
    {
        Place.BottomLeft(200, 50, 200, 100).WithPivot(0, 1),
        text,
        new EmojiEffect(new SpriteTable(Sprite.Load("Icons/diamond"), Sprite.Load("Icons/star"))),
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void APictureLiesOnItsPlaceholderAndFadesWithTheText()
    {
        Show($"灯\n{EmojiEffect.Tag("diamond")}x5");

        // The label's top left corner is at (100, 100) and lines are 25 high at font size 20, so
        // the second line covers 50 to 75. The picture takes only the alpha of the text, not its
        // black.
        Assert.Equal(new Rect(100, 50, 25, 25), HitTest.ScreenArea(game.Find("Emoji_diamond")));
        Assert.Equal(Color.White.WithAlpha(0.5f), game.Find<Image>("Emoji_diamond").Color);
        Assert.Equal("灯\nx5", game.ReadText("Label"));
    }

    [Fact]
    public void OffsetsGrowWithTheFont()
    {
        text.FontSize = 40;
        Show("<color=\"#00000000\"><quad name=star size=100 offsetx=4 offsety=-1.5 /></color>");

        // Offsets are scaled by font size over 20: at 40 they double, so 4 becomes 8 and -1.5
        // becomes -3.
        Assert.Equal(new Vector2(125 + 8, 75 - 3), game.PointOf("Emoji_star"));
    }

    [Fact]
    public void PicturesAreReusedAndAnUnknownOrCutOffOneIsSkipped()
    {
        Show(EmojiEffect.Tag("star") + EmojiEffect.Tag("diamond"));
        var star = game.Find("Emoji_star");

        text.Truncate = true;
        game.Host.ExpectError("Invalid sprite name coin",
            () => Show($"{EmojiEffect.Tag("coin")}{EmojiEffect.Tag("star")}\n\n\n\n\n{EmojiEffect.Tag("diamond")}"));
        Assert.Same(star, game.Find("Emoji_star"));
        // The unknown coin still takes up its 25 units, so the star's middle is at 100 + 25 +
        // 12.5. Four lines fit in the label and the diamond is on the sixth, so it is hidden but
        // remains a child.
        Assert.Equal((137.5f, false, 2), (game.PointOf(star).X, game.IsShown("Emoji_diamond"), text.Node.Children.Count));

        text.Node.Require<EmojiEffect>().Destroy();
        game.Step();
        Assert.Empty(text.Node.Children);
    }

    private void Show(string content)
    {
        text.Content = content;
        game.Step(2);
    }
}
