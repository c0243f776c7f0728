/*
 * Holds the position of a game and answers what can be tapped, what is shut and whether the game
 * is won. The constructor flattens the level into one array of lines, in which each holder owns a
 * fixed stretch and its height says how much is in use. Tap then moves lines between these
 * stretches and the road counts, and updates the sets of completed and shut holders. Callers check
 * CanTap before Tap, and explore alternatives on a Copy.
 */
namespace Pebblemoor.Levels;

/// <summary>
/// The game's rules without its clock, for a player who lets the road settle after every tap. Holders are numbered in the order the
/// road passes them. It is fast enough to play a level thousands of times; the replay tests hold it to the real game.
/// </summary>
public sealed partial class BoardModel
{
    /// <summary>
    /// Sets are 32-bit integers and a shift uses only the low five bits of its count, so colours
    /// and holder numbers must stay within 0 to 31.
    /// </summary>
    private const int ColorSlots = 32;

    private readonly HolderModel[] _holders;
    private readonly int _roadLines;
    private readonly int _colorCount;
    private readonly int _dedicatedColors;
    private Line[] _lines;
    private int[] _heights;
    private byte[] _riding = new byte[ColorSlots];
    private byte[] _keysSent = new byte[ColorSlots];

    // Sets, one bit for each colour or holder.
    private int _completedColors;
    private int _completedHolders;
    /// <summary>
    /// Remembered rather than computed on demand, so that a holder whose lock or ice is due stays
    /// shut until OpenHolders compares this with FindShutHolders.
    /// </summary>
    private int _shutHolders;

    public BoardModel(LevelData level)
    {
        var road = Road.Of(level);
        // Indexed before the extra holders are dropped, so Index still refers to the level's own
        // list.
        var inRoadOrder = level.holderDataList.Index()
            .Where(holder => holder.Item.HolderType != HolderType.ExtraHolder)
            .OrderBy(holder => road.DistanceAlong(Site.Of(holder.Item).Junction))
            .Select(holder => (holder.Index, Data: holder.Item, Lines: Line.AllOf(holder.Item)))
            .ToList();
        var stride = Math.Max(Line.PerHolder, inRoadOrder.Max(holder => holder.Lines.Length));

        _holders = [.. inRoadOrder.Select((holder, place) => HolderModel.Of(holder.Data, holder.Index, place * stride))];
        _lines = [.. inRoadOrder.SelectMany(holder => holder.Lines.Concat(new Line[stride - holder.Lines.Length]))];
        _heights = [.. inRoadOrder.Select(holder => holder.Lines.Length)];
        _roadLines = level.Capacity / Line.Cars;
        _colorCount = inRoadOrder.SelectMany(holder => holder.Lines).DistinctBy(line => line.Color).Count();
        _dedicatedColors = _holders.Where(holder => holder.Dedicated != ColorType.None).Sum(holder => Bit(holder.Dedicated));
        // Must come last, as it reads the holders, lines and heights set above.
        _shutHolders = FindShutHolders();
    }

    public IReadOnlyList<HolderModel> Holders => _holders;

    public int LinesOnRoad { get; private set; }

    public int CompletedCount => int.PopCount(_completedColors);

    public bool IsWon => CompletedCount == _colorCount;

    public ReadOnlySpan<Line> LinesOf(int holder) => _lines.AsSpan(_holders[holder].FirstLine, _heights[holder]);

    public bool IsShut(int holder) => Has(_shutHolders, holder);

    public bool IsCompleted(int holder) => Has(_completedHolders, holder);

    /// <summary>
    /// Tap sends one line before it checks for space, so the road needs room for at least one.
    /// </summary>
    public bool CanTap(int holder) => _heights[holder] > 0 && LinesOnRoad < _roadLines && !IsShut(holder) && !IsCompleted(holder);

    public BoardModel Copy()
    {
        // The clone shares its arrays with this board, so those that a tap writes to are
        // duplicated. The holders never change and stay shared.
        var copy = (BoardModel)MemberwiseClone();
        (copy._lines, copy._heights, copy._riding, copy._keysSent) = ([.. _lines], [.. _heights], [.. _riding], [.. _keysSent]);
        return copy;
    }

    /// <summary>Equal for equal positions; all else follows from what the holders contain.</summary>
    public long Fingerprint()
    {
        const long Multiplier = 1099511628211;
        var hash = 1L;
        for (var holder = 0; holder < _holders.Length; holder++)
        {
            // Marks where a holder begins, so the same line in the next holder gives another hash.
            hash *= Multiplier;
            foreach (var line in LinesOf(holder))
            {
                var marks = (line.IsHidden ? 1 : 0) + (line.Key == ColorType.None ? 0 : 2);
                // Marks run from 0 to 3, so they never mix with the colour: a hidden line of
                // colour 5 with a key adds 5 + 3 * 32 = 101.
                hash = (hash + (int)line.Color + (marks * ColorSlots)) * Multiplier;
            }
        }

        return hash;
    }

    private static int Bit(ColorType color) => 1 << (int)color;

    private static bool Has(int set, int member) => (set & (1 << member)) != 0;

    private ColorType FrontColor(int holder) => _heights[holder] == 0 ? ColorType.None : LinesOf(holder)[^1].Color;

    private bool IsFrozen(Line line) => line.Ice > CompletedCount;

    private bool IsFrontFrozen(int holder) => _heights[holder] > 0 && IsFrozen(LinesOf(holder)[^1]);

    /// <summary>
    /// A colour lock with a durability above 1 stays shut whatever is completed. A holder without a
    /// lock falls through to false.
    /// </summary>
    private bool IsLocked(int holder) => _holders[holder].Lock switch
    {
        LockedHolder counted => CompletedCount < counted.Durability,
        ColorLockedHolder cover => cover.Durability > 1 || !Has(_completedColors, (int)cover.ColorType),
        PadlockHolder padlock => _keysSent[(int)padlock.ColorType] < padlock.Durability,
        _ => false,
    };

    private int FindShutHolders()
    {
        var shut = 0;
        for (var holder = 0; holder < _holders.Length; holder++)
        {
            shut |= IsLocked(holder) || IsFrontFrozen(holder) ? 1 << holder : 0;
        }

        return shut;
    }
}
