namespace Vostrel.MRV;

/// <summary>The clearing at dusk, with the game's name, behind the progress bar and the title.</summary>
public static class TitleBackdrop
{
    // It comes in behind the splash, so that no frame has to wait for it to be decoded.
    public static Node Build() => Kit.Picture("Title/backdrop", Place.Fill(),
        Motion.FadeIn(delay: 0.5f, duration: 0.1f),
        Lantern(104, 150, 0.8f, 3.4f),
        Lantern(626, 190, 0.95f, 4.1f),
        Kit.Label(Words.Plain("Mirvane"), Theme.Title.Sized(98).OnPicture, Place.Top(0, 250, 520, 160), "Logo"),
        Kit.Ornament("UI/flourish", Place.Top(0, 334, 240, 32)),
        Fx.Fireflies(620, 560).At(0, -220));

    private static Node Lantern(float x, float top, float scale, float period) => Kit.Ornament("Title/paper-lantern",
        Place.TopLeft(x, top + 175 * scale, 220 * scale, 350 * scale).WithPivot(0.5f, 1), Motion.Sway(2.5f, period));
}
