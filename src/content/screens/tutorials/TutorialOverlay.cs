/*
 * Builds the overlay that the tutorials share and binds its parts to the controller. Mask, message
 * and arrow start hidden. The hand is split in two: a plain node marks a point in the world and
 * carries the animator, while a view on the overlay follows that node through OverBoard. The clips
 * do not move nodes directly but feed a number to Press or Ripple, which set the glove and the
 * ring.
 */
namespace Pebblemoor.Content;

/// <summary>The tutorials' mask, message, arrow and hand.</summary>
public static class TutorialOverlay
{
    private const float HandSize = 250;
    private const float ClickSeconds = 1.1f;
    private const float TouchSeconds = 0.4f;
    private const float PressedScale = 0.86f;

    /// <summary>
    /// Where the raised fingertip waits: to the right of the point and below it.
    /// </summary>
    private static readonly Vector2 Hover = new(34, -46);
    private static readonly Sprite Ring = new(100, 100, s => s.Stroke(Shape.Circle(50, 50, 45), Color.White, 8));

    public static TutorialsUIController Build()
    {
        var root = Kit.Page("Tutorial overlay");
        var mask = root.AddRect("Mask").Add(new TutorialMask { Color = Palette.Dim.WithAlpha(0), Bleed = Bleed.All }).Hidden();

        // It grows upward from the point it is aligned to, away from the board.
        var message = root.Box("Message", At.Size(1116, 200)).Hidden();
        message.Pivot = Anchor.Bottom;
        var bubble = message.Plate(Surfaces.Bubble, At.Fill()).Rect.PopsIn();
        bubble.Icon(Icons.Car, At.Left(110, 4, 160)).Rect.Floats(4);
        return root.Add(new TutorialsUIController
        {
            graphicRaycaster = root.Add(new CanvasGroup()),
            tutorialMask = mask,
            tutorialMessagePanel = message.Add(new CanvasGroup()),
            tutorialMessageText = bubble.Paragraph("", 53, At.Fill(204, 24, 36, 32), Palette.Ink),
            messagePanelCanvas = message.Add(new Canvas { SortingLayer = TutorialsHelper.SortingLayer, SortingOrder = 10 }),
            tutorialArrow = root.Icon(Icons.ArrowUp, At.Size(150)).Rect.Hidden(),
            TutorialHand = AddHand(root),
        });
    }

    private static TutorialHand AddHand(RectNode root)
    {
        var point = root.AddChild("Hand");
        // Has no size, so the ring and the glove are placed from the followed point itself.
        var view = root.Box("Hand view", At.Size(0));
        view.Add(new OverBoard { Target = point });
        var ring = view.Icon(Ring, At.Size(220), Color.White.WithAlpha(0));
        var glove = view.Icon(Icons.Hand, At.Size(HandSize), Color.White.WithAlpha(0)).Hidden();
        // The pivot is the fingertip, so the glove shrinks towards the point it touches and the
        // tip stays in place.
        glove.Rect.Pivot = Icons.HandTip;

        // The glove comes down by 0.4 seconds, stays until 0.52 and is up again at 1.0, which
        // leaves 0.1 of rest. The ring keeps still until the touch, then spreads to the end of the
        // clip.
        var click = new AnimationClip(TutorialHand.clickTrigger, ClickSeconds)
            .Value(Press, (0, 0), (TouchSeconds, 1), (TouchSeconds + 0.12f, 1), (ClickSeconds - 0.1f, 0))
            .Value(Ripple, (0, 0), (TouchSeconds, 0, Ease.OutQuad), (ClickSeconds, 1, Ease.OutQuad));
        // Ends fully pressed, which is where the release clip begins, so the two join without a
        // jump. Neither clip drives the ring.
        var hold = new AnimationClip(TutorialHand.holdTrigger, TouchSeconds).Value(Press, (0, 0), (TouchSeconds, 1));
        var release = new AnimationClip(TutorialHand.releaseTrigger, TouchSeconds).Value(Press, (0, 1), (TouchSeconds, 0));
        return point.Add(new TutorialHand
        {
            tutorialHandAnimator = point.Add(new Animator { Clips = [click, hold, release] }),
            clickAnimation = click,
            tutorialHandSprite = glove,
            sortingGroup = view.Add(new Canvas { SortingLayer = TutorialsHelper.SortingLayer }),
        });

        // Depth runs from 0, raised, to 1, touching. At 0.5 the glove is offset by (17, -23) and
        // scaled to 0.93.
        void Press(float depth)
        {
            glove.Rect.AnchoredPosition = Hover * (1 - depth);
            glove.Rect.LocalScale = new Vector3(float.Lerp(1, PressedScale, depth));
        }

        // At 0 the ring is opaque but has no size, so it cannot be seen. At 0.5 it has half its
        // size and an opacity of 0.75, and at 1 it is full size and has faded out.
        void Ripple(float spread)
        {
            ring.Rect.LocalScale = new Vector3(spread);
            ring.Alpha = 1 - spread * spread;
        }
    }
}
