namespace _GameCore.Modules.Menu;

/// <summary>Widens a tiled background from one to three times its width and snaps it back, so that its pattern seems to drift.</summary>
public sealed class MovingPattern : Component
{
    private Vector2 cachedSizeDelta;
    private float scaleT;
    private bool scalingUp;

    /// <summary>Cycles a second.</summary>
    public float scaleSpeed { get; init; } = 1;

    public bool playOnEnable { get; init; } = true;

    public void Restart()
    {
        (scaleT, scalingUp) = (0, true);
        Rect.SizeDelta = cachedSizeDelta;
    }

    protected override void OnCreate() => cachedSizeDelta = Rect.SizeDelta;

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            Restart();
        }
    }

    protected override void OnUpdate()
    {
        if (!scalingUp)
        {
            return;
        }

        scaleT += scaleSpeed * Time.DeltaTime;
        if (scaleT < 1)
        {
            Rect.SizeDelta = cachedSizeDelta with { X = (2 * scaleT + 1) * cachedSizeDelta.X };
        }
        else
        {
            Restart();
        }
    }
}
