/*
 * Records the numeric game statuses raised during a won, a paused and left, and a failed level,
 * and compares them with exact lists. The handler is attached in the constructor, and xUnit builds
 * a new instance per test, so _heard starts empty and also catches the statuses of the boot.
 */
namespace Pebblemoor.Tests;

/// <summary>Features compare whole status values, so play has to produce exactly these.</summary>
public sealed class StatusCourseTests
{
    private readonly List<int> _heard = [];

    public StatusCourseTests() => GameplaySignal.OnGameStatusChanged += status => _heard.Add((int)status);

    [Fact]
    public void FirstLevelIsTaughtAndWon()
    {
        using var game = Play.Level(Play.OneTapLevel, number: 1);

        game.Tap(holder: 0);
        game.WaitUntil(() => game.IsWon);

        Assert.Equal([2, 8, 24, 40, 4136, 40, 1160], _heard);
    }

    [Fact]
    public void LevelIsPausedResumedAndLeft()
    {
        using var game = Play.Level(capacity: 12, "RRBBRRBB", "BBRRBBRR");
        game.Send(holder: 0);
        // Drops the statuses of the boot and the first move, so the list below begins with the
        // pause.
        _heard.Clear();

        game.Click("Pause");
        game.Click("Resume");
        game.Click("Restart level");
        game.Click("Leave");
        game.WaitForPanel<RetryPanel>();

        // As sums of bits, 40 is 32 + 8 and 2056 is 2048 + 8: a pause replaces the 32 and resuming
        // restores it.
        Assert.Equal([2056, 40, 2056, 904], _heard);
    }

    [Fact]
    public void FullRoadFailsTheLevelOnce()
    {
        using var game = Play.Level(capacity: 4, "BBRRRR", "GGYY");
        _heard.Clear();

        game.Tap(holder: 0);
        game.WaitUntil(() => game.IsLost);
        game.Wait(3);

        // The extra three seconds give a second failure time to show; the try count must still be
        // 1.
        Assert.Equal((392, 1), (_heard[0], LevelSystem.instance.LevelTryCountAtCurrentAttempt));
    }
}
