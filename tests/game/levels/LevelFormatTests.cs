/*
 * Checks how level files are read and written and how their grid is interpreted. Parse reads plain
 * JSON, where numeric type fields decide which class each holder, car and state becomes. The grid
 * tests build LevelData directly and check cell lookup, the order of the path and the circular
 * ordering of points.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pebblemoor.Tests;

public sealed class LevelFormatTests
{
    [Fact]
    public void AFileFromTheCommandLineToolsIsRead()
    {
        // echo '{"capacity":18,"rank":2}' | gzip | base64 -w 40
        const string File = "H4sIAAAAAAAAA6tWSk4sSEzOLKlUsjK00FEqSszL\nVrIyquUCAOmoKlQZAAAA\n";

        // The text contains line breaks, as the command's wrapping produces them, and must decode
        // all the same. Fields that it lacks keep their defaults, such as a width of 10.
        var level = ProjectExtensions.ParseLevelData(File, fromGZip: true);

        Assert.Equal((18, LevelRank.VeryHard, 10, false), (level.capacity, level.rank, level.gridSizeX, level.IsCloseConveyor));
    }

    /// <summary>
    /// A holder without HolderType is a plain one, 1 is a tunnel and 2 an extra holder. State
    /// numbers are read by place: 2 and 6 belong to holders, 1 and 7 to cars. Unknown fields are
    /// skipped.
    /// </summary>
    [Fact]
    public void EachRecordIsReadAsItsOwnClassAndSurvivesACopy()
    {
        var level = Parse("""
            {"capacityTextPosition":{"x":1.5,"y":2},"unknown":1,"holderDataList":[
              {"states":[{"type":2,"Durability":3,"FeedbackSequence":null},{"type":6,"ColorType":10,"Durability":2}],
               "gameUnits":[{"colorType":1,"ID":{"type":0,"idType":0},"States":[{"type":7,"Durability":4},{"type":1}]},{"colorType":4}]},
              {"HolderType":1},{"HolderType":2}]}
            """);

        // The second pass reads what the first one wrote, so the writer has to emit the type
        // numbers the reader depends on.
        foreach (var read in new[] { level, Parse(level.ToJson()) })
        {
            var holder = read.holderDataList[0];
            Assert.Equal(
                [typeof(HolderData), typeof(TunnelData), typeof(ExtraHolderData)], read.holderDataList.Select(data => data.GetType()));
            Assert.True(holder.states is [LockedHolder { Durability: 3 }, PadlockHolder { ColorType: ColorType.Red, Durability: 2 }]);
            Assert.True(holder.gameUnits[0] is CarData { colorType: ColorType.Blue, ID: CarID });
            Assert.True(holder.gameUnits[0].States is [FrozenUnit { Durability: 4 }, HiddenUnit]);
            Assert.True(holder.gameUnits[1] is CarData { ID: null, States: null });
            Assert.Equal(new Vector2(1.5f, 2), read.capacityTextPosition);
        }
    }

    /// <summary>
    /// Type 2 is a holder state and type 1 a car state; each is refused in the other's list instead
    /// of being dropped. A null entry fails as well.
    /// </summary>
    [Fact]
    public void AStateInTheWrongPlaceFailsTheRead()
    {
        var error = Assert.Throws<NotImplementedException>(() => Parse("""{"holderDataList":[{"gameUnits":[{"States":[{"type":2}]}]}]}"""));

        Assert.Equal("GameUnitState type 'LockedHolder' is not implemented in converter.", error.Message);
        Assert.Throws<NotImplementedException>(() => Parse("""{"holderDataList":[{"states":[{"type":1}]}]}"""));
        Assert.ThrowsAny<JsonException>(() => Parse("""{"holderDataList":[{"states":[null]}]}"""));
    }

    /// <summary>
    /// Cell (x, y) lies at (2x + 1, 1, 2y + 1), so (7, 1) becomes (15, 1, 3). Index 2 belongs to x
    /// = 10, outside the default width of 10, and its gap is filled by (7, 1). Of the two cells
    /// with index 3, (1, 0) wins and (2, 0) is left out. The cells with index 0 follow at the end,
    /// so (7, 1) appears twice.
    /// </summary>
    [Fact]
    public void GapsAndDoublesInThePathAreFilledRowByRow()
    {
        (int X, int Y, int Index)[] cells = [(0, 0, 1), (5, 5, 0), (1, 0, 3), (2, 0, 3), (7, 1, 0), (10, 0, 2)];
        var level = new LevelData
        {
            gridData =
                [.. cells.Select(cell => new GridCellData { x = cell.X, y = cell.Y, pathIndex = cell.Index, state = GridState.Path })],
        };

        var path = level.GetPathWorldPositionsByIndex(cellSize: 2, worldY: 1, out var warning);

        Assert.Equal([new(1, 1, 1), new(15, 1, 3), new(3, 1, 1), new(11, 1, 11), new(15, 1, 3)], path);
        Assert.Equal("Duplicate path index(es): 3", warning);
    }

    /// <summary>
    /// A width of 5 shows x from 0 to 4, so the cell at 5 is hidden but kept. The full grid has 75
    /// cells to a row, which puts (5, 3) at 3 * 75 + 5 = 230 and makes x = 75 the first column
    /// outside.
    /// </summary>
    [Fact]
    public void TheFullGridKeepsItsCellsAndHidesThoseOutsideTheVisibleSize()
    {
        var cell = new GridCellData { x = 5, y = 3, state = GridState.Path };
        var level = new LevelData { gridSizeX = 5, gridData = [cell] };

        Assert.Null(level.GetCell(5, 3));
        Assert.Same(cell, level.GetCellFromFullGrid(5, 3));
        Assert.Same(cell, level.gridData[230]);
        Assert.Null(level.GetCellFromFullGrid(75, 0));
    }

    /// <summary>
    /// Both directions start at the point with the lowest x and z, whatever the input order;
    /// clockwise then goes to (-1, 0, 1) and the other way to (1, 0, -1).
    /// </summary>
    [Fact]
    public void CircularOrderStartsAtTheNearLeftCorner()
    {
        Vector3[] ring = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)];

        Assert.Equal(ring, LevelData.OrderCircular([ring[2], ring[0], ring[3], ring[1]], clockwise: false));
        Assert.Equal([ring[0], ring[3], ring[2], ring[1]], LevelData.OrderCircular(ring, clockwise: true));
    }

    [Fact]
    public void TheCompactWriterLeavesOutEmptyCollections()
    {
        var settings = new JsonSerializerSettings { ContractResolver = ItemDataSerializeContractResolver.Instance };

        var holder = JObject.Parse(JsonConvert.SerializeObject(new HolderData { gameUnits = [new CarData { States = [] }] }, settings));

        // The indexer gives null only for an absent property, since a written JSON null would come
        // back as a token; so this proves that the name itself was left out.
        Assert.Null(holder["states"]);
        Assert.Null(Assert.Single(holder["gameUnits"] ?? new JArray())["States"]);
    }

    private static LevelData Parse(string json) => ProjectExtensions.ParseLevelData(json, fromGZip: false);
}
