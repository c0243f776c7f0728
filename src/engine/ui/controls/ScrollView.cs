namespace Pebblemoor.Engine;

/// <summary>Moves its content up and down inside a viewport by drag, inertia and wheel, and springs back from beyond the ends.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.135f;
    private const float RestSpeed = 8;
    private const float SpringPerStep = 0.2f;
    private const float MaxOverpull = 260;
    private const float UnitsPerNotch = 220;
    private const float WheelSharePerStep = 0.25f;

    private (float Pointer, float Content)? _dragStart;
    private float _wheelLeft;
    private float _lastY;
    private (Vector2 Position, Vector2 Size) _reported;

    /// <summary>Raised late in every step in which the content moved or changed size, whatever moved it.</summary>
    public event Action<Vector2>? ValueChanged;

    public required RectNode Viewport { get; init; }

    public required RectNode Content { get; init; }

    /// <summary>Canvas units a second; only y is used.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _dragStart is not null;

    /// <summary>0 with the content's bottom at the viewport's, 1 with its top at the viewport's.</summary>
    public float VerticalNormalizedPosition
    {
        get => Travel > 0 ? (Viewport.Rect.Y - ContentSpan.Y) / Travel : 0;
        set => Y += Viewport.Rect.Y - value * Travel - ContentSpan.Y;
    }

    public Vector2 NormalizedPosition => new(0, VerticalNormalizedPosition);

    private float Y
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    private float PointerY => Viewport.ScreenToLocal(Input.Position).Y;

    private float Travel => ContentSpan.Height - Viewport.Rect.Height;

    /// <summary>The content in the viewport's space. Short content is padded about its pivot to the viewport's height.</summary>
    private Rect ContentSpan
    {
        get
        {
            var height = Math.Max(Content.Size.Y, Viewport.Rect.Height);
            var pivotY = Content.Parent == Viewport ? Content.LocalPosition.Y : Viewport.InverseTransformPoint(Content.Position).Y;
            return new Rect(0, pivotY - height * Content.Pivot.Y, 0, height);
        }
    }

    /// <summary>How far the content must move to cover the viewport again.</summary>
    private float Correction => Math.Min(0, Viewport.Rect.Y - ContentSpan.Y) + Math.Max(0, Viewport.Rect.YMax - ContentSpan.YMax);

    public void StopMovement() => (Velocity, _wheelLeft) = (Vector2.Zero, 0);

    public void OnBeginDrag()
    {
        StopMovement();
        _dragStart = (PointerY, Y);
    }

    public void OnDrag()
    {
        if (_dragStart is var (pointer, content))
        {
            Y = content + PointerY - pointer;
            var correction = Correction;
            Y += correction - MaxOverpull * MathF.Tanh(correction / (2 * MaxOverpull));
        }
    }

    public void OnEndDrag() => _dragStart = null;

    public void OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        _wheelLeft -= notches * UnitsPerNotch;
    }

    protected override void OnDisable()
    {
        _dragStart = null;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, new Vector2(0, (Y - _lastY) * Time.StepsPerSecond), 0.3f);
        }
        else
        {
            Coast();
        }

        _lastY = Y;
        if (_reported != (Content.AnchoredPosition, Content.Size))
        {
            _reported = (Content.AnchoredPosition, Content.Size);
            ValueChanged.Raise(NormalizedPosition);
        }
    }

    private void Coast()
    {
        if (MathF.Abs(_wheelLeft) > 0.5f)
        {
            Y += _wheelLeft * WheelSharePerStep;
            _wheelLeft *= Correction == 0 ? 1 - WheelSharePerStep : 0;
            Y += Correction;
        }

        Y += Velocity.Y * Time.UnscaledDeltaTime;
        var correction = Correction;
        var kept = correction == 0 ? MathF.Pow(SpeedKeptPerSecond, Time.UnscaledDeltaTime) : 0.5f;
        Velocity = MathF.Abs(Velocity.Y) < RestSpeed ? Vector2.Zero : Velocity * kept;
        Y += MathF.Abs(correction) < 0.5f ? correction : correction * SpringPerStep;
    }
}
