/*
 * Checks the boosters that add room: extra capacity, which raises the road's limit by 2, and extra
 * holders, which grow line by line. Play.WithBoosters supplies three items of each kind used here,
 * so the counts left over show what was spent. The last test shows that the effects do not depend
 * on the flying tokens.
 */
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

public sealed class ExtraRoomBoosterTests
{
    private static int TokensOut => PoolFactory.instance.GetPool(ObjectType.ExtraCapacityAnimationObject)!.ActiveCount;

    [Fact]
    public void TheLabelShowsTheNewCapacityWhenTheTokenLandsEvenWhileCarsPark()
    {
        using var game = Play.WithBoosters(20, "GGRRRRRR", "", "BBYY", "YYBB");
        game.Tap(0);
        // Starts the booster once the first red car has parked, while the others are still
        // arriving.
        game.WaitUntil(() => game.Cars(1) == "R");

        game.Click(ExtraCapacity);
        game.WaitUntil(() => CurrentBoard.Gameplay.conveyorCapacity == 22);
        Assert.True(CurrentBoard.Gameplay.AnyLevelEndOperationsExist);
        // Stops at whichever comes first. If the token left before the label changed, the next
        // assertion would see the old capacity and fail.
        game.WaitUntil(() => TokensOut == 0 || game.CapacityLabel.EndsWith("/22"));

        Assert.EndsWith("/22", game.CapacityLabel);
        Assert.Equal((0, 2), (TokensOut, Holdings.Count(ExtraCapacity)));
        Assert.True(!game.IsBoosterBusy && GameUIEventSystem.IsActive);
    }

    [Fact]
    public void ExtraHoldersGrowOneAtATimeAndAUseWithNothingLeftStillCosts()
    {
        using var game = Play.WithBoosters(20, "RRBB", "BBRR", "extra", "extra");
        // Three items plus four make seven, one for each row below.
        Holdings.Grant(ExtraHolder, 4);

        // The first growth gives a holder two lines and later ones add a single line up to 4. The
        // second holder starts when the first is full, and the repeated (4, 4) is the use that
        // changes nothing but is still spent.
        foreach (var lines in ((int, int)[])[(2, 0), (3, 0), (4, 0), (4, 2), (4, 3), (4, 4), (4, 4)])
        {
            game.Use(ExtraHolder);
            game.Wait(1.2);
            Assert.Equal(lines, (game.Holders[2].GetTotalLineCount(), game.Holders[3].GetTotalLineCount()));
        }

        Assert.Equal(0, Holdings.Count(ExtraHolder));
    }

    [Fact]
    public void BoostersWorkWithoutTheirTokens()
    {
        using var game = Play.WithBoosters(20, "RRRRBB", "GGBB");
        var spare = PoolFactory.instance;
        spare.ClearInstance();
        var tokens = BoosterTokens.Pools.Select(pool => pool.type);
        // The replacement pool keeps the former presets except those of the token types, so the
        // boosters find no token to fly.
        Scenes.Root.AddService(new PoolFactory { presets = [.. spare.presets.ExceptBy(tokens, pool => pool.type)] });

        game.Use(ExtraCapacity);
        game.Use(RemoveColor);

        Assert.Equal(("0/22", "BB"), (game.CapacityLabel, game.Cars(0)));
        Assert.True(GameUIEventSystem.IsActive);
    }
}
