/*
 * Kills the game's process at random moments and checks what the next process finds in the same
 * folder. The game reports on its standard output in lines of a word, the wins and the purchases:
 * "found" once after starting, "tried" just before an action, and "safe" a second after a change.
 * The test keeps the latest "safe" and "tried" counts as the lower and upper bound for the next
 * "found". Whatever is found then becomes both bounds, and the next round starts from there.
 */
using System.Diagnostics;
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

/// <summary>A seed is one player whose game is killed five times. PEBBLEMOOR_KILL_SEEDS=1-40 makes that 200 kills.</summary>
public sealed class KillTests
{
    private const int KillsPerSeed = 5;
    private const int FirstLevel = 22;
    private const int StartCoins = 500;
    private const int CoinsPerWin = 40;

    public static TheoryData<int> Seeds => Stretch.Seeds("PEBBLEMOOR_KILL_SEEDS", otherwise: "1");

    /// <summary>
    /// Worked out from the level, so level 25 means three wins. It needs a running game and is read
    /// only in the game's process.
    /// </summary>
    private static int Wins => LevelSystem.instance.VisibleLevel - FirstLevel;

    private static List<Purchase> Purchases => IAPController.PurchaseHistory.purchases;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoWinOrPurchaseOlderThanASecondIsLostOrDoubled(int seed)
    {
        var (folder, dice) = (Holdings.Save(level: FirstLevel), new Random(seed));
        Dictionary<string, (int Wins, int Purchases)> told = new() { ["safe"] = (0, 0), ["tried"] = (0, 0) };
        // One run more than there are kills to check: the last run only verifies what the kill
        // before it left behind.
        for (var run = 0; run <= KillsPerSeed; run++)
        {
            if (dice.Next(3) == 0)
            {
                // One more kill, while the game is starting and repairing what the last one left.
                using var starting = FreshProcess.Start(folder, Start);
                // Start prints an empty line before it opens the game, so the delay of up to 1.5
                // seconds does not include the launch of the process.
                starting.StandardOutput.ReadLine();
                Kill(starting, afterMilliseconds: dice.Next(1500));
            }

            using var game = FreshProcess.Start(folder, WinAndBuyForEver);
            var (_, wins, purchases) = Hear(game);
            // The game plays for ever, so the finally block must end it even if an assertion
            // fails.
            try
            {
                // After "safe 2 1" and "tried 3 1" the game may find two or three wins, but
                // exactly one purchase.
                Assert.InRange(wins, told["safe"].Wins, told["tried"].Wins);
                Assert.InRange(purchases, told["safe"].Purchases, told["tried"].Purchases);
                // An attempt that did not survive leaves the upper bound here, and what has been
                // found once may not be lost later.
                told["safe"] = told["tried"] = (wins, purchases);
                for (var lines = run == KillsPerSeed ? 0 : dice.Next(8); lines > 0; lines--)
                {
                    var line = Hear(game);
                    told[line.Word] = (line.Wins, line.Purchases);
                }
            }
            finally
            {
                // Half of the kills fall right behind a win or a purchase, where the writes are.
                Kill(game, afterMilliseconds: dice.Next(dice.Next(2) == 0 ? 60 : 1000));
            }

            // The game may have said more before it died than was heard. Without these lines the
            // bounds would be too old for the next run. The end of the output, or a line cut short
            // of three words, ends the loop.
            while (Parse(game.StandardOutput.ReadLine()) is { } line)
            {
                told[line.Word] = (line.Wins, line.Purchases);
            }
        }
    }

    private static void Kill(Process game, int afterMilliseconds)
    {
        // The wait is also the delay: it returns true only if the process ended before its time
        // was up, and then there was nothing to kill.
        if (game.WaitForExit(afterMilliseconds))
        {
            Assert.Fail($"The game ended by itself: {game.StandardError.ReadToEnd()}");
        }

        game.Kill();
        // Kill does not wait for the end, and the next process must not open the folder while this
        // one still lives.
        game.WaitForExit();
    }

    private static (string Word, int Wins, int Purchases) Hear(Process game) =>
        Parse(game.StandardOutput.ReadLine()) ?? throw new InvalidOperationException(game.StandardError.ReadToEnd());

    /// <summary>
    /// "found 2 1" becomes ("found", 2, 1); null and lines without exactly three words give null.
    /// </summary>
    private static (string Word, int Wins, int Purchases)? Parse(string? line) =>
        line?.Split(' ') is [var word, var wins, var purchases] ? (word, int.Parse(wins), int.Parse(purchases)) : null;

    private static void Start(string folder)
    {
        Console.WriteLine();
        Open(folder);
        // Only a kill may end this process, since Kill fails the test if it ends by itself.
        Thread.Sleep(Timeout.Infinite);
    }

    private static Play Open(string folder)
    {
        var game = Play.OpenLevel(Play.OneTapLevel, folder: folder);
        new CalmPlayer(game, new Random(0)).GetToABoard();
        return game;
    }

    private static void WinAndBuyForEver(string folder)
    {
        var game = Open(folder);
        var bought = Purchases.SelectMany(purchase => purchase.packageItems ?? []).Where(item => item.itemType == Coin);
        // Coins must agree with the wins and purchases that were found: three wins and a purchase
        // of 1000 coins make 500 + 120 + 1000 = 1620.
        Assert.Equal(StartCoins + (Wins * CoinsPerWin) + bought.Sum(item => item.amount), Holdings.Count(Coin));
        Console.WriteLine($"found {Wins} {Purchases.Count}");

        Watchman.Watch(game);
        game.Stepped += () => Thread.Sleep(1);
        ReportWhatIsSafe().Forget();
        var player = new CalmPlayer(game, new Random(0));
        while (true)
        {
            player.GetToABoard();
            game.OpenStore();
            game.Click("Buy");
            game.WaitForText("Test purchase: no money is taken");
            game.Wait(0.3);
            // Said before the click, because a kill right after it may or may not leave the
            // purchase stored. The upper bound must already allow for it.
            Console.WriteLine($"tried {Wins} {Purchases.Count + 1}");
            game.Click("Confirm");

            player.GetToABoard();
            Console.WriteLine($"tried {Wins + 1} {Purchases.Count}");
            game.WinInOneTap();
        }
    }

    private static async Task ReportWhatIsSafe()
    {
        while (true)
        {
            var state = (Wins, Purchases.Count);
            await Wait.Until(() => state != (Wins, Purchases.Count));
            // The counts enter the line at the change and not when it is printed, so a later win
            // is not called safe too early.
            SayInASecond($"safe {Wins} {Purchases.Count}").Forget();
        }
    }

    // The game runs faster than the wall clock, and the disk gets its second on both.
    private static async Task SayInASecond(string line)
    {
        var clock = Stopwatch.StartNew();
        await Wait.RealSeconds(1);
        await Wait.Until(() => clock.Elapsed.TotalSeconds >= 1);
        Console.WriteLine(line);
    }
}
