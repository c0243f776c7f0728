namespace Pebblemoor.Tests;

/// <summary>A player who only wants to get on: closes what is open, starts a level and taps until it ends.</summary>
public sealed class CalmPlayer(Play game, Random dice)
{
    private const double GlanceSeconds = 0.5;
    private const int MostGlances = 240;
    private const int MostTaps = 2000;

    /// <summary>The buttons that lead towards a level, the most direct first.</summary>
    private static readonly string[] WaysOn =
        ["Cancel", "Got it", "Continue", "Continue with ads", "Resume", "Stay", "Retry", "Close", "PLAY", "Home"];

    public static bool IsBoardOpen =>
        GameManager.instance?.GameplayController?.InputController.IsReadyForClick is true
        && !SceneLoader.instance.IsLoading && Sight.Panels().Count == 0 && !Play.IsAdShowing;

    /// <summary>Fails unless a few clicks lead to a board that takes taps.</summary>
    public void GetToABoard()
    {
        for (var glance = 0; !IsBoardOpen; glance++)
        {
            Assert.True(glance < MostGlances, "No click leads on.");
            ClickOn();
            game.Wait(GlanceSeconds);
        }
    }

    /// <summary>Fails unless taps alone win or lose the level.</summary>
    public void EndTheLevel()
    {
        for (var tap = 0; !game.Status.HasFlag(GameStatus.Finished); tap++)
        {
            Assert.True(tap < MostTaps, "The level is neither won nor lost.");
            if (IsBoardOpen)
            {
                game.Tap(dice.Next(game.Holders.Count));
            }
            else
            {
                ClickOn();
            }

            game.Wait(dice.NextDouble() * GlanceSeconds);
        }
    }

    private void ClickOn()
    {
        if (Sight.Panels().Contains(nameof(ExtraLifePanel)))
        {
            game.PauseFor(TimeSpan.FromHours(1));
        }

        var buttons = Sight.Buttons();
        if (WaysOn.SelectMany(name => buttons.Where(button => button.Name == name)).FirstOrDefault() is { } way)
        {
            game.Click(way.X, way.Y);
        }
        else if (Sight.Texts().Contains("Tap to claim"))
        {
            game.Click(Screen.Width / 2f, Screen.Height / 2f);
        }
    }
}
