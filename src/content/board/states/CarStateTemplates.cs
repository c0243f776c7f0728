namespace Pebblemoor.Content;

/// <summary>The pooled visuals of the three states that a car can carry.</summary>
internal static class CarStateTemplates
{
    private static readonly Material Primer = new("Hidden car", Color.Hex(0x7d8299)) { Gloss = 0.3f };
    private static readonly Material IceFinish = new("Ice") { Gloss = 1 };

    public static HiddenUnitGameUnitStateObject Hidden()
    {
        var node = new Node("Hidden");
        var mark = node.AddChild("Question mark", new Vector3(0, CarModel.RoofHeight, CarModel.RoofZ / 2));
        mark.Add(new WorldText { Text = "?", FontSize = 1.55f, DrawsOnTop = false });
        mark.LocalPosition += Vector3.UnitY * 0.4f;
        return node.Add(new HiddenUnitGameUnitStateObject
        {
            Type = ObjectType.HiddenUnitStateObject,
            stateInfo = StateCatalogs.Hidden,
            material = Primer,
            visualObject = mark,
        });
    }

    public static FrozenUnitGameUnitStateObject Frozen()
    {
        var node = new Node("Ice");
        node.AddModel(StateModels.Ice, material: IceFinish);
        var count = node.AddChild("Top", Vector3.UnitY * 1.5f).AddChild("Count");
        return node.Add(new FrozenUnitGameUnitStateObject
        {
            Type = ObjectType.FrozenUnitStateObject,
            stateInfo = StateCatalogs.Frozen,
            durabilityText = count.Add(new WorldText { FontSize = 2.3f, OutlineColor = Color.Hex(0x1563ad), OutlineWidth = 0.14f }),
        });
    }

    public static KeyHolderUnitGameUnitStateObject Key()
    {
        var node = new Node("Key");
        var key = node.AddModel(StateModels.Key);
        key.Node.LocalScale = new Vector3(0.9f);
        node.Add(new Animator
        {
            DefaultClip = "Sway",
            Clips =
            [
                new AnimationClip("Sway", 1.8f) { Loops = true }
                    .Rotation(key.Node, (0, Vector3.UnitY * 25), (0.9f, Vector3.UnitY * 50), (1.8f, Vector3.UnitY * 25)),
            ],
        });
        return node.Add(new KeyHolderUnitGameUnitStateObject
        {
            Type = ObjectType.KeyHolderUnitStateObject,
            stateInfo = StateCatalogs.Key,
            meshRenderer = key,
            pivotPosition = new Vector3(0, CarModel.RoofHeight + 0.45f, -0.1f),
        });
    }
}
