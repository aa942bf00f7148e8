/*
 * Starts a turn on the given book from each button, and points the two optional images at the
 * textures that the book keeps for its whole life, so setting them once at the start is enough.
 */
namespace Vostrel.MRV;

/// <summary>A developer's window for turning the book's pages by hand, with the two pictures that a turn takes.</summary>
public sealed class BookControllerDebug(BookController book, RawImage? imageA = null, RawImage? imageB = null)
    : DebugWindow("BookController Debug", new Rect(10, 10, 300, 100))
{
    private bool wentForward;

    protected override void OnStart()
    {
        base.OnStart();
        Show(imageA, book.renderTextureA);
        Show(imageB, book.renderTextureB);
    }

    protected override void Draw(DebugPanel panel)
    {
        panel.Row("Command");
        if (panel.Button("Previous Page"))
            book.Previous();
        if (panel.Button("Next Page"))
            book.Next();
        if (panel.Button("PingPong Page"))
            PingPong();
    }

    private static void Show(RawImage? image, Texture texture)
    {
        image?.Texture = texture;
        image?.Node.Rect.Size = texture.Size;
    }

    private void PingPong()
    {
        // Flipped before it is read, so the first press turns forward and the second back; the
        // other two buttons leave it alone.
        wentForward = !wentForward;
        if (wentForward)
            book.Next();
        else
            book.Previous();
    }
}
