/*
 * Turns short strings into LevelData, so that a test can describe a board in its own code. Of
 * sizes a closed road from the capacity and the number of holders, then parses the strings and
 * stands the holders along both sides. Parsing separates the lowercase words, for kind and states,
 * from the car words, which a regular expression cuts into a letter with its marks. Letters goes
 * the other way, from cars to text, through the same colour table.
 */
using System.Text.RegularExpressions;

namespace Pebblemoor.Tests;

/// <summary>
/// Writes a level in a line of text for each holder. Cars are colour letters, back line first: "RRBB". After a letter, "?" hides the car,
/// "*2" freezes it and "+B" gives it a blue key. Words before the cars give the holder's kind and states: "tunnel RRB",
/// "extra", "lock:2 RR", "padlock:B2", "colorlock:B1", "only:R". The road is a loop that passes the holders in their order.
/// </summary>
public static partial class TestLevel
{
    private const int Centre = 37;
    private const int LoopRadius = 4;
    private const int RowSpacing = 7;
    private const int HolderDistance = LoopRadius + 8;

    /// <summary>
    /// Read in both directions, by letter when parsing and by colour in Letters, so a colour listed
    /// twice would come back as its first letter.
    /// </summary>
    private static readonly Dictionary<char, ColorType> Colors = new()
    {
        ['R'] = ColorType.Red,
        ['B'] = ColorType.Blue,
        ['G'] = ColorType.Green,
        ['Y'] = ColorType.Yellow,
        ['O'] = ColorType.Orange,
        ['P'] = ColorType.Purple,
        ['C'] = ColorType.Cyan,
        ['W'] = ColorType.White,
    };

    public static LevelData Of(int capacity, params string[] holders)
    {
        // Half the holders, rounded up, stand on the right: three give 2 rows, and none still
        // gives 1.
        var rows = Math.Max(1, (holders.Length + 1) / 2);
        // A capacity of 20 gives 16 - 6 = 10, unless the rows need more. The upper limit of 33
        // keeps the road's cells between 0 and 74. From 19 holders on, the lower limit passes the
        // upper one and Clamp throws.
        var halfStraight = Math.Clamp((int)(capacity * 0.8f) - 6, rows * RowSpacing / 2, Centre - LoopRadius);
        return new LevelData
        {
            capacity = capacity,
            isChangeCapacity = true,
            IsCloseConveyor = true,
            gridSizeX = LevelData.MAX_GRID_SIZE,
            gridSizeY = LevelData.MAX_GRID_SIZE,
            capacityTextPosition = new Vector2(Centre + 0.5f),
            gridData = [.. Loop(halfStraight).Select((cell, index) => PathCell(cell.X, cell.Y, index))],
            holderDataList = [.. holders.Select((text, index) => Place(ParseHolder(text), index, rows))],
        };
    }

    /// <summary>The cars' colour letters, or "#" for a colour without one.</summary>
    public static string Letters(IEnumerable<Car> cars) =>
        string.Concat(cars.Select(car => Colors.FirstOrDefault(color => color.Value == car.ColorId, new('#', default)).Key));

    private static GridCellData PathCell(int x, int y, int index) =>
        new() { x = Centre + x, y = Centre + y, state = GridState.Path, pathIndex = index + 1 };

    private static IEnumerable<(int X, int Y)> Loop(int halfStraight)
    {
        (int X, int Y)[] rightHalf =
        [
            (0, -halfStraight - LoopRadius),
            (LoopRadius - 1, -halfStraight - LoopRadius + 1),
            .. Enumerable.Range(0, 5).Select(step => (LoopRadius, halfStraight * (step - 2) / 2)),
            (LoopRadius - 1, halfStraight + LoopRadius - 1),
        ];
        // Negating both coordinates carries on from the top, down the left side and back to the
        // start: 16 cells, none repeated. Their order matters, since it becomes pathIndex.
        return rightHalf.Concat(rightHalf.Select(cell => (-cell.X, -cell.Y)));
    }

    // Up the right side, then down the left.
    private static HolderData Place(HolderData holder, int index, int rows)
    {
        var side = index < rows ? 1 : -1;
        holder.x = Centre + 0.5f + side * HolderDistance;
        // The sign of side also reverses the order of rows: four holders get y 34 and 41 on the
        // right, then 41 and 34 on the left.
        holder.y = Centre + 0.5f + side * (index % rows - (rows - 1) / 2f) * RowSpacing;
        (holder.direction, holder.directionValue) = side > 0 ? (HolderDirectionTypes.Left, 270) : (HolderDirectionTypes.Right, 90);
        return holder;
    }

    private static HolderData ParseHolder(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToLookup(word => char.IsLower(word[0]));
        var holder = words[true].Contains("tunnel") ? new TunnelData()
            : words[true].Contains("extra") ? new ExtraHolderData()
            : new HolderData();
        holder.states = [.. words[true].Where(word => word.Contains(':')).Select(ParseHolderState)];
        // Car words are joined first, so "RR BB" equals "RRBB", and a holder without any gets an
        // empty list.
        holder.gameUnits = [.. CarPattern().Matches(string.Concat(words[false])).Select(ParseCar)];
        return holder;
    }

    /// <summary>
    /// List patterns take the text after the colon apart: "padlock:B2" gives the character B and
    /// the string "2". A missing count fails in int.Parse.
    /// </summary>
    private static HolderState ParseHolderState(string word) => word.Split(':') switch
    {
        ["lock", var count] => new LockedHolder { type = StateType.LockedHolder, Durability = int.Parse(count) },
        ["padlock", [var color, .. var count]] =>
            new PadlockHolder { type = StateType.PadlockHolder, ColorType = Colors[color], Durability = int.Parse(count) },
        ["colorlock", [var color, .. var count]] =>
            new ColorLockedHolder { type = StateType.ColorLockedHolder, ColorType = Colors[color], Durability = int.Parse(count) },
        ["only", [var color]] => new CustomColoredHolder { type = StateType.CustomColoredHolder, ColorType = Colors[color] },
        _ => throw new FormatException($"\"{word}\" is no holder state."),
    };

    private static CarData ParseCar(Match car) => new(Colors[car.Value[0]])
    {
        ID = new CarID(),
        States = [.. car.Groups["state"].Captures.Select(state => ParseCarState(state.Value))],
    };

    private static GameUnitState ParseCarState(string mark) => mark switch
    {
        ['*', .. var count] => new FrozenUnit { type = StateType.FrozenUnit, Durability = int.Parse(count) },
        ['+', var color] => new KeyHolderUnit { type = StateType.KeyHolderUnit, ColorType = Colors[color] },
        _ => new HiddenUnit { type = StateType.HiddenUnit },
    };

    /// <summary>
    /// The repeated group keeps all its captures, so "R?*2" is one car with the marks "?" and "*2",
    /// in that order.
    /// </summary>
    [GeneratedRegex(@"[A-Z](?<state>\?|\*\d+|\+[A-Z])*")]
    private static partial Regex CarPattern();
}
