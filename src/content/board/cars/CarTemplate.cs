namespace Pebblemoor.Content;

/// <summary>The pooled car.</summary>
public static class CarTemplate
{
    public static Car Build()
    {
        var node = new Node("Car");
        var visuals = node.AddChild("Visuals");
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
