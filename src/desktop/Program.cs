/*
 * Reads the command line, then starts the game or prints a text, and returns the exit code: 0 for
 * success, 1 when the folder or display fails, 2 for wrong arguments.
 */
using Pebblemoor.Content;

namespace Pebblemoor.Desktop;

internal static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    private const string Usage = """
        Usage: Pebblemoor [--data-dir DIR]

          --data-dir DIR   keep progress and settings in DIR instead of the per-user folder
          --version        print the version
          --help           print this text
        """;

    /// <summary>
    /// Patterns match the whole argument list, so order and count matter. A folder may be neither
    /// empty nor start with a dash: "--data-dir --help" prints the usage and returns 2, while
    /// "./-saves" is accepted.
    /// </summary>
    private static int Main(string[] args) => args switch
    {
        [] => Play(PlayerFolder.DefaultPath),
        ["--data-dir", [not '-', ..] path] => Play(path),
        ["--help" or "-h"] or ["--data-dir", _, "--help" or "-h"] => Say(Console.Out, Usage),
        ["--version"] or ["--data-dir", _, "--version"] => Say(Console.Out, $"Pebblemoor {App.Version}"),
        _ => Say(Console.Error, Usage, Misused),
    };

    private static int Play(string dataPath)
    {
        try
        {
            DesktopGame.Run(PebblemoorGame.Definition, dataPath);
            return 0;
        }
        catch (Exception exception) when (exception is PlayerFolderException or DisplayException)
        {
            // Where there is no display at all, there is no box either.
            Say(Console.Error, exception.Message);
            // Shown after the console line, so the message is already written if no box can
            // appear.
            ErrorBox.Show(exception.Message);
            return Failed;
        }
    }

    private static int Say(TextWriter writer, string text, int exitCode = 0)
    {
        writer.WriteLine(text);
        return exitCode;
    }
}
