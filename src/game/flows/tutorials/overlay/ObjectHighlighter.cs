/*
 * Raises a node over the mask by giving its canvas the tutorial sorting layer, and remembers the
 * earlier sorting per node until ClearHighlightedUIComponents restores it. A node without a canvas
 * gets one for the duration.
 */
namespace _GameCore.Modules.Tutorials;

/// <summary>Lifts a piece of the interface above the tutorial mask, and puts it back.</summary>
public static class ObjectHighlighter
{
    private static readonly Dictionary<Node, HighlightedUIObjectInfo> highlightedUIObjects = [];

    /// <summary>On a button, <paramref name="callBack"/> runs at the first click.</summary>
    public static void HighlightUIObject(Node target, Action? callBack = null, int sortingOrder = 1)
    {
        var own = target.Get<Canvas>();
        var canvas = own ?? target.Add(new Canvas());
        // Recorded before the canvas is changed below. TryAdd keeps the first record, so
        // highlighting a node twice does not replace its true sorting with the raised one.
        highlightedUIObjects.TryAdd(target, new(canvas, canvas.SortingLayer, canvas.SortingOrder, canvas.OverridesSorting, own is null));
        canvas.OverridesSorting = true;
        canvas.SortingLayer = TutorialsHelper.SortingLayer;
        canvas.SortingOrder = sortingOrder;

        if (callBack is not null && target.Get<Button>() is { } button)
        {
            button.Clicked += CallOnce;

            void CallOnce()
            {
                // Detached before the call, so the callback runs once even if it throws.
                button.Clicked -= CallOnce;
                callBack();
            }
        }
    }

    public static void ClearHighlightedUIComponents(Node target)
    {
        if (!highlightedUIObjects.Remove(target, out var before))
        {
            return;
        }

        if (before.externalCanvas)
        {
            // This canvas was added for the highlight, so it has no earlier sorting to restore.
            before.canvas.Remove();
            return;
        }

        before.canvas.SortingLayer = before.sortingLayerId;
        before.canvas.SortingOrder = before.sortingOrder;
        before.canvas.OverridesSorting = before.overrideSorting;
    }
}
