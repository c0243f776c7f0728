namespace Pebblemoor.Content;

/// <summary>The pooled car.</summary>
public static class CarTemplate
{
    // A car at full speed on the road (20 to 28 units a second) leans 8 to 10 degrees into its run, and rights itself as it stops.
    private const float SwayDegreesPerUnitOfSpeed = 0.5f;

    public static Car Build()
    {
        var node = new Node("Car");
        var sway = node.AddChild("Sway");
        node.Add(new DirectionSway { childObjectToSway = sway, rotationStrength = SwayDegreesPerUnitOfSpeed });
        var visuals = sway.AddChild("Visuals");
        var paintwork = CarColor.All[0].Paintwork;
        var body = visuals.AddModel(CarModel.For(paintwork), material: paintwork);
        body.OutlineMesh = CarModel.Silhouette;
        body.Node.LocalScale = new Vector3(Car.BASE_CAR_SCALE);
        body.Node.Add(new CarLivery(body));
        return node.Add(new Car
        {
            Type = ObjectType.CarGameUnit,
            visualsParentTransform = visuals,
            statesParent = visuals.AddChild("States"),
            meshRenderer = body,
        });
    }
}
