namespace Pebblemoor.Tests;

// The panels around a level.
public sealed partial class Play
{
    /// <summary>One tap on the first holder wins it.</summary>
    public static LevelData OneTapLevel => TestLevel.Of(capacity: 16, "RRBB", "BB");

    public void WaitForPanel<T>()
        where T : Panel => WaitUntil(() => Sight.Panels().Contains(typeof(T).Name), what: $"{typeof(T).Name} is open");

    /// <summary>Plays a <see cref="OneTapLevel"/> to its win panel.</summary>
    public void WinInOneTap()
    {
        Tap(holder: 0);
        WaitForPanel<WinPanel>();
    }

    /// <summary>Clicks a button, and a moment later whatever is then in its place.</summary>
    public void DoubleClick(string button)
    {
        WaitUntil(() => Sight.Buttons().Any(seen => seen.Name == button), what: $"the button {button} can be pressed");
        Wait(0.5);
        var (_, x, y) = Sight.Buttons().First(seen => seen.Name == button);
        Click(x, y);
        Wait(0.15);
        Click(x, y);
    }
}
