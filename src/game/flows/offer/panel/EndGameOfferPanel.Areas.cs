/*
 * Holds the panel's content areas in order, with the index of the one on show.
 * CreateCustomContentArea adds an area, and TryToSlideAreas then waits for a running slide and
 * lets SlideAreas swap the shown area for the next. ResetCustomContents gives the areas back and
 * returns the list, the index and the sequence to their starting state.
 */
namespace _GameCore.Modules.EndGameOffer;

// The strip of content areas, which slide in from the right one after another.
public sealed partial class EndGameOfferPanel
{
    /// <summary>
    /// The shares are parts of the screen's width: at 1000 wide, a waiting area stands at x = 250
    /// and a shown one leaves from 0 to -350.
    /// </summary>
    private const float WaitingScreenShare = 0.25f;
    private const float LeavingScreenShare = 0.35f;
    private const float SlideOutSeconds = 0.5f;
    private const float SlideInSeconds = 0.7f;

    public required RectNode contentParent;

    private readonly List<CustomContentArea> customContents = [];
    private int cachedCustomContentAreaIndex;
    private Sequence? sequence;

    public static Vector2 NextCustomContentAreaPosition => new(GameManager.instance.ScreenWidth * WaitingScreenShare, 0);

    public OfferArea? OfferArea => customContents.OfType<OfferArea>().FirstOrDefault();

    public CustomContentArea? ActiveCustomContentArea => customContents.ElementAtOrDefault(cachedCustomContentAreaIndex);

    private CustomContentArea? NextArea => customContents.ElementAtOrDefault(cachedCustomContentAreaIndex + 1);

    public T CreateCustomContentArea<T>(ObjectType objectType)
        where T : CustomContentArea
    {
        var area = PoolFactory.instance.GetObject<T>(objectType, contentParent);
        // The first area is placed where it is shown, since no slide will bring it in.
        area.rectTransform.AnchoredPosition = customContents.Count == 0 ? Vector2.Zero : NextCustomContentAreaPosition;
        area.Initialize();
        customContents.Add(area);
        return area;
    }

    /// <summary>Brings the next area in, if one is waiting, once the running slide has ended.</summary>
    public async Task TryToSlideAreas()
    {
        if (NextArea is not null && sequence is { } running)
        {
            await running.AsTask();
        }

        await SlideAreas();
    }

    public Task SlideAreas()
    {
        // A first area on its own has no next one, so nothing moves and the caller gets a finished
        // task.
        if (ActiveCustomContentArea is not { rectTransform: var shown } || NextArea is not { rectTransform: var next })
        {
            return Task.CompletedTask;
        }

        // Advanced before the tweens start, so ActiveCustomContentArea is already the incoming
        // area while both are moving.
        cachedCustomContentAreaIndex++;
        sequence = new Sequence()
            .Append(Slide(shown, shown.AnchoredPosition.X - (GameManager.instance.ScreenWidth * LeavingScreenShare), SlideOutSeconds))
            .Join(Slide(next, 0, SlideInSeconds));
        return sequence.AsTask();
    }

    public void ResetCustomContents()
    {
        cachedCustomContentAreaIndex = 0;
        customContents.ForEach(area => area.OrNull()?.ResetObject());
        customContents.Clear();
        sequence?.Kill();
        sequence = null;
    }

    private static Tween Slide(RectNode area, float x, float seconds) =>
        Tweens.To(() => area.AnchoredPosition, position => area.AnchoredPosition = position, new Vector2(x, 0), seconds)
            .WithEase(Ease.InBack);
}
