namespace Pebblemoor.Tests;

/// <summary>The whole game, without a window, played through the pointer.</summary>
public sealed partial class Play : TestApp
{
    private Play(string? folder, DateTime? utc)
        : base(PebblemoorGame.Definition, folder, utc)
    {
    }

    /// <summary>Starts the game and stops in its first scene. See <see cref="TempFolder.Create"/> for a folder with a save.</summary>
    public static Play Launch(string? folder = null, DateTime? utc = null) => new(folder, utc);

    /// <summary>Starts the game and waits until the menu or the level is uncovered.</summary>
    public static Play Boot(string? folder = null, DateTime? utc = null)
    {
        var game = Launch(folder, utc);
        game.WaitUntil(() => Scenes.ActiveName is "MainMenu" or "GameScene");
        game.Wait(1);
        return game;
    }

    /// <summary>Waits until a button of that name can be pressed, and clicks it.</summary>
    public void Click(string button)
    {
        WaitUntil(() => Sight.Buttons().Any(seen => seen.Name == button), what: $"the button {button} can be pressed");
        var (_, x, y) = Sight.Buttons().First(seen => seen.Name == button);
        Click(x, y);
    }

    public void WaitForText(string text) => WaitUntil(() => Sight.Texts().Contains(text), what: $"\"{text}\" is shown");
}
