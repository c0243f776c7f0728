/*
 * Carries SDL's queued events over to the game's input and keeps track of whether the window is
 * minimized. PumpEvents empties the queue, and mouse positions pass through ToScreen on their way.
 * A scripted run calls IgnoreEvents instead, which discards everything, so quit requests and
 * minimizing have no effect there.
 */
using SDL;
using static SDL.SDL3;

namespace Pebblemoor.Desktop;

public sealed unsafe partial class GameWindow
{
    public bool IsMinimized { get; private set; }

    /// <summary>Hands the queued mouse events to the game; a request to close the window asks it to quit.</summary>
    public void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    IsMinimized = true;
                    break;
                // A minimized window can also come back straight to maximized, so either event
                // clears the flag.
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    IsMinimized = false;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Input.ReportMove(ToScreen(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Input.ReportPress(ToScreen(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Input.ReportRelease(ToScreen(next.button.x, next.button.y));
                    break;
                // Held keys report once. Keys without a character have codes above the range of
                // char, and the cast would turn them into others: F1, 0x4000003A, would arrive as
                // a colon.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat && (uint)next.key.key <= char.MaxValue:
                    Input.ReportKey((char)next.key.key);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    Input.ReportWheel(next.wheel.y);
                    break;
            }
        }
    }

    /// <summary>Drops the queued events, for a run whose input comes from a script.</summary>
    public void IgnoreEvents()
    {
        // Gathers what the system still holds first, or the flush would miss it.
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    private Vector2 ToScreen(float x, float y)
    {
        int width, height;
        // The size is asked for at each event, so a resize counts at once. It is in window
        // coordinates, as the mouse position is, not in pixels.
        SDL_GetWindowSize(_window, &width, &height);
        return new ViewFit(new Size(width, height)).ToScreen(new Vector2(x, y));
    }
}
