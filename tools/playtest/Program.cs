/*
 * Runs the playtest session: it starts the game, then answers each input line with one line of
 * JSON until the input ends or the game asks to quit. Exit codes are 0 for a finished session, 1
 * for a folder or display failure and 2 for bad arguments.
 */
using Pebblemoor.Content;
using Pebblemoor.Desktop;

namespace Pebblemoor.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (Options.Parse(args) is not { DataDirectory: { } folder } options)
        {
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }

        try
        {
            // As the game itself does, so that what is measured through here is what a player's game holds.
            Housekeeping.Start();
            using var window = options.HasWindow ? new GameWindow() : null;
            // Declared after the window, so it is disposed first and the game shuts down while the
            // window still exists.
            using var driver = new Driver(PebblemoorGame.Definition, folder, options.Utc);
            var commands = new Commands(driver, window, options.ShotSize);
            while (!App.IsQuitRequested && Console.ReadLine() is { } line)
            {
                commands.Run(line);
                Console.WriteLine(Report.Line(driver));
            }

            return 0;
        }
        catch (Exception exception) when (exception is PlayerFolderException or DisplayException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
