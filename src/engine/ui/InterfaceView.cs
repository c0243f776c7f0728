namespace Pebblemoor.Engine;

/// <summary>A component of the interface with its place on the screen and what its ancestors do to it.</summary>
/// <param name="ToScreen">From the node's own space to the screen.</param>
/// <param name="Clip">Null when no <see cref="ClipRect"/> lies above it.</param>
/// <param name="Slide">How far to the right of the view its <see cref="SlidingPage"/> stands.</param>
public readonly record struct InterfaceItem(Component Component, Matrix4x4 ToScreen, float Opacity, Rect? Clip, bool CatchesPointer, float Slide)
{
    /// <summary>The part of the screen that its rectangle covers.</summary>
    public Rect ScreenRect => Component.Rect.Rect.Transformed(ToScreen).Intersect(Clip ?? Screen.Bounds).Intersect(Screen.Bounds);

    /// <summary>Whether it catches the pointer at a point of the screen.</summary>
    public bool Catches(Vector2 point) =>
        CatchesPointer
        && (ScreenRect.Contains(point) || Component is Graphic { Bleed: Bleed.All })
        && (Component is not Graphic graphic || !Matrix4x4.Invert(ToScreen, out var toLocal) || graphic.CatchesPointerAt(Vector2.Transform(point, toLocal)));
}

/// <summary>The graphics and controls of all canvases, from the back to the front: what is drawn, and what the pointer meets.</summary>
public sealed class InterfaceView
{
    private readonly List<InterfaceItem> _items = [];
    private readonly List<(Canvas Canvas, Branch Branch)> _canvases = [];

    public IReadOnlyList<InterfaceItem> Items => _items;

    public InterfaceView Refresh()
    {
        _items.Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i] is var canvas && canvas.Root == canvas)
            {
                _canvases.Add((canvas, new Branch(canvas.WorldToScreen, 1, null, true)));
            }
        }

        // Nested canvases are found on the way, so the order is settled afterwards.
        Span<(int Layer, int Order, int Start, int End)> runs = stackalloc (int, int, int, int)[Canvas.All.Count];
        for (var i = 0; i < _canvases.Count; i++)
        {
            var (canvas, branch) = _canvases[i];
            var start = _items.Count;
            Visit(canvas.Node, branch);
            runs[i] = (canvas.Depth.Layer, canvas.Depth.Order, start, _items.Count);
        }

        SortRuns(runs[.._canvases.Count]);
        _canvases.Clear();
        return this;
    }

    /// <summary>The frontmost node that catches the pointer at a point of the screen.</summary>
    public Node? HitTest(Vector2 point)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i].Catches(point))
            {
                return _items[i].Component.Node;
            }
        }

        return null;
    }

    private void SortRuns(Span<(int Layer, int Order, int Start, int End)> runs)
    {
        runs.Sort();
        var count = _items.Count;
        foreach (var (_, _, start, end) in runs)
        {
            for (var i = start; i < end; i++)
            {
                _items.Add(_items[i]);
            }
        }

        _items.RemoveRange(0, count);
    }

    private void Visit(Node node, Branch branch)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
        {
            branch = branch with { Opacity = branch.Opacity * MathEx.Clamp01(group.Alpha), TakesInput = branch.TakesInput && group.BlocksInput };
        }

        if (node is RectNode rect)
        {
            branch = AddItems(rect, branch);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            switch (child.IsActiveInHierarchy, child.Get<Canvas>())
            {
                case (true, { IsActiveAndEnabled: true, OverridesSorting: true } canvas):
                    _canvases.Add((canvas, branch with { Clip = null }));
                    break;
                case (true, null or { Enabled: true }):
                    Visit(child, branch);
                    break;
            }
        }
    }

    private Branch AddItems(RectNode node, Branch branch)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not { Enabled: true } component || component is not (Graphic or IPointerHandler or ClipRect or SlidingPage))
            {
                continue;
            }

            var toScreen = node.LocalToWorld * branch.WorldToScreen;
            if (component is ClipRect)
            {
                var area = node.Rect.Transformed(toScreen);
                branch = branch with { Clip = area.Intersect(branch.Clip ?? area) };
            }
            else if (component is SlidingPage)
            {
                branch = branch with { Slide = node.Rect.Transformed(toScreen).X };
            }
            else
            {
                var catches = branch.TakesInput && component is IPointerHandler or Graphic { BlocksInput: true };
                _items.Add(new InterfaceItem(component, toScreen, branch.Opacity, branch.Clip, catches, branch.Slide));
            }
        }

        return branch;
    }

    private readonly record struct Branch(Matrix4x4 WorldToScreen, float Opacity, Rect? Clip, bool TakesInput, float Slide = 0);
}
