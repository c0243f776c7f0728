using System.Text;
using SDL;
using static SDL.SDL3;

namespace Pebblemoor.Desktop;

/// <summary>The system's own box for an error, for the player who started the game from the desktop and has no terminal to read.</summary>
internal static unsafe class ErrorBox
{
    /// <summary>The box is as wide as its longest line, which the system does not break: a message that names a path runs off the screen.</summary>
    private const int LineCharacters = 60;

    /// <summary>Waits until the player dismisses it. Answers false where it could not be shown, as with no display at all.</summary>
    public static bool Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Wrap(message), null);

    /// <summary>Breaks each line at spaces, so that none is longer than <see cref="LineCharacters"/> unless a single word is.</summary>
    private static string Wrap(string text) => string.Join('\n', text.Split('\n').Select(WrapLine));

    private static string WrapLine(string line)
    {
        var wrapped = new StringBuilder();
        var length = 0;
        foreach (var word in line.Split(' '))
        {
            if (length > 0)
            {
                var fits = length + 1 + word.Length <= LineCharacters;
                wrapped.Append(fits ? ' ' : '\n');
                length = fits ? length + 1 : 0;
            }

            wrapped.Append(word);
            length += word.Length;
        }

        return wrapped.ToString();
    }
}
