/*
 * Collects the active children that take part in the layout, gives them one size, and places them
 * line by line from the start corner. Arrange runs SetCellsAlongAxis once to size and once to
 * place. CountCells turns the constraint into columns and rows, and PlaceCells turns those into
 * positions. PreferredSize counts the cells that the last pass collected.
 */
namespace _GameCore.Scripts;

/// <summary>A grid of equal cells that aligns its last, shorter line by itself, so that a centred grid centres it.</summary>
public class GridLayoutGroup : LayoutController, IPreferredSize
{
    private const float FitTolerance = 0.001f;

    private readonly List<RectNode> _cells = [];

    public Vector2 cellSize = new(100);
    public Vector2 spacing;
    public Padding padding;
    public Corner startCorner;
    public Axis startAxis;
    public Constraint constraint;
    public int constraintCount = 2;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 childAlignment = Anchor.Center;

    public enum Corner
    {
        UpperLeft = 0,
        UpperRight = 1,
        LowerLeft = 2,
        LowerRight = 3,
    }

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    /// <summary>The room that the cells took when they were last sized.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var (columns, rows) = CountCells(_cells.Count);
            // With no cells, a fixed column count gives 0 rows and so a height of minus one
            // spacing; the result is held at zero before the padding is added.
            return Vector2.Max(new Vector2(columns, rows) * (cellSize + spacing) - spacing, Vector2.Zero) + padding.Size;
        }
    }

    private protected Vector2 InnerSize => Rect.Size - padding.Size;

    /// <summary>Axis 0 sizes the cells; axis 1 places them.</summary>
    public void SetCellsAlongAxis(int axis)
    {
        _cells.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            // A child without a LayoutElement takes part too.
            if (Node.Children[i] is RectNode { IsActiveSelf: true } child && child.Get<LayoutElement>() is not { IgnoreLayout: true })
            {
                _cells.Add(child);
            }
        }

        if (axis == 0)
        {
            foreach (var cell in _cells)
            {
                (cell.AnchorMin, cell.AnchorMax, cell.SizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, cellSize);
            }
        }
        else if (_cells.Count > 0)
        {
            // An empty list must not get here, as the cells per line would be 0 and are divided
            // by.
            PlaceCells();
        }
    }

    protected override void Arrange()
    {
        // Sizing comes first because it also anchors the cells to the top left, the point from
        // which placing measures.
        SetCellsAlongAxis(0);
        SetCellsAlongAxis(1);
    }

    /// <summary>
    /// Division rounded up: 7 cells at 3 per line need 3 lines, 6 need 2 and none need 0. perLine
    /// must be at least 1.
    /// </summary>
    private protected static int LinesFor(int count, int perLine) => (count + perLine - 1) / perLine;

    private void PlaceCells()
    {
        var count = _cells.Count;
        var (columns, rows) = CountCells(count);
        var (room, roomAcross) = startAxis == Axis.Horizontal ? (columns, rows) : (rows, columns);
        var perLine = Math.Min(room, count);
        var lines = Math.Min(roomAcross, LinesFor(count, perLine));
        // Runs from 1 to perLine, so that a full last line doesn't count as 0: at 3 per line, 5
        // cells leave 2 and 6 leave 3.
        var lastLine = (count - 1) % perLine + 1;
        for (var i = 0; i < count; i++)
        {
            // Mirrored within its own line, or a short last line would be pushed off its alignment.
            var block = Along(i < count - lastLine ? perLine : lastLine, lines);
            var slot = Along(i % perLine, i / perLine);
            slot.X = startCorner is Corner.UpperRight or Corner.LowerRight ? block.X - 1 - slot.X : slot.X;
            slot.Y = startCorner is Corner.LowerLeft or Corner.LowerRight ? block.Y - 1 - slot.Y : slot.Y;

            // The room left round the block, which the alignment shares out. It is negative when
            // the block is larger than the inner size, and the overflow is then shared out in the
            // same way.
            var free = InnerSize - (block * (cellSize + spacing) - spacing);
            var corner = new Vector2(padding.Left, padding.Top) + free * FromTop(childAlignment) + slot * (cellSize + spacing);
            var pivot = corner + cellSize * FromTop(_cells[i].Pivot);
            // The sums above run down from the top edge, while an anchored y grows upward.
            _cells[i].AnchoredPosition = pivot with { Y = -pivot.Y };
        }

        static Vector2 FromTop(Vector2 point) => point with { Y = 1 - point.Y };
    }

    private (int Columns, int Rows) CountCells(int count)
    {
        var limit = Math.Max(1, constraintCount);
        return constraint switch
        {
            Constraint.FixedColumnCount => (limit, LinesFor(count, limit)),
            Constraint.FixedRowCount => (LinesFor(count, limit), limit),
            _ => (Fitting(InnerSize.X, cellSize.X, spacing.X), Fitting(InnerSize.Y, cellSize.Y, spacing.Y)),
        };

        // A line has one gap fewer than cells, so one gap is added to the room: 320 holds 3 cells
        // of 100 with gaps of 10, as 330 / 110 is 3. The tolerance keeps a rounding error from
        // losing the third. A step of zero or less can't be divided by; PlaceCells cuts the huge
        // count down to the number of cells.
        static int Fitting(float room, float cell, float gap) =>
            cell + gap <= 0 ? int.MaxValue : Math.Max(1, (int)((room + gap + FitTolerance) / (cell + gap)));
    }

    private Vector2 Along(int along, int across) => startAxis == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);
}
