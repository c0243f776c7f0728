/*
 * Spreads the gift views that GiftSystem holds as its selection over arcs above this node.
 * ShowGifts launches them one after another and ends when the last has arrived, with PlaceOnArcs
 * working out each goal. Focus is a separate step that brings a node in from a reference, and
 * subclasses decide in Open when each happens.
 */
namespace _GameCore.Modules.Economy;

/// <summary>Something that gifts burst out of, onto one or two arcs above it.</summary>
public abstract class GiftBundleObject : Component
{
    private const float BurstSeconds = 0.2f;
    private const float ArcDegrees = 120;
    private const float OuterRadius = 6;
    private const float GapBetweenArcs = 1;
    private const float SingleArcLift = 1;
    private const float OuterArcLift = 2;
    private const float InnerArcLift = 0.5f;
    private const float FullRowRectSize = 200;

    /// <summary>The most gifts on a single arc.</summary>
    public virtual int ColumnConstraint => 6;

    public abstract Task Open(Node referenceObject);

    public abstract void SetActive(bool isActive);

    public int GetDefaultGiftCount() => GiftSystem.instance.SelectedGiftPoolObjects.Count;

    public virtual async Task ShowGifts(Vector3 startPosition)
    {
        var count = GetDefaultGiftCount();
        List<Task> flights = [];
        // The list is a snapshot, because the loop awaits between views and the selection could
        // change meanwhile.
        foreach (var (index, view) in GiftSystem.instance.GetSelectedCurrencyObjects().Index().ToList())
        {
            // The first gift leaves at once and the rest share the burst time: 4 gifts make three
            // waits of 0.05 s, so the last leaves after 0.15 s.
            if (index > 0)
            {
                await Wait.Seconds(BurstSeconds / count, DestroyToken);
            }

            if (count == ColumnConstraint)
            {
                view.SetRectSize(FullRowRectSize);
            }

            flights.Add(view.PlayFocusAnimation(startPosition, PlaceOnArcs(index, count).WithZ(startPosition.Z)));
            view.AnimateAmountText();
        }

        await Task.WhenAll(flights);
    }

    /// <summary>Jumps to the reference on the next step, and glides home from there.</summary>
    public async Task Focus(
        Node reference,
        Node currentObject,
        Ease ease,
        float duration,
        Action? action = null,
        CancellationToken cancellationToken = default)
    {
        await Wait.Steps(1, cancellationToken).WasCancelled();
        currentObject.Position = reference.Position;
        action?.Invoke();
        // The goal is the local origin, so home is wherever the parent of currentObject stands.
        await currentObject.TweenLocalPosition(Vector3.Zero, duration).WithEase(ease).AsTask(cancellationToken);
    }

    private Vector2 PlaceOnArcs(int index, int count)
    {
        var isSingleRow = count <= ColumnConstraint;
        // With ColumnConstraint at 6, up to 6 gifts share one arc of radius 6. Seven give perArc =
        // 4 and radius 5: indexes 0 to 3 are lifted by 2 and 4 to 6 by 0.5, so the odd gift goes
        // to the first arc.
        var perArc = isSingleRow ? ColumnConstraint : (count + 1) / 2;
        var lift = isSingleRow ? SingleArcLift : index < perArc ? OuterArcLift : InnerArcLift;
        var radius = isSingleRow ? OuterRadius : OuterRadius - GapBetweenArcs;
        return Extensions.GetPositionOnMultipleArcs(
            Node.Position + (Vector3.UnitY * lift), radius, GapBetweenArcs, ArcDegrees, perArc, count, index, sameLengthArcs: false);
    }
}
