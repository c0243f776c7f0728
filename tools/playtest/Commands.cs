/*
 * Parses one line of text into words and carries it out through the driver, the autopilot or the
 * window. The public Run wraps the private one: the expected kinds of failure go to driver.Errors,
 * from where the next report takes them, and the session goes on. Other exceptions pass through to
 * the caller.
 */
using Pebblemoor.Desktop;

namespace Pebblemoor.Playtest;

/// <summary>Carries out the commands. One that cannot be carried out is reported among the errors.</summary>
internal sealed class Commands(Driver driver, GameWindow? window, Size shotSize)
{
    public void Run(string line)
    {
        try
        {
            Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            // Reached only when the command succeeded; both calls do nothing without a window.
            window?.IgnoreEvents();
            window?.Draw();
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException || exception.IsFileError())
        {
            driver.Errors.Add($"{line}: {exception.Message}");
        }
    }

    /// <summary>
    /// Parsing accepts "NaN", which would make no sense as a time or a point.
    /// </summary>
    private static float Number(string text) =>
        float.Parse(text) is var number && float.IsFinite(number) ? number : throw new FormatException("Not a finite number.");

    private void Run(string[] words)
    {
        switch (words)
        {
            case ["wait", var seconds]:
                driver.Wait(Number(seconds));
                break;
            // The first character tells points from names: "click -5 10" is a point, while "click
            // Play Again" falls through to the next case.
            case ["click", var x, var y] when !char.IsLetter(x[0]):
                driver.Click(Number(x), Number(y));
                break;
            case ["click", .. var name]:
                var button = Sight.Buttons().Find(seen => seen.Name == string.Join(' ', name))
                    ?? throw new InvalidOperationException("No such button can be pressed now.");
                driver.Click(button.X, button.Y);
                break;
            case ["press", var x, var y]:
                driver.Press(Number(x), Number(y));
                break;
            case ["move", var x, var y]:
                driver.Move(Number(x), Number(y));
                break;
            case ["release"]:
                driver.Release();
                break;
            case ["wheel", var notches]:
                driver.Wheel(Number(notches));
                break;
            // At least one word is needed. Words are joined again by single spaces, so longer gaps
            // shrink to one.
            case ["type", _, ..]:
                driver.Type(string.Join(' ', words[1..]));
                break;
            case ["solve"]:
                new Autopilot(driver).Solve();
                break;
            case ["shot", _, ..]:
                (window ?? throw new InvalidOperationException("A shot needs --window.")).SaveShot(string.Join(' ', words[1..]), shotSize);
                break;
            case ["quit"]:
                App.Quit();
                // The driver's owner disposes it again later, which its closed flag turns into
                // nothing.
                driver.Dispose();
                break;
            default:
                throw new FormatException("Unknown command.");
        }
    }
}
