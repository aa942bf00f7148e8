/*
 * Empties SDL's event queue without waiting for more, and gives each event to two handlers in
 * turn. HandleWindow acts at once on the window and on the app's paused state, while Translate
 * turns input into an InputEvent that Run queues on the app. Events are taken one by one in SDL's
 * order, so a change of size refreshes the window's letterbox before later pointer positions are
 * converted through it.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Vostrel.MRV.Desktop;

/// <summary>Turns the window's events into the game's.</summary>
internal sealed unsafe class EventPump(GameWindow window, App app)
{
    public void Run()
    {
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
        {
            HandleWindow(next);
            // Null means that the game has no use for the event, such as a window event or an
            // unmapped key.
            if (Translate(next) is { } input)
                app.InputQueue.Enqueue(input);
        }
    }

    private void HandleWindow(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                app.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                app.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                app.SetPaused(false);
                window.Invalidate();
                break;
            // These sizes are in window units, as KeepMinimum expects; the pixel size has its own
            // event below.
            case SDL_EVENT_WINDOW_RESIZED:
                window.KeepMinimum(e.window.data1, e.window.data2);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                window.Invalidate();
                break;
            // Key repeats are left out, or holding F11 would flip the mode back and forth.
            case SDL_EVENT_KEY_DOWN when e.key.key == SDLK_F11 && !e.key.repeat:
                window.ToggleFullScreen();
                break;
        }
    }

    /// <summary>
    /// Pointer positions arrive in window units: at a pixel density of 2, (100, 50) becomes pixel
    /// (200, 100) before the letterbox is taken off. Nothing clamps them, so a point left of the
    /// picture gets a negative x. The GUI key counts as Control.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerDown(window.ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerUp(window.ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_WHEEL =>
            new InputEvent.Wheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), new(e.wheel.x, e.wheel.y)),
        SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key => new InputEvent.KeyDown(
            key,
            Shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
            Control: (e.key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0),
        SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key => new InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => new InputEvent.TextTyped(text),
        _ => null,
    };

    /// <summary>
    /// Keys not listed give null, which makes Translate drop both their press and their release;
    /// typed characters still arrive through the text event.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => null,
    };
}
