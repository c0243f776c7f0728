/*
 * Checks in a launched game that colours and their cars can be told apart, and that the town's
 * props leave the road and the holders clear.
 */
namespace Pebblemoor.Tests;

public sealed class BoardArtTests
{
    private const int MostCarTriangles = 450;

    [Fact]
    public void EveryColourHasItsOwnPaintAndACheapCarWithItsOwnMark()
    {
        using var game = Play.Launch();

        var colors = Enum.GetValues<ColorType>().Except([ColorType.None]).Select(type => SO_ColorCatalog.instance.GetColorData(type)!).ToList();
        var cars = colors.ConvertAll(color => CarModel.For(color.material));

        Assert.Distinct(colors.Select(color => color.material.Color));
        // Compares shapes by their vertex positions, so two cars that differ only in paint fail.
        Assert.Distinct(cars.Select(car => string.Join(' ', car.Vertices.ToArray().Select(vertex => vertex.Position))));
        Assert.All(cars, car => Assert.InRange(car.TriangleCount, 1, MostCarTriangles));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(26)]
    [InlineData(47)]
    public void SceneryKeepsOffTheRoadAndTheHolders(int level)
    {
        using var game = Play.OpenLevel(null, level);
        game.Wait(3);
        var road = CurrentBoard.Grid.spline;
        var props = road.Node.Children.Single(child => child.Name == "Town").Children.Where(prop => prop.Name != "Plaza").ToList();

        Assert.NotEmpty(props);
        Assert.All(props, prop =>
        {
            // Measures from the prop to its projection on the road; exactly 2.5 still fails.
            Assert.True(Vector3.Distance(road.Project(prop.Position).Position, prop.Position) > 2.5f, $"{prop.Name} is on the road");
            // Works in the holder's own space and ignores height: a prop at X 2, Z 6 fails, while
            // X 2, Z 7 passes.
            Assert.DoesNotContain(
                game.Holders.Select(holder => Vector3.Abs(holder.Node.InverseTransformPoint(prop.Position))),
                local => local is { X: < 3, Z: < 6.2f });
        });
    }
}
