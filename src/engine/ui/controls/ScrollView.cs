namespace Pebblemoor.Engine;

/// <summary>Moves its content along one axis inside a viewport by drag, inertia and wheel, and springs back from beyond the ends.</summary>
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
    private float _lastOffset;
    private (Vector2 Position, Vector2 Size) _reported;

    /// <summary>Raised late in every step in which the content moved or changed size, whatever moved it.</summary>
    public event Action<Vector2>? ValueChanged;

    public event Action? DragBegan;

    public event Action? DragEnded;

    public Axis Axis { get; init; } = Axis.Vertical;

    public required RectNode Viewport { get; init; }

    public required RectNode Content { get; init; }

    /// <summary>Canvas units a second; only the part along the axis is used.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _dragStart is not null;

    /// <summary>0 with the content's bottom at the viewport's, 1 with its top at the viewport's.</summary>
    public float VerticalNormalizedPosition
    {
        get => Progress;
        set => Progress = value;
    }

    /// <summary>0 with the content's left edge at the viewport's, 1 with its right edge at the viewport's.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Progress;
        set => Progress = value;
    }

    public Vector2 NormalizedPosition => Direction * Progress;

    private Vector2 Direction => Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;

    private float Progress
    {
        get => Travel > 0 ? (ViewStart - ContentStart) / Travel : 0;
        set => Offset += ViewStart - value * Travel - ContentStart;
    }

    private float Offset
    {
        get => Along(Content.AnchoredPosition);
        set => Content.AnchoredPosition = Content.AnchoredPosition * (Vector2.One - Direction) + Direction * value;
    }

    private float PointerOffset => Along(Viewport.ScreenToLocal(Input.Position));

    private float ViewStart => Along(Viewport.Rect.Min);

    /// <summary>Short content is padded about its pivot to the viewport's length.</summary>
    private float ContentLength => Math.Max(Along(Content.Size), Along(Viewport.Rect.Size));

    /// <summary>In the viewport's space.</summary>
    private float ContentStart =>
        Along((Content.Parent == Viewport ? Content.LocalPosition : Viewport.InverseTransformPoint(Content.Position)).XY)
        - ContentLength * Along(Content.Pivot);

    private float Travel => ContentLength - Along(Viewport.Rect.Size);

    /// <summary>How far the content must move to cover the viewport again.</summary>
    private float Correction => Math.Min(0, ViewStart - ContentStart) + Math.Max(0, ViewStart - ContentStart - Travel);

    public void StopMovement() => (Velocity, _wheelLeft) = (Vector2.Zero, 0);

    public void OnBeginDrag()
    {
        StopMovement();
        _dragStart = (PointerOffset, Offset);
        DragBegan.Raise();
    }

    public void OnDrag()
    {
        if (_dragStart is var (pointer, content))
        {
            Offset = content + PointerOffset - pointer;
            var correction = Correction;
            Offset += correction - MaxOverpull * MathF.Tanh(correction / (2 * MaxOverpull));
        }
    }

    public void OnEndDrag()
    {
        _dragStart = null;
        DragEnded.Raise();
    }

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
            Velocity = Vector2.Lerp(Velocity, Direction * (Offset - _lastOffset) * Time.StepsPerSecond, 0.3f);
        }
        else
        {
            Coast();
        }

        _lastOffset = Offset;
        if (_reported != (Content.AnchoredPosition, Content.Size))
        {
            _reported = (Content.AnchoredPosition, Content.Size);
            ValueChanged.Raise(NormalizedPosition);
        }
    }

    private float Along(Vector2 vector) => Vector2.Dot(vector, Direction);

    private void Coast()
    {
        if (MathF.Abs(_wheelLeft) > 0.5f)
        {
            Offset += _wheelLeft * WheelSharePerStep;
            _wheelLeft *= Correction == 0 ? 1 - WheelSharePerStep : 0;
            Offset += Correction;
        }

        Offset += Along(Velocity) * Time.UnscaledDeltaTime;
        var correction = Correction;
        var kept = correction == 0 ? MathF.Pow(SpeedKeptPerSecond, Time.UnscaledDeltaTime) : 0.5f;
        Velocity = MathF.Abs(Along(Velocity)) < RestSpeed ? Vector2.Zero : Velocity * kept;
        Offset += MathF.Abs(correction) < 0.5f ? correction : correction * SpringPerStep;
    }
}
