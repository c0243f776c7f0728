/*
 * Controls the parts of the tutorial overlay, each with its own show and align methods. Showing
 * the mask or the message fades it in, while hiding takes effect at once. Every method that starts
 * a tween first kills the one on the same object, so calls may follow each other without waiting.
 * Hiding also undoes placement: the mask gives the message canvas its sorting order back, and the
 * message returns to its local origin.
 */
using Position = _GameCore.Scripts.AlignableMessagePanel.Position;

namespace _GameCore.Modules.Tutorials;

/// <summary>The overlay that tutorials speak through: a mask, a message, an arrow and a hand.</summary>
public sealed class TutorialsUIController : Component
{
    private const float MaskFadeSeconds = 0.15f;
    private const float MessageFadeSeconds = 0.5f;
    private const float ArrowBobSeconds = 1;

    /// <summary>Lets the overlay catch the pointer, or not.</summary>
    public required CanvasGroup graphicRaycaster;
    public required TutorialMask tutorialMask;
    public required CanvasGroup tutorialMessagePanel;
    public required Label tutorialMessageText;
    public required Canvas messagePanelCanvas;

    /// <summary>Points up while it is not turned.</summary>
    public required RectNode tutorialArrow;

    /// <summary>
    /// Holds the message canvas's own order while another one is in force, and is null otherwise.
    /// </summary>
    private int? originalSortingOrder;

    public required TutorialHand TutorialHand { get; init; }

    public RectNode MessagePanel => tutorialMessagePanel.Rect;

    /// <summary>
    /// The task ends with the fade-in; when hiding, it is already complete.
    /// </summary>
    public Task SetTutorialMaskState(
        bool isActive, bool enableGraphicRaycaster = true, float fadeValue = 0.5f, IMaskMaterial? material = null)
    {
        Tweens.Kill(tutorialMask);
        tutorialMask.Node.SetActive(isActive);
        tutorialMask.BlocksInput = isActive;
        tutorialMask.Material = material;
        graphicRaycaster.BlocksInput = isActive && enableGraphicRaycaster;
        if (isActive)
        {
            return tutorialMask.TweenAlpha(fadeValue, MaskFadeSeconds).AsTask();
        }

        tutorialMask.Alpha = 0;
        // With nothing saved, the order is assigned to itself and so stays as it is.
        messagePanelCanvas.SortingOrder = originalSortingOrder ?? messagePanelCanvas.SortingOrder;
        originalSortingOrder = null;
        return Task.CompletedTask;
    }

    public void SetMessageState(bool isActive, string? message = null)
    {
        Tweens.Kill(tutorialMessagePanel);
        MessagePanel.SetActive(isActive);
        if (!isActive)
        {
            // Called without arguments, it moves the panel back to its local origin and leaves the
            // sorting order alone.
            AlignMessagePanel();
            return;
        }

        tutorialMessagePanel.Alpha = 0;
        tutorialMessagePanel.TweenAlpha(1, MessageFadeSeconds);
        tutorialMessageText.Text = message ?? "";
    }

    public void AlignMessagePanel(Position? position = null, Node? targetTransform = null, float offset = 0, int? sortingOrder = null)
    {
        if (sortingOrder is { } order)
        {
            // Saves the first order only. From 5, raising to 20 and then to 30 still keeps 5 for
            // the mask to restore.
            originalSortingOrder ??= messagePanelCanvas.SortingOrder;
            messagePanelCanvas.SortingOrder = order;
        }

        if (position is not { } side)
        {
            MessagePanel.LocalPosition = Vector3.Zero;
            return;
        }

        MessagePanel.Position = targetTransform?.Position ?? MessagePanel.Position;
        // Just the vertical part of the direction counts: an offset of 40 moves the panel up for
        // Above and down for Below, and has no effect for Left or Right.
        MessagePanel.AnchoredPosition += new Vector2(0, Outward(side).Y * offset);
    }

    public void SetTutorialArrowState(bool isActive)
    {
        tutorialArrow.SetActive(isActive);
        // Ends the bobbing on showing as well as on hiding, so activate the arrow before aligning
        // it, not after.
        Tweens.Kill(tutorialArrow);
    }

    public void AlignTutorialArrow(Position position, RectNode targetTransform, float offset = 0, float animationOffset = 0)
    {
        var edge = position switch
        {
            Position.Left => targetTransform.GetLeftPosition(),
            Position.Right => targetTransform.GetRightPosition(),
            Position.Below => targetTransform.GetBottomPosition(),
            _ => targetTransform.GetTopPosition(),
        };
        AlignTutorialArrow(position, new Vector3(edge, 0), offset, animationOffset);
    }

    /// <summary>Stands the arrow beside a point, facing it; with an <paramref name="animationOffset"/> it bobs toward it.</summary>
    public void AlignTutorialArrow(Position position, Vector3 worldPosition, float offset = 0, float animationOffset = 0)
    {
        // A bob still running would overwrite the position set below.
        Tweens.Kill(tutorialArrow);
        var outward = Outward(position);
        tutorialArrow.Position = worldPosition;
        tutorialArrow.AnchoredPosition += outward * offset;
        // Unturned, the arrow points up, which suits a place below the target. Above it is flipped
        // to point down, and at the sides it is turned by 90 degrees to face inward.
        tutorialArrow.LocalEulerAngles = position switch
        {
            Position.Above => new Vector3(180, 0, 0),
            Position.Below => Vector3.Zero,
            Position.Right => new Vector3(0, 0, 90),
            Position.Left => new Vector3(0, 0, -90),
            _ => tutorialArrow.LocalEulerAngles,
        };
        if (animationOffset > 0)
        {
            // The minus sign turns the outward direction back toward the target. For Above with an
            // offset of 20 and an animationOffset of 10, the arrow moves between 20 and 10 units
            // above the point, one second each way, without end. A position without a direction
            // bobs sideways.
            var bob = (outward == Vector2.Zero ? Vector2.UnitX : outward) * -animationOffset;
            tutorialArrow.TweenAnchoredPosition(tutorialArrow.AnchoredPosition + bob, ArrowBobSeconds)
                .WithEase(Ease.Linear)
                .WithLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>
    /// Unit step away from the target, with y pointing up; a position not listed gives zero, so
    /// offsets have no effect on it.
    /// </summary>
    private static Vector2 Outward(Position position) => position switch
    {
        Position.Above => Vector2.UnitY,
        Position.Below => -Vector2.UnitY,
        Position.Right => Vector2.UnitX,
        Position.Left => -Vector2.UnitX,
        _ => Vector2.Zero,
    };
}
