/*
 * Moves the carousel between cards. The clock, the pins and the end of a drag all lead to
 * ChangeActiveOfferIndex, which restarts the timer, replaces any running tween and updates the
 * pins. The cards come from TryToInitialize, which then jumps to the first one with a duration of
 * 0.
 */
namespace _GameCore.Modules.Purchase;

// Which card is in view: by the clock, by a pin or by a drag.
public abstract partial class PurchaseOffersField<TOfferHolder, TContainer>
{
    private const float TurnSeconds = 0.5f;
    private const float FlickUnitsPerSecond = 200;

    public required ScrollView scrollRect;

    private float autoScrollTimer;
    private float autoScrollTime = DefaultAutoScrollSeconds;

    public int activeOfferIndex { get; private set; }

    public void ChangeActiveOfferIndex(int index, float duration)
    {
        autoScrollTimer = 0;
        Tweens.Kill(scrollRect);
        // Leftover inertia would otherwise pull against the tween.
        scrollRect.StopMovement();
        // Turns the index into a scroll position from 0 to 1: the third of five cards is 2 / 4 =
        // 0.5. The lower bound of 1 avoids dividing by zero for a single card.
        var end = (float)index / Math.Max(containers.Count - 1, 1);
        Tweens.To(() => scrollRect.HorizontalNormalizedPosition, at => scrollRect.HorizontalNormalizedPosition = at, end, duration)
            .For(scrollRect);
        if (index != activeOfferIndex)
        {
            activeOfferIndex = index;
            CheckPins();
        }
    }

    public void OnScrollBegin() => Tweens.Kill(scrollRect);

    /// <summary>Snaps to the nearest card; a flick turns the page even when it was short.</summary>
    public void OnScrollFinished()
    {
        if (containers.Count < 2)
        {
            return;
        }

        // MinBy keeps the first of equals, so putting the active card in front lets it win a tie.
        var nearest = Enumerable.Range(0, containers.Count)
            .Prepend(activeOfferIndex)
            .MinBy(index => MathF.Abs(containers[index].Transform.Position.X - Node.Position.X));
        if (nearest == activeOfferIndex && MathF.Abs(scrollRect.Velocity.X) > FlickUnitsPerSecond)
        {
            // A leftward flick has negative velocity and moves on: from card 1 of three, -300
            // gives card 2. The clamp stops at either end, whereas the clock wraps round to the
            // first card.
            nearest = Math.Clamp(nearest - MathF.Sign(scrollRect.Velocity.X), 0, containers.Count - 1);
        }

        ChangeActiveOfferIndex(nearest, TurnSeconds);
    }

    protected override void OnCreate()
    {
        scrollRect.DragBegan += OnScrollBegin;
        scrollRect.DragEnded += OnScrollFinished;
    }

    protected override void OnUpdate()
    {
        if (containers.Count == 0 || scrollRect.IsDragging)
        {
            return;
        }

        autoScrollTimer += Time.DeltaTime;
        if (autoScrollTimer >= autoScrollTime)
        {
            ChangeActiveOfferIndex((activeOfferIndex + 1) % containers.Count, TurnSeconds);
        }
    }

    protected override void OnDisable() => Tweens.Kill(scrollRect);
}
