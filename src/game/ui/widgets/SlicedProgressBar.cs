/*
 * Shows a fill amount on a bar divided by notches borrowed from a pool. Initialize shows the pin,
 * rebuilds the notches and sets the value; the borrowed notches are kept in seperators so that a
 * rebuild or a disable can give them back.
 */
namespace _GameCore.Scripts;

/// <summary>A progress bar cut into slices by pooled notches.</summary>
public sealed class SlicedProgressBar : CustomSlider
{
    private readonly List<SlicedProgressBarSeperator> seperators = [];

    public required LayoutGroup filledSeperatorsLayout;
    public required LayoutGroup emptySeperatorsLayout;
    public required Sprite filledSeperatorSprite;
    public required Sprite emptySeperatorSprite;
    public Node? pin;

    public void Initialize(int sliceCount, float fillAmount)
    {
        SetActivePin(true);
        SetSeperators(sliceCount);
        value = fillAmount;
    }

    public void SetActivePin(bool isActive) => pin?.SetActive(isActive);

    public void SetSeperators(int sliceCount)
    {
        ResetSeperators();
        // Slices need one notch fewer than their number: 4 slices give 3 in each layout, 6 in all,
        // while 1, 0 or a negative count gives none.
        for (var i = 1; i < sliceCount; i++)
        {
            CreatePoolableImage(filledSeperatorSprite, filledSeperatorsLayout.Node);
            CreatePoolableImage(emptySeperatorSprite, emptySeperatorsLayout.Node);
        }
    }

    public void CreatePoolableImage(Sprite sprite, Node parent)
    {
        // Without a pool, or when it yields nothing, the notch is left out and the bar still
        // works.
        if (PoolFactory.instance?.GetObject<SlicedProgressBarSeperator>(ObjectType.SlicedProgressBarSeperator, parent) is { } notch)
        {
            notch.Sprite = sprite;
            notch.Rect.SizeDelta = sprite.Size;
            seperators.Add(notch);
        }
    }

    public void ResetSeperators()
    {
        // Notches already destroyed are skipped, and clearing the list keeps a notch from being
        // returned twice.
        seperators.ForEach(notch => notch.OrNull()?.ResetObject());
        seperators.Clear();
    }

    protected override void OnDisable()
    {
        ResetSeperators();
        base.OnDisable();
    }
}
