namespace Pebblemoor.Content;

/// <summary>The parts of a sideways row of cards, with a dot for each below it.</summary>
public sealed record Carousel(RectNode Root, ScrollView Scroll, LayoutGroup Row, RectNode Pins)
{
    public static CustomButton Pin()
    {
        var root = At.Size(44).NewRect("Pin");
        var dot = root.Plate(Surfaces.Badge(Tone.Navy), At.Size(32));
        return root.Add(new CustomButton { Face = dot, DisabledSprite = Surfaces.Badge(Tone.Gold) });
    }
}
