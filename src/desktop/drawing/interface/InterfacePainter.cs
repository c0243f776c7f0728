/*
 * Walks the items of the interface view each frame and lets every visible graphic paint itself
 * through one shared FrameSketch. Each frame makes two passes over the same items: one on a canvas
 * that draws nothing, to get sprites started, and one on the real canvas. Positions go from a
 * graphic's own units to the screen's, whose y points up, and then to pixels, whose y points down.
 * Graphics that touch the edge of the portrait view may be stretched into the margins of a wider
 * or taller window.
 */
using SkiaSharp;

namespace Pebblemoor.Desktop;

/// <summary>Paints the canvases over the world.</summary>
internal sealed class InterfacePainter(GRContext gpu) : IDisposable
{
    private readonly InterfaceView _view = new();
    private readonly SpriteCache _sprites = new(gpu);
    /// <summary>
    /// Keyed by type, so a second graphic of a type that has failed stays out of the log, though it
    /// is still tried in each frame.
    /// </summary>
    private readonly HashSet<Type> _failing = [];
    /// <summary>
    /// FrameSketch recognises this canvas by its type and prepares sprites instead of drawing them.
    /// </summary>
    private readonly SKNoDrawCanvas _rehearsal = new(short.MaxValue, short.MaxValue);
    private FrameSketch? _sketch;

    public void Paint(SKCanvas canvas, ViewFit fit)
    {
        _view.Refresh();

        // The rehearsal sets all the new sprites of a panel going at once, on other threads.
        PaintItems(_rehearsal, fit);
        // Both passes need the same fit, since sprites are asked for by a density that follows
        // from its scale.
        PaintItems(canvas, fit);
        _sprites.EndFrame();
    }

    /// <inheritdoc cref="SpriteCache.BeginScene"/>
    public void BeginScene() => _sprites.BeginScene();

    public void Dispose()
    {
        _sprites.Dispose();
        _rehearsal.Dispose();
    }

    /// <summary>The item as it would stand if its page were at rest in the view.</summary>
    private static InterfaceItem OnItsPage(InterfaceItem item) => item.Slide == 0
        ? item
        : item with { ToScreen = item.ToScreen * Matrix4x4.CreateTranslation(-item.Slide, 0, 0), Clip = item.Clip?.Offset(-item.Slide, 0) };

    /// <summary>Moves those edges of an area that touch the portrait view's, and may bleed, out to the window's.</summary>
    private static Rect Extend(Rect area, Bleed bleed, Rect window)
    {
        // An edge counts as touching within 1 unit, and is only ever moved outwards: with the
        // window starting at -200, a left edge at 0.5 goes to -200, while one at 30 stays.
        var sideways = (bleed & Bleed.Sideways) != 0;
        return Rect.Between(
            new Vector2(
                sideways && area.X < 1 ? Math.Min(area.X, window.X) : area.X,
                (bleed & Bleed.Down) != 0 && area.Y < 1 ? Math.Min(area.Y, window.Y) : area.Y),
            new Vector2(
                sideways && area.XMax > Screen.Width - 1 ? Math.Max(area.XMax, window.XMax) : area.XMax,
                (bleed & Bleed.Up) != 0 && area.YMax > Screen.Height - 1 ? Math.Max(area.YMax, window.YMax) : area.YMax));
    }

    private void PaintItems(SKCanvas canvas, ViewFit fit)
    {
        _sketch ??= new FrameSketch(canvas, _sprites);
        (_sketch.Canvas, _sketch.Density) = (canvas, fit.Scale);
        var window = Rect.Around(Screen.Size / 2, Screen.Size * fit.Coverage);
        // Puts the window's top left corner at pixel (0, 0) and flips y. At a scale of 2, a point
        // 10 units right of that corner and 10 below it lands on pixel (20, 20).
        var screenToPixels = Matrix3x2.CreateTranslation(-window.X, -window.YMax) * Matrix3x2.CreateScale(fit.Scale, -fit.Scale);
        var items = _view.Items;
        for (var i = 0; i < items.Count; i++)
        {
            // Slide is how far the item's page has moved sideways; at about a full view's width
            // the page is out of sight and is skipped.
            if (items[i] is { Opacity: > 0, Component: Graphic { Alpha: > 0 } graphic } item && MathF.Abs(item.Slide) < Screen.Width - 1)
            {
                var depth = canvas.Save();
                canvas.SetMatrix(screenToPixels.ToSkia());
                // OnItsPage took the slide out of the item, and here it returns multiplied by the
                // coverage. In a window twice as wide as the view, a page thus travels twice as
                // far and clears the margins too.
                canvas.Translate(item.Slide * fit.Coverage.X, 0);
                Paint(_sketch, graphic, OnItsPage(item), window);
                canvas.RestoreToCount(depth);
            }
        }
    }

    private void Paint(FrameSketch sketch, Graphic graphic, InterfaceItem item, Rect window)
    {
        var m = item.ToScreen;
        var toScreen = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        var rect = graphic.Rect.Rect;
        var onScreen = rect.Transformed(m);
        // An item squashed flat has no inverse and nothing to show. Graphics without bleed are
        // still painted up to about 100 units outside the view, so their sprites are prepared
        // early. Those with bleed must reach a little way in, or Extend would stretch one that
        // merely touches the edge across the margin.
        if (!Matrix3x2.Invert(toScreen, out var toLocal) || !onScreen.Inset(-1).Overlaps(Screen.Bounds.Inset(graphic.Bleed == Bleed.None ? -100 : 2)))
        {
            return;
        }

        if (graphic.Bleed != Bleed.None)
        {
            // Edges are stretched in screen units, then brought back to the graphic's own, in
            // which it is painted.
            rect = Extend(onScreen, graphic.Bleed, window).Transformed(new Matrix4x4(toLocal));
        }

        var clip = Screen.Bounds.Intersect(item.Clip ?? Screen.Bounds);
        // The clip is in screen units, so it must be set before the graphic's own matrix is added.
        sketch.Canvas.ClipRect(Extend(clip, graphic.Spills ? Bleed.All : graphic.Bleed, window).ToSkia());
        // Sketches count y down from the top left: with rect.X at -50 and rect.YMax at 20, the
        // sketch's (10, 5) is the graphic's (-40, 15).
        sketch.Canvas.Concat((new Matrix3x2(1, 0, 0, -1, rect.X, rect.YMax) * toScreen).ToSkia());
        sketch.Opacity = item.Opacity;
        // A graphic that throws spoils only itself: the caller restores the canvas to its saved
        // depth, whatever was left on it.
        try
        {
            sketch.Paint(graphic, rect.Size);
        }
        catch (Exception exception)
        {
            // It will fail in every frame; once in the log is enough.
            if (_failing.Add(graphic.GetType()))
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
