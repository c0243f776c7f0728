/*
 * Builds a fresh node tree for the hidden, frozen or key state of a car and returns the state
 * component that sits on its root. The component receives references to the parts it drives, so
 * those parts are made first. The Type set here has to equal the poolObjectType of the matching
 * entry in StateCatalogs, which describes the same state. The two materials are shared by the
 * visuals built from them.
 */
namespace Pebblemoor.Content;

/// <summary>The pooled visuals of the three states that a car can carry.</summary>
internal static class CarStateTemplates
{
    private const float IceCountSize = 1.2f;

    private static readonly Material Primer = new("Hidden car", Color.Hex(0x9fa4b8)) { Gloss = 0.3f };
    private static readonly Material IceFinish = new("Ice") { Gloss = 1 };

    public static HiddenUnitGameUnitStateObject Hidden()
    {
        var node = new Node("Hidden");
        var mark = node.AddChild("Roof", new Vector3(0, CarModel.RoofHeight + 0.05f, CarModel.RoofZ));
        mark.Add(new KeepsUpright());
        var question = mark.AddChild("Question mark", Vector3.UnitZ * -0.16f);
        // A quarter turn about x lays the question mark flat on the roof; FacesCamera is off below
        // so that this turn holds.
        question.LocalEulerAngles = Vector3.UnitX * 90;
        question.Add(new WorldText
        {
            Text = "?",
            FontSize = 1.3f,
            OutlineWidth = 0.07f,
            OutlineColor = Color.Hex(0x6b7190),
            FacesCamera = false,
            DrawsOnTop = false,
        });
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
        var count = node.AddChild("Top", Vector3.UnitY * CarModel.RoofHeight).AddChild("Count");
        return node.Add(new FrozenUnitGameUnitStateObject
        {
            Type = ObjectType.FrozenUnitStateObject,
            stateInfo = StateCatalogs.Frozen,

            // The count stands between the two cars of a line, small enough to leave both roof marks clear.
            durabilityText = count.Add(new WorldText { FontSize = IceCountSize, OutlineColor = Color.Hex(0x1563ad), OutlineWidth = 0.14f }),
        });
    }

    public static KeyHolderUnitGameUnitStateObject Key()
    {
        var node = new Node("Key");
        var key = node.AddModel(StateModels.Key);
        key.Node.LocalScale = new Vector3(1.05f);
        // Hangs under the key's own node, so it sways and scales with the key. KeyBow has y = 0,
        // which is replaced by the key's top at 0.12 plus one layer to keep the mark clear of the
        // bow.
        var mark = key.Node.AddChild("Mark", StateModels.KeyBow with { Y = StateModels.KeyTop + BoardLayout.Layer }).Add(new MeshRenderer());
        // The loop starts and ends at 25 degrees, so it repeats without a jump.
        node.Add(new Animator
        {
            DefaultClip = "Sway",
            Clips =
            [
                new AnimationClip("Sway", 1.8f) { Loops = true }
                    .Rotation(key.Node, (0, Vector3.UnitY * 25), (0.9f, Vector3.UnitY * 50), (1.8f, Vector3.UnitY * 25)),
            ],
        });
        var visual = node.Add(new KeyHolderUnitGameUnitStateObject
        {
            Type = ObjectType.KeyHolderUnitStateObject,
            stateInfo = StateCatalogs.Key,
            meshRenderer = key,
            pivotPosition = new Vector3(0, CarModel.RoofHeight + 0.35f, -0.1f),
        });
        // The colour goes in as a function because the visual has none yet at this point;
        // StateMark asks again in each late update.
        node.Add(new StateMark(() => visual.ColorType, mark, StateModels.KeyMarkRadius));
        return visual;
    }
}
