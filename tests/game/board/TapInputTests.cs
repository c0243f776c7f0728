/*
 * Checks which taps on a holder reach the board. A locked holder, a blocking game status, a layer
 * mask and a covering interface element each stop a tap, and the tests tell this from the try
 * count or the capacity label. The label shows the cars sent out against the road's capacity, so
 * it stays at 0/12 when a tap is refused.
 */
namespace Pebblemoor.Tests;

public sealed class TapInputTests
{
    [Fact]
    public void FirstAcceptedTapCountsATry()
    {
        using var game = Play.Level(capacity: 12, "lock:1 GG", "YYBBRR");

        game.Tap(holder: 0);
        Assert.Equal(0, LevelSystem.instance.LevelTryCount);

        game.Send(holder: 1);
        game.Send(holder: 1);
        // The tap on locked holder 0 is in neither number. Two sends give one try but two inputs,
        // so the try is counted once and the inputs add up.
        Assert.Equal((1, 2), (LevelSystem.instance.LevelTryCount, CurrentBoard.Gameplay.InputController.InputCount));
    }

    [Theory]
    [InlineData(GameStatus.Tutorial, "2/12")]
    [InlineData(GameStatus.Pause, "0/12")]
    [InlineData(GameStatus.BoosterBeingUsed, "0/12")]
    [InlineData(GameStatus.WaitingForBoosterUsage, "0/12")]
    public void StatusDecidesWhetherATapSendsCars(GameStatus status, string label)
    {
        using var game = Play.Level(capacity: 12, "BBRR", "GGYY");
        GameManager.instance.SetGameStatus(status);

        game.Tap(holder: 0);

        Assert.Equal(label, game.CapacityLabel);
    }

    [Fact]
    public void ClickOnTheInterfaceOrOutsideTheAllowedLayersMissesTheBoard()
    {
        using var game = Play.Level(capacity: 12, "BBRR", "GGYY");
        // A mask with just bit 20 set makes the tap miss the holder. Raising null lifts the limit
        // again, which the last tap relies on.
        CommonSignal.SetExternalInputLayer.Raise(1 << 20);
        game.Tap(holder: 0);
        CommonSignal.SetExternalInputLayer.Raise(null);

        var cover = new RectNode("Cover") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero };
        cover.Add(new Image { BlocksInput = true });
        cover.SetParent(CurrentBoard.Gameplay.UIController.PanelParentTransform, keepWorld: false);
        game.Step();
        game.Tap(holder: 0);
        // Covers both refused taps at once: had either sent the front run BB, the label would read
        // 2/12.
        Assert.Equal("0/12", game.CapacityLabel);

        cover.Destroy();
        game.Tap(holder: 0);
        Assert.Equal("2/12", game.CapacityLabel);
    }
}
