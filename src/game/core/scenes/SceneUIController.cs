/*
 * Links a scene's interface to the panel commands. While enabled, it listens for started commands
 * and, for a running panel command that wants a mask, pulls one from the pool and initialises it
 * with that panel. Subclasses choose where panels go by overriding GetPanelParentTransform.
 */
namespace _GameCore.Scripts;

/// <summary>Gives a scene's canvas and panel parent, and puts the modal mask behind panels that ask for one.</summary>
public abstract class SceneUIController : Component
{
    public required Canvas MainCanvas { get; init; }

    public required RectNode PanelParentTransform { get; init; }

    /// <summary>Null in a scene without tutorials.</summary>
    public Func<TutorialsUIController>? TutorialsUIControllerTemplate { get; init; }

    public abstract void Initialize();

    public virtual RectNode GetPanelParentTransform(bool isLocal) => PanelParentTransform;

    public void SetCameraForCanvases(Canvas canvas) => canvas.Camera = GameManager.instance.UICamera;

    /// <summary>
    /// Each call invokes the template again, and a scene without one throws.
    /// </summary>
    public TutorialsUIController CreateTutorialsUIController()
    {
        var overlay = TutorialsUIControllerTemplate?.Invoke() ?? throw new InvalidOperationException("This scene has no tutorial overlay.");
        overlay.Node.SetParent(GetPanelParentTransform(isLocal: true), keepWorld: false);
        return overlay;
    }

    protected override void OnEnable() => CommonSignal.OnAnyCommandStarted += PutMaskBehindPanel;

    /// <summary>
    /// Must mirror OnEnable, or a disabled controller would go on adding masks.
    /// </summary>
    protected override void OnDisable() => CommonSignal.OnAnyCommandStarted -= PutMaskBehindPanel;

    private void PutMaskBehindPanel(BaseCommand command)
    {
        if (command is PanelCommand { withMask: true, isRunning: true } panelCommand)
        {
            PoolFactory.instance.GetObject<PoolableMask>(ObjectType.Mask).Initialize(panelCommand.panel);
        }
    }
}
