/*
 * Builds the two sequences that ExpandToNextLineCount chooses between: opening a closed holder,
 * and adding one line to an open one. The line count is already raised when either starts, so
 * positions and pieces are those of the new size. The caller appends a rest and then ends the
 * expansion, which lets cars in again.
 */
namespace _Project.Scripts;

// Unfolding and growing.
public sealed partial class ExtraHolderController
{
    private const float HopHeight = 1;
    private const float HopUpSeconds = 0.2f;
    private const float HopDownSeconds = 0.1f;
    private const float LandingSquash = 0.88f;
    private const float LinePopSeconds = 0.2f;
    /// <summary>
    /// The lines pop in outside the sequence, so this rest has to last at least LinePopSeconds.
    /// </summary>
    private const float RestSeconds = 0.2f;

    public float expansionDuration = 0.3f;
    public float lineMoveDuration = 0.3f;

    private Sequence AnimateActivation()
    {
        // Noted before the tweens start, so that the hop and squash end exactly where they began.
        var (position, scale) = (Node.Position, Node.LocalScale);
        holderStart.LocalScale = holderEnd.LocalScale = Vector3.Zero;
        return new Sequence()
            .Append(holderStart.TweenScale(Vector3.One, expansionDuration).WithEase(Ease.Linear))
            .Join(holderEnd.TweenScale(Vector3.One, expansionDuration).WithEase(Ease.Linear))
            .Append(Node.TweenPosition(position + Vector3.UnitY * HopHeight, HopUpSeconds))
            .Append(Node.TweenPosition(position, HopDownSeconds).WithEase(Ease.InQuad))
            .Join(Node.TweenScale(scale with { Y = scale.Y * LandingSquash }, HopDownSeconds).WithEase(Ease.InQuad))
            .Append(Node.TweenScale(scale, HopDownSeconds).WithEase(Ease.OutBack))
            .AppendCallback(() =>
            {
                InitializeLineControllers();
                holderLineControllers.ForEach(PopIn);
                SetOutCell();
            });
    }

    private Sequence AnimateExpansion()
    {
        // Three lines use the first pair, four the second.
        var (middle, endPlace) = IsFullyExpanded ? (holderMid2, holderEndPos2) : (holderMid1, holderEndPos1);
        middle.LocalScale = new Vector3(1, 1, 0);
        var growth = new Sequence()
            .Append(holderEnd.TweenLocalPosition(endPlace.LocalPosition, expansionDuration))
            .Join(middle.TweenScale(Vector3.One, expansionDuration).WithEase(Ease.OutBack));
        foreach (var (index, line) in holderLineControllers.Index())
        {
            // A pop-in cut short would leave the line partly scaled, hence the reset to full size.
            Tweens.Kill(line.Node);
            line.Node.LocalScale = Vector3.One;
            growth.Join(line.Node.TweenLocalPosition(GetLineLocalPosition(index), lineMoveDuration));
        }

        return growth.AppendCallback(() => PopIn(AddLine()));
    }

    private static void PopIn(HolderLineController line)
    {
        line.Node.LocalScale = Vector3.Zero;
        line.Node.TweenScale(Vector3.One, LinePopSeconds).WithEase(Ease.OutBack);
    }
}
