namespace Pebblemoor.Tests;

/// <summary>Clicks, drags, scrolls and walks away at random, drawn to buttons and holders often enough to get everywhere.</summary>
public sealed class RandomPlayer(Play game, Random dice)
{
    private const int MovesRemembered = 40;

    private readonly Queue<string> _moves = [];

    /// <summary>The last moves, oldest first, each with what the screen showed.</summary>
    public string Diary => string.Join('\n', _moves);

    public void PlayFor(double seconds)
    {
        var end = Time.UnscaledNow + seconds;
        while (Time.UnscaledNow < end)
        {
            // Moods last a while: only a run of taps loses a level, and only a run of hasty clicks finds a race.
            var (boardShare, longestRest) = (dice.OneOf(0.3, 0.7, 0.85, 1), dice.OneOf(4, 20, 60));
            for (var moves = dice.Next(5, 60); moves > 0; moves--)
            {
                Move(boardShare);
                Rest(dice.Next(longestRest));
            }
        }
    }

    public void Note(string move)
    {
        _moves.Enqueue($"{Time.UnscaledNow:F2} s [{GameManager.instance?.GameStatus}] {string.Join('+', Sight.Panels())}: {move}");
        if (_moves.Count > MovesRemembered)
        {
            _moves.Dequeue();
        }
    }

    /// <summary>Now and then pounces on a change of status: the first steps of a win, a loss or a panel are where the races are.</summary>
    private void Rest(int steps)
    {
        var status = GameManager.instance?.GameStatus;
        if (game.TryWaitUntil(() => GameManager.instance?.GameStatus != status, (double)steps / Time.StepsPerSecond) && dice.Next(2) == 0)
        {
            for (var moves = dice.Next(1, 8); moves > 0; moves--)
            {
                game.Step(dice.Next(10));
                Move(boardShare: 0.2);
            }
        }
    }

    private void Move(double boardShare)
    {
        if (CalmPlayer.IsBoardOpen && !FirstInputTracker.HasReceived && dice.Next(5) == 0)
        {
            Solve();
            return;
        }

        var (what, x, y) = Aim(boardShare);
        switch (dice.Next(100))
        {
            case < 70:
                Note($"click {what}");
                game.Click(x, y);
                break;
            case < 82:
                Note($"double click {what}");
                game.Click(x, y);
                game.Step(dice.Next(12));
                game.Click(x, y);
                break;
            case < 89:
                Note($"hold {what}");
                game.Press(x, y);
                game.Step(dice.Next(90));
                game.Release();
                break;
            case < 95:
                Drag(what, x, y);
                break;
            case < 98:
                Note($"wheel over {what}");
                game.Move(x, y);
                game.Wheel(dice.Next(-8, 9));
                break;
            default:
                var away = TimeSpan.FromSeconds(dice.OneOf(1, 5, 60, 60, 400, 2000, 100_000));
                Note($"away for {away}");
                game.PauseFor(away);
                break;
        }
    }

    private (string What, int X, int Y) Aim(double boardShare)
    {
        var (holders, buttons) = (BoardSight.Holders(), Sight.Buttons());
        if (holders.Count > 0 && dice.NextDouble() < (CalmPlayer.IsBoardOpen ? boardShare : 0.1))
        {
            var holder = dice.Next(holders.Count);
            return ($"holder {holder}", holders[holder].X, holders[holder].Y);
        }

        if (buttons.Count > 0 && dice.Next(6) > 0)
        {
            var boosters = buttons.FindAll(button => Enum.TryParse<InventoryItemType>(button.Name, out _));
            buttons = boosters.Count > 0 && dice.Next(2) == 0 ? boosters : buttons;

            // By name first, or a list of twelve products would outweigh its one way out.
            var name = dice.OneOf([.. buttons.Select(button => button.Name).Distinct()]);
            var button = dice.OneOf([.. buttons.Where(button => button.Name == name)]);
            return (name, button.X, button.Y);
        }

        var (x, y) = (dice.Next(Screen.Width), dice.Next(Screen.Height));
        return ($"{x},{y}", x, y);
    }

    private void Drag(string what, int x, int y)
    {
        var (target, endX, endY) = Aim(boardShare: 0.5);
        Note($"drag from {what} to {target}");
        game.Press(x, y);
        var steps = dice.Next(1, 20);
        for (var step = 1f; step <= steps; step++)
        {
            game.Move(float.Lerp(x, endX, step / steps), float.Lerp(y, endY, step / steps));
        }

        game.Release();
    }

    private void Solve()
    {
        Note("solve");
        try
        {
            new Autopilot(game).Solve();
        }
        catch (InvalidOperationException refusal) when (refusal.TargetSite?.DeclaringType == typeof(Autopilot))
        {
            // A booster may have changed the board that the solution was made for.
            Note(refusal.Message);
        }
    }
}
