/*
 * Plays the guided lessons and tests their tools: the highlight mask, the pointing hand and the
 * arrow. Lesson tests open a level by its number, since that decides which lesson runs, and follow
 * the texts and the Tutorial flag in the status. Tool tests use a plain one-tap level and drive
 * the shared objects of TutorialsHelper directly, so these exist only once a game has started.
 */
namespace Pebblemoor.Tests;

public sealed class TutorialTests
{
    private const GameStatus PlainPlay = GameStatus.GameScene | GameStatus.Playing;

    /// <summary>
    /// During the lesson a tap on holder 1 must do nothing: the road stays empty and the Tutorial
    /// flag stays set. After holder 0 has been sent, holder 1 works too.
    /// </summary>
    [Fact]
    public void FirstLessonTakesOnlyItsHolderAndThenFreesEverything()
    {
        using var game = Play.Level(TestLevel.Of(12, "RRBBRRBB", "BBRRBBRR"), number: 1);
        Assert.Equal(["Tap the box to sort the cars"], Sight.Texts());
        Assert.Empty(Sight.Buttons());

        game.Tap(holder: 1);
        game.Wait(1);
        Assert.Equal(("", PlainPlay | GameStatus.Tutorial), (game.Road, game.Status));

        game.Send(holder: 0);
        game.Send(holder: 1);
        // BBRRBBRR gives up its last RR, leaving BBRRBB; the slice ignores cars that may have
        // parked behind those six since.
        Assert.Equal(("BBRRBB", PlainPlay), (game.Cars(holder: 1)[..6], game.Status));
        Assert.Contains('R', game.Road);
        Assert.False(TutorialsHelper.TutorialHand.tutorialHandSprite.IsActiveAndEnabled);
        game.Click("Pause");
        game.WaitForPanel<PausePanel>();
    }

    /// <summary>
    /// Levels 1 and 2 each have a lesson and level 3 has none. The unchanged gameplay object proves
    /// that no scene was loaded in between.
    /// </summary>
    [Fact]
    public void FirstThreeLevelsFollowInOneSceneAndEndOnTheWinPanel()
    {
        using var game = Play.Level(Play.OneTapLevel, number: 1);
        var gameplay = CurrentBoard.Gameplay;

        game.Tap(holder: 0);
        game.WaitForText("Only send cars to the box \n with the same color");
        game.Tap(holder: 0);
        game.WaitForText("Level 3");
        game.WaitUntilPlaying();
        Assert.False(TutorialsHelper.IsThereAnyActiveTutorial());
        game.WinInOneTap();

        Assert.Same(gameplay, CurrentBoard.Gameplay);
    }

    /// <summary>
    /// Holder 0 is not the tunnel, yet sending it ends the lesson and makes the pause button
    /// available again.
    /// </summary>
    [Fact]
    public void TunnelLessonFollowsTheFeaturePanelAndEndsOnAnyHolder()
    {
        using var game = Play.OpenLevel(TestLevel.Of(12, "RRBBRRBB", "tunnel BBRRBBRR"), number: 91);
        game.Click("Got it");
        game.WaitForText("Tunnel contains cars inside!");

        game.Send(holder: 0);

        Assert.Equal(PlainPlay, game.Status);
        Assert.Contains(Sight.Buttons(), button => button.Name == "Pause");
    }

    /// <summary>
    /// The reload comes before the lesson's tap, so the lesson must not count as done and has to
    /// start over and remain playable.
    /// </summary>
    [Fact]
    public void LessonThatIsCutShortByAReloadRunsAgain()
    {
        using var game = Play.Level(Play.OneTapLevel, number: 1);
        var gameplay = CurrentBoard.Gameplay;

        gameplay.ReloadGameScene();
        game.WaitUntil(() => gameplay.IsDestroyed);
        game.WaitUntilPlaying();
        Assert.Equal(["Tap the box to sort the cars"], Sight.Texts());
        game.Tap(holder: 0);

        game.WaitUntil(() => game.IsWon);
    }

    [Fact]
    public void HighlightedButtonAnswersThroughTheMaskUntilItIsCleared()
    {
        using var game = Play.Level(Play.OneTapLevel);
        var button = CurrentBoard.Gameplay.UIController.topBar.settingsButton;
        // Without its usual listeners the button can only reach the callback given to the
        // highlight, so calls counts nothing else.
        button.RemoveAllListeners();
        var calls = 0;
        Assert.True(TutorialsHelper.TryGetTutorial<SortCarsTutorial>(out var tutorial));

        game.Await(tutorial.HighlightUIObject(button.Node, () => calls++));
        // Highlights the same button a second time; the one clear below must undo both.
        ObjectHighlighter.HighlightUIObject(button.Node, sortingOrder: 5);
        Assert.Equal(["Pause"], Sight.Buttons().Select(seen => seen.Name));
        game.DoubleClick("Pause");
        tutorial.ClearHighlightedUIObject(button.Node);

        // The double click counts once, as the first click uses up the callback.
        Assert.Equal(1, calls);
        Assert.Empty(Sight.Buttons());
    }

    [Fact]
    public void HandHidesAfterItsLastClick()
    {
        using var game = Play.Level(Play.OneTapLevel);
        var hand = TutorialsHelper.TutorialHand;

        hand.Click(Vector3.Zero, clickCount: 2);
        // Two clicks last two clip lengths: at 1.5 the hand is still busy, at 2.5 it must be gone.
        game.Wait(1.5 * hand.clickAnimation.Length);
        Assert.True(hand.tutorialHandSprite.IsActiveAndEnabled);
        game.Wait(hand.clickAnimation.Length);

        Assert.False(hand.tutorialHandSprite.IsActiveAndEnabled);
    }

    [Fact]
    public void HandStaysDownUntilItIsReleased()
    {
        using var game = Play.Level(Play.OneTapLevel);
        var hand = TutorialsHelper.TutorialHand;
        var glove = hand.tutorialHandSprite;

        hand.Hold();
        game.Wait(2);
        // Pressed means fully opaque and smaller than normal size; without a release the hand must
        // still be so after two seconds.
        Assert.True(glove is { IsActiveAndEnabled: true, Alpha: 1, Node.LocalScale.X: < 1 });

        hand.Release();
        game.Wait(1);
        Assert.True(glove is { IsActiveAndEnabled: true, Node.LocalScale.X: 1 });
    }

    /// <summary>
    /// The target is 200 wide, so its edge lies 100 from the centre and an offset of 120 puts the
    /// arrow at 220. The bob of 40 brings it to 180. For Above that is (0, 220), then (0, 180),
    /// with the arrow's up pointing to (0, -1).
    /// </summary>
    [Theory]
    [InlineData(AlignableMessagePanel.Position.Above, 0, 1)]
    [InlineData(AlignableMessagePanel.Position.Below, 0, -1)]
    [InlineData(AlignableMessagePanel.Position.Right, 1, 0)]
    [InlineData(AlignableMessagePanel.Position.Left, -1, 0)]
    public void ArrowStandsBesideItsTargetAndPointsAndBobsTowardIt(AlignableMessagePanel.Position side, float x, float y)
    {
        using var game = Play.Level(Play.OneTapLevel);
        var overlay = TutorialsHelper.UIController;
        var (arrow, target) = (overlay.tutorialArrow, overlay.Rect.Box("Target", At.Size(200)));
        var outward = new Vector2(x, y);

        overlay.SetTutorialArrowState(true);
        overlay.AlignTutorialArrow(side, target, offset: 120, animationOffset: 40);
        Assert.Equal(0, Vector2.Distance(outward * 220, arrow.AnchoredPosition), tolerance: 0.1);
        Assert.Equal(0, Vector2.Distance(-outward, arrow.Up.XY), tolerance: 0.01);

        // One second brings the bob to its near end, where the distance is smallest.
        game.Wait(1);
        Assert.Equal(0, Vector2.Distance(outward * 180, arrow.AnchoredPosition), tolerance: 1.0);
    }
}
