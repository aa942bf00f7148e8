using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vostrel.MRV.Desktop;

/// <summary>
/// Says why the game cannot start in a small window of its own, on the game's paper: the words, and one button that a click,
/// Return, Escape or closing the window answers. The system's box came up black, with no words and no button, on an X
/// display with no window manager, and answered Return alone.
/// </summary>
internal static unsafe class RefusalWindow
{
    internal const float Margin = 32, TextSize = 17, ButtonHeight = 46;

    /// <summary>How far above the window's lower edge the middle of its button lies.</summary>
    internal const float ButtonMiddle = Margin + ButtonHeight / 2;

    private const int Width = 560;
    private const float LineGap = 1.35f, ButtonWidth = 150;

    // The game's own colours, so that the window looks as its boxes do.
    private static readonly SKColor Paper = Skia(Theme.Paper), Ink = Skia(Theme.Ink), Rust = Skia(Theme.Rust);
    private static readonly SKColor DarkRust = Skia(Theme.DarkRust), Brass = Skia(Theme.Brass);

    /// <summary>Shows the words until they are answered; false, with nothing shown, where no window can be opened.</summary>
    public static bool TryShow(string title, string message)
    {
        var opened = false;
        SDL_Window* window = null;
        GameWindow.Introduce();
        if (SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            GameWindow.LeaveOutUnreachableWayland();
        NativeChatter.Capture(() => opened = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
        if (!opened)
            return false;
        try
        {
            using var text = new SKFont(Typeface(SKFontStyle.Normal), TextSize);
            using var label = new SKFont(Typeface(SKFontStyle.Bold), TextSize + 1);
            var lines = Wrap(message, text, Width - 2 * Margin);
            var lineHeight = TextSize * LineGap;
            var height = (int)(Margin + lines.Count * lineHeight + 24 + ButtonHeight + Margin);
            window = SDL_CreateWindow(title, Width, height, 0);
            if (window is null)
                return false;
            var button = SKRect.Create((Width - ButtonWidth) / 2, height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);
            Wait(window, () => Draw(window, lines, text, label, lineHeight, button), button);
            return true;
        }
        finally
        {
            if (window is not null)
                SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    // Until the button is clicked, Return, Escape or Space is pressed, or the window is closed.
    private static void Wait(SDL_Window* window, Action draw, SKRect button)
    {
        SDL_RaiseWindow(window);
        draw();
        var pressedOnButton = false;
        SDL_Event next;
        while (true)
        {
            if (!SDL_WaitEventTimeout(&next, 250))
                continue;
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                    or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                    return;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                    pressedOnButton = button.Contains(next.button.x, next.button.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when pressedOnButton && button.Contains(next.button.x, next.button.y):
                    return;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                    or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    draw();
                    break;
            }
        }
    }

    private static void Draw(SDL_Window* window, List<string> lines, SKFont text, SKFont label, float lineHeight, SKRect button)
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(window, &width, &height);
        SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
        using var picture = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Scale(pixelWidth / (float)Math.Max(1, width));
            canvas.Clear(Paper);
            using var paint = new SKPaint { IsAntialias = true, Color = Brass, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
            canvas.DrawRoundRect(SKRect.Create(6, 6, width - 12, height - 12), 12, 12, paint);

            paint.Style = SKPaintStyle.Fill;
            paint.Color = Ink;
            for (var i = 0; i < lines.Count; i++)
                canvas.DrawText(lines[i], Margin, Margin + TextSize + i * lineHeight, SKTextAlign.Left, text, paint);

            paint.Color = DarkRust;
            canvas.DrawRoundRect(button with { Top = button.Top + 3, Bottom = button.Bottom + 3 }, 14, 14, paint);
            paint.Color = Rust;
            canvas.DrawRoundRect(button, 14, 14, paint);
            paint.Color = Paper;
            canvas.DrawText("OK", button.MidX, button.MidY + label.Size * 0.35f, SKTextAlign.Center, label, paint);
        }

        var surface = SDL_CreateSurfaceFrom(
            picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, picture.GetPixels(), picture.RowBytes);
        var shown = SDL_GetWindowSurface(window);
        if (surface is not null && shown is not null)
        {
            SDL_BlitSurface(surface, null, shown, null);
            SDL_UpdateWindowSurface(window);
        }
        SDL_DestroySurface(surface);
    }

    private static SKColor Skia(Color color) =>
        new((byte)(color.R * 255 + 0.5f), (byte)(color.G * 255 + 0.5f), (byte)(color.B * 255 + 0.5f), (byte)(color.A * 255 + 0.5f));

    // The game's own face, where its fonts are installed; otherwise the system's.
    private static SKTypeface Typeface(SKFontStyle style) =>
        SKFontManager.Default.MatchFamily("Averia Serif GWF", style) ?? SKTypeface.FromFamilyName(null, style);

    private static List<string> Wrap(string message, SKFont font, float width)
    {
        List<string> lines = [];
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            var words = paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word => Cut(word, font, width));
            foreach (var word in words)
            {
                var longer = line.Length == 0 ? word : $"{line} {word}";
                if (line.Length > 0 && font.MeasureText(longer) > width)
                {
                    lines.Add(line);
                    longer = word;
                }
                line = longer;
            }
            lines.Add(line);
        }
        return lines;
    }

    // A word wider than the line, such as a long path, in pieces that fit.
    private static IEnumerable<string> Cut(string word, SKFont font, float width)
    {
        while (font.MeasureText(word) > width && word.Length > 1)
        {
            var fits = Enumerable.Range(1, word.Length - 1)
                .TakeWhile(length => font.MeasureText(word[..length]) <= width)
                .LastOrDefault(1);
            yield return word[..fits];
            word = word[fits..];
        }
        yield return word;
    }
}
