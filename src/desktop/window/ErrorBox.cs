using SDL;
using static SDL.SDL3;

namespace Pebblemoor.Desktop;

/// <summary>The system's own box for an error, for the player who started the game from the desktop and has no terminal to read.</summary>
internal static unsafe class ErrorBox
{
    /// <summary>Waits until the player dismisses it. Answers false where it could not be shown, as with no display at all.</summary>
    public static bool Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
}
