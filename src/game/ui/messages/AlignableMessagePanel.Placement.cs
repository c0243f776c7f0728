namespace _GameCore.Scripts;

public partial class AlignableMessagePanel
{
    /// <summary>How far, in canvas units, the bubble reaches past a target near the edge of the screen.</summary>
    public const float MARGIN_X = 102;
    public const float MARGIN_Y = 102.6f;

    // Targets within these world distances of the screen's centre get a centred bubble.
    private const float CentredWithinX = 1.8f;
    private const float CentredWithinY = 3;

    // The share of each pin that stands between the target and the bubble.
    private const float PinUpGap = 0.42f;
    private const float PinDownGap = 0.2f;
    private const float PinSideGap = 0.23f;

    /// <summary>Shows the bubble at the target. Asking again for the same target closes it and answers false.</summary>
    public bool AlignPanel(RectNode targetTransform, Position position, Vector3? referencePosition, CloseOption closeOption)
    {
        if (targetTransform == cachedTransform)
        {
            CancelTimedClose();
            StopWaitingForPress();
            DisablePanel();
            cachedTransform = null;
            return false;
        }

        SetCloseOption(targetTransform, closeOption);
        if (!Enum.IsDefined(position))
        {
            return true;
        }

        var side = Resolve(position, targetTransform.Position, referencePosition);
        pinUp?.SetActive(side is Position.Below);
        pinDown?.SetActive(side is Position.Above);
        pinSide?.SetActive(side is Position.Right or Position.Left);
        if (side is Position.Above or Position.Below)
        {
            AlignVertically(targetTransform, below: side is Position.Below);
        }
        else
        {
            AlignHorizontally(targetTransform, left: side is Position.Left);
        }

        SetState(true, true, PopSeconds).Forget();
        cachedTransform = targetTransform;
        return true;
    }

    private static Position Resolve(Position position, Vector3 target, Vector3? reference) => position switch
    {
        Position.AutoVertical => reference is null || target.Y > reference.Value.Y ? Position.Below : Position.Above,
        Position.AutoHorizontal => target.X > reference?.X ? Position.Left : Position.Right,
        _ => position,
    };

    /// <summary>-1, 0 or 1: the edge of the screen that the target is near, from which the bubble grows toward the centre.</summary>
    private static int Edge(float coordinate, float centredWithin) => Math.Abs(coordinate) <= centredWithin ? 0 : Math.Sign(coordinate);

    private void AlignVertically(RectNode target, bool below)
    {
        var edge = Edge(target.Position.X, CentredWithinX);
        var pin = below ? pinUp : pinDown;
        var gap = target.Size.Y / 2 * target.LocalScale.Y + (pin?.Size.Y ?? 0) * (below ? PinUpGap : PinDownGap);
        Place(target, new Vector2((edge + 1) / 2f, below ? 1 : 0), new Vector2(edge * MARGIN_X, below ? -gap : gap));
        if (pin is not null)
        {
            LocatePin(pin, pin.AnchoredPosition with { X = -edge * MARGIN_X });
        }
    }

    private void AlignHorizontally(RectNode target, bool left)
    {
        var edge = Edge(target.Position.Y, CentredWithinY);
        var away = left ? -1 : 1;
        var gap = target.Size.X / 2 * target.LocalScale.X + (pinSide?.Size.X ?? 0) * PinSideGap;
        Place(target, new Vector2(left ? 1 : 0, (edge + 1) / 2f), new Vector2(away * gap, edge * MARGIN_Y));
        if (pinSide is not null)
        {
            LocatePin(pinSide, new Vector2(away * Math.Abs(pinSide.AnchoredPosition.X), -edge * MARGIN_Y));
            pinSide.LocalScale = new Vector3(-away, 1, 1);
        }
    }

    private void LocatePin(RectNode pin, Vector2 fromPivot)
    {
        pin.AnchorMin = pin.AnchorMax = panel.Pivot;
        pin.AnchoredPosition = fromPivot;
    }

    private void Place(RectNode target, Vector2 pivot, Vector2 offset)
    {
        panel.Pivot = pivot;
        panel.Position = target.Position with { Z = 0 };
        panel.AnchoredPosition += offset;
    }
}
