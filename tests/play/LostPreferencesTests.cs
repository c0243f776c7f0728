/*
 * Checks that progress, the ad flag and holdings outlive a cut-off preferences.json: one process
 * plays, a second boots on the damaged file and is killed, and the test's own boot then reads the
 * values.
 */
using static _GameCore.Modules.Economy.InventoryItemType;
using static Pebblemoor.Tests.Holdings;

namespace Pebblemoor.Tests;

public sealed class LostPreferencesTests
{
    [Fact]
    public void RuinedPreferencesComeBackFromTheSaveCopyAndStay()
    {
        var folder = Save(level: 24);
        FreshProcess.Run(folder, static folder =>
        {
            using var game = Play.Boot(folder);
            Grant(Coin, 750);
            Grant(Shuffle, 4);
            Grant(InventoryItem.Unlimited(Undo, 900));
            InventorySystem.LifeSystem.DecreaseLifeCount();
            VNPlayerPrefs.SetBool("AdsRemoved", true);
        });
        // The text stops inside its first key, so it can't be parsed as JSON.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"LevelIn");
        FreshProcess.Run(folder, static folder =>
        {
            Play.Boot(folder);
            Kill();
        });

        using var game = Play.Boot(folder);

        Assert.Equal((23, true), (LevelSystem.instance.LevelIndex, VNPlayerPrefs.GetBool("AdsRemoved")));
        // The 1250 coins are the starting 500 plus the 750 granted, and four lives are five less
        // the one taken.
        Assert.Equal((1250, 4, 7, 0), (Count(Coin), Count(Life), Count(Shuffle), Seconds(Life)));
        Assert.InRange(Seconds(Undo), 890, 900);
    }
}
