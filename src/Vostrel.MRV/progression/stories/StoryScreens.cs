/*
 * Builds the nodes in which stories are read: a box with a theatre above the story list, a plainer
 * box with the list, and a dialog with a picture, a text and a close button. The two boxes take
 * their list, page name and exit command from CardStoryViewModel, while the dialog binds to
 * MessageBoxViewModel. Tale also hands out the stage controller and the cast node, from which
 * ForMenu makes the DirectorController that plays a page's script.
 */
namespace Vostrel.MRV;

/// <summary>The boxes in which stories are read, as the menu scene lists them.</summary>
public static class StoryScreens
{
    /// <summary>
    /// Sets both the height of the theatre and the top of the list beneath it, which starts at 620
    /// + 12 = 632, so the two move together.
    /// </summary>
    private const float TheatreHeight = 620;

    /// <summary>
    /// Arguments are evaluated from left to right, so Tale must stay ahead of the entries that use
    /// stage and cast.
    /// </summary>
    public static INodePart ForMenu() => Node.Each(
        new CardStoryViewModel(),
        Tale(out var stage, out var cast),
        stage,
        new DirectorController(cast, stage, ActorRig.Build),
        Endless(),
        Inset());

    private static MessageBox Tale(out StageController stage, out Node cast)
    {
        var box = new MessageBox(ScreenStates.CardStoryMessagebox, CardStoryViewModel.BindName, Entrance.Fade, Theme.Night)
        {
            Kit.Picture("Theatre/room", Place.Fill()),
            new Node("Theatre")
            {
                Place.TopBar(TheatreHeight),
                new Node("Stage") { Place.Bottom(0, 0, 0, 0) }.As(out var boards),
                new Node("Cast") { Place.Bottom(0, 0, 0, 0) }.As(out cast),
            },
            Stories(Place.Fill(18, TheatreHeight + 12, 18, Theme.BannerHeight)).AddRange(new StoryItemScrollController(1)),
            Kit.Label(Words.Bound(nameof(CardStoryViewModel.PageName)), Theme.Heading.OnPicture, Place.Top(0, 52, 470, 64),
                "Title"),
            Kit.RoundButton("Back", "back", nameof(CardStoryViewModel.ExitStoryCommand), Place.TopLeft(62, 58, 88, 88)),
        };
        // Has to follow the initializer above, which assigns boards as it runs.
        stage = new StageController(boards, StageRig.Points, StageRig.Build);
        return box;
    }

    private static MessageBox Endless() => new(ScreenStates.EndlessStoryPanel, CardStoryViewModel.BindName, Entrance.Fade)
    {
        Kit.Picture("Endless/night", Place.Fill()),
        Kit.Header(Words.Bound(nameof(CardStoryViewModel.PageName)), nameof(CardStoryViewModel.ExitStoryCommand)),
        Stories(Place.Fill(18, 214, 18, Theme.BannerHeight)),
    };

    private static Node Stories(Place place) =>
        Kit.List("Stories", nameof(CardStoryViewModel.CurrentStoryList), StoryRow.Build, place);

    private static MessageBox Inset() => new(ScreenStates.StoryPlotMessagebox)
    {
        Kit.FittedDialog("Story_TheEnd", close: null,
            Kit.BoundPicture(nameof(MessageBoxViewModel.IconName), Place.Size(512, 400)),
            Kit.Paragraph(Words.Bound(nameof(MessageBoxViewModel.MessageText))),
            Kit.ButtonRow(Kit.Button("Close", "Common_Close", nameof(MessageBoxViewModel.YesCommand), Kit.ButtonPlace))),
    };
}
