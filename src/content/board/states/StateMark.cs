using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>
/// Shows the roof mark of a state's colour on a key or a padlock, so that one can be matched to the other without colour
/// vision. A pooled visual learns its colour after it is switched on, so the mark follows the colour rather than the switch.
/// </summary>
internal sealed class StateMark(Func<ColorType> colorOf, MeshRenderer mark, float radius) : Component
{
    private static readonly Dictionary<(ColorType, float), Mesh> Marks = [];

    private ColorType? _shown;

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        var type = colorOf();
        if (type == _shown)
        {
            return;
        }

        _shown = type;
        mark.Mesh = CarColor.Of(type) is { } color
            ? Marks.GetValueOrDefault((type, radius)) ?? (Marks[(type, radius)] = Build(color))
            : null;
    }

    private Mesh Build(CarColor color) =>
        Model("State mark", mesh => color.AddMark(mesh, Vector3.Zero, radius, Paint.Glowing(color.MarkColor)));
}
