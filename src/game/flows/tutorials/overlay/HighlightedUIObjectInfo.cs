namespace _GameCore.Modules.Tutorials;

/// <summary>How an object was sorted before it was highlighted. An external canvas is one that the highlighter added.</summary>
public readonly record struct HighlightedUIObjectInfo(
    Canvas canvas, string sortingLayerId, int sortingOrder, bool overrideSorting, bool externalCanvas);
