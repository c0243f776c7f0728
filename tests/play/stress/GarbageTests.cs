/*
 * Plays the game on spoilt copies of a returning player's folder and passes if levels can still be
 * won and the offer after a loss can be answered. A test case makes the sound contents once and
 * derives its trials from them; spoiling works on a copy, so the sound contents serve for the next
 * trial. PlayOn then writes a trial to a new folder and plays there in a fresh process.
 */
namespace Pebblemoor.Tests;

/// <summary>
/// Whatever lies in the player's folder, the game starts and a level can be won. PEBBLEMOOR_GARBAGE=each spoils one key or file at a
/// time, which names the culprit and takes much longer. PEBBLEMOOR_GARBAGE_SEEDS=1-100 scatters more garbage.
/// </summary>
public sealed class GarbageTests
{
    public static TheoryData<Garbage.Kind> Kinds => [.. Enum.GetValues<Garbage.Kind>()];

    public static TheoryData<int> Seeds => Stretch.Seeds("PEBBLEMOOR_GARBAGE_SEEDS", otherwise: "1");

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheGameOutlivesGarbageInKeysAndFiles(Garbage.Kind kind)
    {
        var sound = FolderContents.OfAReturningPlayer();
        Spoiler spoil = value => Garbage.Spoil(value, kind);
        // By default a kind needs at most two runs, one with all keys spoilt together and one with
        // all files.
        IEnumerable<FolderContents> trials = Environment.GetEnvironmentVariable("PEBBLEMOOR_GARBAGE") == "each"
            ? [.. sound.Keys.Select(key => sound.SpoilKeys([key], spoil)), .. sound.Files.Select(file => sound.SpoilFiles([file], spoil))]
            : [sound.SpoilKeys(sound.Keys, spoil), sound.SpoilFiles(sound.Files, spoil)];

        // Some garbage changes nothing: Zero leaves the text "first" as it is. Such a trial would
        // only replay the sound folder, so it is skipped.
        Assert.All(trials.Where(trial => trial.IsSpoilt), PlayOn);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheGameOutlivesGarbageScatteredOverItsRecords(int seed)
    {
        var (sound, dice) = (FolderContents.OfAReturningPlayer(), new Random(seed));

        PlayOn(sound.SpoilKeys(sound.Keys, value => Garbage.Scatter(value, dice)));
    }

    [Fact]
    public void TheGameOutlivesEndlessRoadsAndNamelessProducts()
    {
        var sound = FolderContents.OfAReturningPlayer();
        Dictionary<string, Garbage.Kind> kinds = new()
        {
            ["capacities"] = Garbage.Kind.Huge,
            ["offerConditions"] = Garbage.Kind.Huge,
            ["phrases"] = Garbage.Kind.NullEntries,
        };

        PlayOn(sound.SpoilKeys(sound.Keys, value => Garbage.SpoilFields(value, kinds)));
    }

    private static void PlayOn(FolderContents contents) => FreshProcess.Run(contents.Write(), static folder =>
    {
        var game = Play.Launch(folder, TestApp.DefaultUtc.AddHours(2));
        var player = new CalmPlayer(game, new Random(0));
        // Watching begins before a board is reached, so that the start of the level gives the
        // watchman its census.
        Watchman.Watch(game);

        player.GetToABoard();
        new Autopilot(game).Solve();

        // The store and the offer after a loss have records of their own.
        player.GetToABoard();
        game.Wait(1);
        game.Tap(holder: 0);
        // Calls the offer directly, which spares filling the board until it is lost.
        CurrentBoard.Gameplay.InitializeEndGameOfferFlow(GameFailReason.BoardOverflow);
        game.Wait(2);
        foreach (var name in new[] { "Coins", "Close", "Play on" })
        {
            // Buttons are looked up anew for each name, because the click before may have changed
            // the screen. A name that is not there is passed over.
            if (Sight.Buttons().Find(button => button.Name == name) is { } button)
            {
                game.Click(button.X, button.Y);
                game.Wait(2);
            }
        }

        player.GetToABoard();
        game.Dispose();
    });
}
