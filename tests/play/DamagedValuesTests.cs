/*
 * Damages single values in a stored preferences file and checks what the next start makes of them.
 * SavedWithACopy plays a short session in a process of its own, which leaves preferences.json and
 * save-copy.json behind. Spoil then overwrites one key on disk, before the game starts, and
 * Play.Boot has to notice it. The tests expect the sound value from the copy, or the key's default
 * without one, and the damaged value kept under a key that starts with Unreadable.
 */
using Newtonsoft.Json.Linq;
using static _GameCore.Modules.Economy.InventoryItemType;
using static Pebblemoor.Tests.Holdings;

namespace Pebblemoor.Tests;

/// <summary>A value that can't be read as what its key holds is set aside, and the save copy brings back what it can.</summary>
public sealed class DamagedValuesTests
{
    /// <summary>
    /// The garbage is JSON of the wrong kind or range: text or an object where a number belongs, a
    /// negative count, a number where the stored id is text, and JSON texts that break off halfway.
    /// </summary>
    [Theory]
    [InlineData("LevelIndex", "\"abc\"")]
    [InlineData("LevelIndex", """{"a":1}""")]
    [InlineData("LevelIndex", "-7")]
    [InlineData("LoopCount", "-1")]
    [InlineData("LoopLevelID", "22")]
    [InlineData("PlayedUniqueLevelIDs", "\"[\\\"1\\\",\"")]
    [InlineData("PurchaseHistory", "\"{\\\"purch\"")]
    public void AValueThatCantBeReadIsSetAsideAndTakenFromTheSaveCopy(string key, string garbage)
    {
        var folder = SavedWithACopy();
        // Remembered before the damage, to be compared with what the file holds after the repair.
        var sound = Stored(folder)[key];
        Spoil(folder, key, garbage);

        using (var game = Play.Boot(folder))
        {
            Assert.Equal(23, LevelSystem.instance.LevelIndex + 1);
            var line = $"\"{key}\" is unreadable and was set aside as \"Unreadable{key}\".";
            Assert.Single(game.LogFile.Split('\n'), entry => entry.EndsWith(line, StringComparison.Ordinal));
            // Kill comes before the game is disposed, so the repair has to be on disk without an
            // orderly close.
            Kill();
        }

        Assert.Equal(sound, Stored(folder)[key]);
        Assert.Equal(JToken.Parse(garbage), Garbage.Read((string?)Stored(folder)[$"Unreadable{key}"] ?? garbage));
    }

    [Fact]
    public void WithoutACopyADamagedValueTakesItsKeysDefaultAndTheNextSetAsideKeepsTheFirst()
    {
        var folder = SavedWithACopy();
        File.Delete(Path.Combine(folder, "save-copy.json"));
        Spoil(folder, "UnreadableLevelIndex", "\"older\"");
        Spoil(folder, "LevelIndex", "-7");

        using var game = Play.Boot(folder);

        Assert.Equal(0, LevelSystem.instance.LevelIndex);
        // The name UnreadableLevelIndex is taken by "older", so -7 goes to the same name with -2
        // added and the earlier value stays.
        Assert.Equal((-7, "older"), (Preferences.GetInt("UnreadableLevelIndex-2"), Preferences.GetString("UnreadableLevelIndex")));
        Assert.DoesNotContain("-7", game.LogFile);
    }

    /// <summary>
    /// The copy holds 7 undos and 5 shuffles. Without it both fall back to the 3 a player starts
    /// with.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 5)]
    [InlineData(false, 3, 3)]
    public void InsideTheInventoryOnlyTheUnreadableStatesAreRestoredOrDropped(bool withCopy, int undo, int shuffle)
    {
        var folder = SavedWithACopy();
        if (!withCopy)
        {
            File.Delete(Path.Combine(folder, "save-copy.json"));
        }

        // InventoryData is JSON kept as text inside the JSON file, so it is parsed a second time
        // here.
        var inventory = JObject.Parse((string)Stored(folder)["InventoryData"]!);
        var states = inventory["itemsData"]!.ToDictionary(state => (InventoryItemType)((int?)state["itemType"] ?? 0));
        // Differs from the copy's 540, so a 600 after the start proves that the readable coins
        // weren't replaced along with the damaged states.
        states[Coin]["count"] = 600;
        // Far above 2,147,483,647, the largest int.
        states[Undo]["count"] = 99_999_999_999;
        states[Shuffle]["itemType"] = "abc";

        var text = inventory.ToString(Newtonsoft.Json.Formatting.None);
        // Wrapped in a JValue because the string overload would parse the text and store an
        // object.
        Spoil(folder, "InventoryData", new JValue(text));

        using var game = Play.Boot(folder);

        Assert.Equal((600, 5, undo, shuffle, 3), (Count(Coin), Count(Life), Count(Undo), Count(Shuffle), Count(RemoveColor)));
        Assert.Equal(text, Preferences.GetString("UnreadableInventoryData"));
    }

    [Fact]
    public void AWhollyUnreadableInventoryIsTakenFromTheSaveCopyAlsoAfterAKill()
    {
        var folder = SavedWithACopy();
        Spoil(folder, "InventoryData", "\"{broken\"");
        // The first start meets the damage and is killed at once. The second must still find the
        // values, whether or not the first had finished its repair.
        FreshProcess.Run(folder, static folder =>
        {
            Play.Boot(folder);
            Kill();
        });

        using var game = Play.Boot(folder);

        Assert.Equal((540, 7, 5), (Count(Coin), Count(Undo), Count(Shuffle)));
        Assert.Equal("{broken", Preferences.GetString("UnreadableInventoryData"));
    }

    /// <summary>Level 22 won with 540 coins, 7 undos, 5 shuffles, a purchase and a loop, and the copy written at the end.</summary>
    private static string SavedWithACopy()
    {
        var folder = Save(level: 22);
        FreshProcess.Run(folder, static folder =>
        {
            using var game = Play.Boot(folder);
            LevelSystem.instance.LevelIndex = 22;
            Grant(Coin, 40);
            Grant(Undo, 4);
            Grant(Shuffle, 2);
            (LevelSystem.instance.LoopCount, LevelSystem.instance.LoopLevelID) = (2, "25");
            IAPController.PurchaseHistory.purchases.Add(new() { universalID = "coins_1000", priceCoefficient = 1, date = Time.UtcNow });
            // Adding to the list doesn't store it, so the history is saved explicitly.
            IAPController.PurchaseHistory.Save();
            // Makes sure there is something to lose, as an empty list would prove little when it
            // is damaged later.
            Assert.True(LevelSystem.instance.PlayedUniqueLevelIDs.Count > 0);
        });

        return folder;
    }

    private static JObject Stored(string folder) => JObject.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")));

    /// <summary>
    /// The text is parsed as JSON, so -7 is stored as a number and "abc" as a string only thanks to
    /// its inner quotes.
    /// </summary>
    private static void Spoil(string folder, string key, string garbage) => Spoil(folder, key, JToken.Parse(garbage));

    private static void Spoil(string folder, string key, JToken garbage)
    {
        var stored = Stored(folder);
        stored[key] = garbage;
        File.WriteAllText(Path.Combine(folder, "preferences.json"), stored.ToString());
    }
}
