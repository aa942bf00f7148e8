/*
 * Builds the page turner that the open books share. It knows its view model only through the
 * member names of ISource, which OpenBookViewModel implements, so a tale's book and the endless
 * one can use the same node. The commands do the turning, and the flags decide which arrows are
 * seen.
 */
namespace Vostrel.MRV;

/// <summary>The page number between its two arrows. A tap on the number opens the book's contents.</summary>
public static class PageTurner
{
    /// <summary>What it binds to.</summary>
    public interface ISource
    {
        string PageNumberDesc { get; }
        bool HasPreviousPage { get; }
        bool HasNextPage { get; }
        ICommand SwipeLeftCommand { get; }
        ICommand SwipeRightCommand { get; }
        ICommand OpenSelectedPageCommand { get; }
    }

    /// <summary>
    /// An optional badge becomes part of the contents button, not a neighbour of it.
    /// </summary>
    public static Node Build(Place place, Node? badge = null) => new(nameof(PageTurner))
    {
        place,
        Arrow("PreviousPage", "back", -98, nameof(ISource.SwipeLeftCommand), nameof(ISource.HasPreviousPage)),
        Arrow("NextPage", "forward", 98, nameof(ISource.SwipeRightCommand), nameof(ISource.HasNextPage)),
        Kit.Tappable("Contents", nameof(ISource.OpenSelectedPageCommand), Place.Size(136, 62),
            new Image("UI/pill"),
            Kit.Icon("list", Place.Left(38, 3, 30, 30)),
            Kit.Label(Words.Bound(nameof(ISource.PageNumberDesc)), Theme.Control.Sized(24), Place.Fill(56, 6, 16, 12),
                "PageNumber"),
            badge),
    };

    /// <summary>
    /// Here whileShown is the name of a bool property. The arrow is switched off while that is
    /// false, so at the first or last page it disappears.
    /// </summary>
    private static Node Arrow(string name, string icon, float x, string command, string whileShown) =>
        Kit.RoundButton(name, icon, command, Place.Center(x, 0, 60, 60)).AddRange(Bind.Active(whileShown));
}
