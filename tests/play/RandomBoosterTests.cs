/*
 * Plays a range of shipped levels with seeded random taps and boosters, and lets CarCensus check
 * the cars after each game step. The first moves mix boosters with taps; later moves are taps
 * alone, so the level can run to its end.
 */
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

/// <summary>A restless player on the shipped levels, who taps and boosts at any moment.</summary>
public sealed class RandomBoosterTests
{
    private const int RestlessMoves = 70;
    private const int MovesToEnd = 1500;

    /// <summary>
    /// Repeats are weights: Undo and Shuffle are each drawn three times in nine, the others once in
    /// nine.
    /// </summary>
    private static readonly InventoryItemType[] Boosters =
        [Undo, Undo, Undo, Shuffle, Shuffle, Shuffle, ExtraCapacity, ExtraHolder, RemoveColor];

    // Hidden cars, locks, ice, single-colour holders, covers, padlocks, tunnels, and levels that mix them.
    public static TheoryData<int> Levels => [19, 24, 33, 43, 58, 73, 93, 120, 149];

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoCarIsLostOrDoubledAndTheLevelStillEnds(int level)
    {
        using var game = Play.OpenLevel(null, level);
        new Autopilot(game).GetPastIntroductions();
        // The grant runs once per entry, so Undo gets 3 × 70 = 210. Even a booster listed once
        // can't run out within the restless moves.
        Array.ForEach(Boosters, booster => Holdings.Grant(booster, RestlessMoves));

        // The level number is the seed, so a failing level replays the same choices.
        PlayToTheEnd(game, new Random(level));
    }

    private static void PlayToTheEnd(Play game, Random dice)
    {
        var census = new CarCensus();
        for (var move = 0; move < MovesToEnd && !game.Status.HasFlag(GameStatus.Finished); move++)
        {
            if (move < RestlessMoves && dice.Next(3) == 0)
            {
                game.Click(Boosters[dice.Next(Boosters.Length)]);
            }
            else
            {
                game.Tap(dice.Next(game.Holders.Count));
            }

            // Half the moves wait 0 to 7 steps and half 0 to 69, so input lands both during
            // movement and after it.
            for (var steps = dice.Next(dice.Next(2) == 0 ? 8 : 70); steps > 0; steps--)
            {
                game.Step();
                census.Check();
            }
        }

        var board = string.Join(" | ", game.Holders.Select(holder => string.Join(' ', holder.Pieces.Select(car => car.ColorId))));
        Assert.True(game.Status.HasFlag(GameStatus.Finished), $"The level does not end: {game.Status}, {game.CapacityLabel}, {board}");
        game.WaitUntil(() => game.IsLost || !CurrentBoard.Gameplay.AnyLevelEndOperationsExist, seconds: 60);
        game.Wait(1);
        // A lost level may stop with cars still on the way, so the resting check is kept for wins.
        if (game.IsWon)
        {
            census.CheckAtRest();
        }
    }
}
