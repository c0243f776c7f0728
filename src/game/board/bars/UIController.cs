/*
 * Shows the level-complete banner and opens the settings and retry panels of the running level.
 * Both panels go through TryPause, so the game is paused before a panel appears and a paused game
 * opens no other. The banner is started by the OnFastGame signal, which is listened to only while
 * this component is enabled, or by a direct call to DisplayLevelCompleteImage. The level's text is
 * handed on to the top bar.
 */
namespace _Project.Scripts;

/// <summary>The game scene's interface: the two bars, the level-complete banner and the ways into a pause.</summary>
public sealed class UIController : SceneUIController
{
    /// <summary>
    /// The five durations run one after another, so the banner is gone 3.15 seconds after the call:
    /// 0.6 + 0.45 + 0.3 + 1.2 + 0.6.
    /// </summary>
    private const float BannerDelaySeconds = 0.6f;
    private const float BannerGrowSeconds = 0.45f;
    private const float BannerSettleSeconds = 0.3f;
    private const float BannerHoldSeconds = 1.2f;
    private const float BannerShrinkSeconds = 0.6f;
    private const float BannerPeakScale = 1.4f;
    private const float BannerRestScale = 1.1f;

    public required TopBar topBar;
    public required BottomBar bottomBar;
    public required Image levelCompleteImage;
    public required IReadOnlyList<Sprite> levelCompleteImages;

    public required ShuffleBoosterOverlay ShuffleBoosterOverlay { get; init; }

    public override void Initialize()
    {
    }

    public void UpdateLevelText() => topBar.SetLevelText();

    public void OnFastGame()
    {
        // Input is switched off before the banner starts, and nothing in this class switches it on
        // again.
        CommonSignal.SetInputState.Raise(false);
        DisplayLevelCompleteImage();
    }

    public void DisplayLevelCompleteImage()
    {
        var banner = levelCompleteImage.Rect;
        // Picks one picture at random, so levelCompleteImages must hold at least one. The banner
        // takes the picture's size below, as the pictures may differ in theirs.
        var picture = levelCompleteImages[Chance.Range(0, levelCompleteImages.Count)];
        // Ends a banner that is still running; otherwise its sequence would go on scaling this one
        // and hide it at its own end. For(banner) below ties the new sequence to the same target,
        // so that the next call can find it.
        Tweens.Kill(banner);
        levelCompleteImage.Sprite = picture;
        banner.Size = picture.Size;
        banner.LocalScale = Vector3.Zero;
        banner.SetActive(true);
        new Sequence()
            .AppendInterval(BannerDelaySeconds)
            .Append(banner.TweenScale(new Vector3(BannerPeakScale), BannerGrowSeconds).WithEase(Ease.OutBack))
            .Append(banner.TweenScale(new Vector3(BannerRestScale), BannerSettleSeconds))
            .AppendInterval(BannerHoldSeconds)
            .Append(banner.TweenScale(Vector3.Zero, BannerShrinkSeconds).WithEase(Ease.InBack))
            .For(banner)
            .OnComplete(() => banner.SetActive(false));
    }

    public void ShowSettingsPanel()
    {
        if (TryPause())
        {
            CommandManager.PushCommandInMainFlow(new PanelCommand(SO_PanelInitializer.instance.GetPanel<PausePanel>()), prepend: true);
        }
    }

    /// <summary>A level that nothing was played in simply starts again.</summary>
    public void ShowRetryPanel()
    {
        // Before the first input there is no progress to lose, so the scene reloads without a
        // pause or a question. Later, QuitPanel comes first.
        if (!FirstInputTracker.HasReceived)
        {
            CurrentBoard.Gameplay.ReloadGameScene();
        }
        else if (TryPause())
        {
            QuitPanel.Show(QuitPanel.QuitAction.Restart);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Initialize();
        // Paired with the removal in OnDisable. Without that, each re-enabling would add another
        // handler and a disabled interface would still answer the signal.
        GameplaySignal.OnFastGame += OnFastGame;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameplaySignal.OnFastGame -= OnFastGame;
    }

    /// <summary>
    /// Returns false and changes nothing when the game is already paused, so a second tap can't
    /// stack a panel on the first. On true the status is already Pause, and the caller must show
    /// something that leads out of it.
    /// </summary>
    private static bool TryPause()
    {
        if (GameManager.instance.GameStatusContains(GameStatus.Pause))
        {
            return false;
        }

        GameManager.instance.SetGameStatus(GameStatus.Pause);
        return true;
    }
}
