/*
 * Checks which texts the driver reports as overlapping. Each case puts the same words in Back and
 * in Front, which sits in a masked frame, with a card, a veil or an empty node between them. The
 * arrangement string chooses the differences while the tree is built and just after, and one step
 * passes before the overlaps are read.
 */
namespace Vostrel.Engine.Tests;

public class TextOverlapTests
{
    [Theory]
    [InlineData("on top", true)]
    [InlineData("apart in one box", false)] // their boxes are the same, their letters far apart
    [InlineData("under a card", false)]
    [InlineData("under a veil", true)] // a picture that lets the text through hides nothing
    [InlineData("masked out", false)]
    [InlineData("see-through", false)]
    public void TextsOverlapWhereTheirLettersMeetInSight(string arrangement, bool overlap)
    {
        using var game = Driver.OnCanvas(() => new Node("Page")
        {
            Place.Fill(),
            Label("Back", TextAlign.Left, Place.Top(0, 100, 300, 60)),
            Between(arrangement),
            new Node("Frame")
            {
                arrangement == "masked out" ? Place.Top(0, 400, 300, 60) : Place.Top(0, 100, 300, 60),
                new RectMask(),
                Label("Front", arrangement == "apart in one box" ? TextAlign.Right : TextAlign.Left, Place.Fill()),
            },
        });
        if (arrangement == "see-through")
            game.Find<Text>("Front").Alpha = 0;
        // The frame stands 300 lower in this case, so lifting Front by 300 puts its letters over
        // Back's, where only the mask keeps them out of sight.
        if (arrangement == "masked out")
            game.Find("Front").LocalPosition += new Vector3(0, 300, 0);
        game.Step();

        var problems = game.TextOverlaps();
        Assert.Equal(overlap ? 1 : 0, problems.Count);
        Assert.All(problems, problem => Assert.Contains("Page/Back: \"Lantern light\" and Canvas/Page/Frame/Front", problem));
    }

    private static Node Label(string name, TextAlign align, Place place) =>
        new(name) { place, new Text("Lantern light", 20) { Align = align } };

    /// <summary>
    /// Card and veil are both 320 by 80, larger than the 300 by 60 label, so their opacity alone
    /// decides whether Back is hidden.
    /// </summary>
    private static Node Between(string arrangement) => arrangement switch
    {
        "under a card" => new Node("Card") { Place.Top(0, 100, 320, 80), new Image(Color.White) },
        "under a veil" => new Node("Veil") { Place.Top(0, 100, 320, 80), new Image(Color.White.WithAlpha(0.5f)) },
        _ => new Node("Nothing"),
    };
}
