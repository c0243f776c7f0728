using static _GameCore.Modules.Economy.CurrencyObjectTemplateType;

namespace Pebblemoor.Content;

/// <summary>A scene's overlay for flying rewards, and the layouts in which it shows an item.</summary>
public static class RewardStage
{
    /// <summary>The sorting order of whatever flies to a counter: above panels and gifts.</summary>
    public const int FlightOrder = 60;

    public static void AddTo(Node scene, Camera camera)
    {
        var root = scene.AddChild(new RectNode("Rewards"));
        var layouts = root.Box("Layouts", At.Size(CurrencyObject.DEFAULT_RECT_SIZE)).Hidden();
        var below = Area(0, -0.06f, 1, 0.28f);
        var corner = Area(0.3f, -0.02f, 1.04f, 0.32f);
        root.Add(new CurrencyObjectController
        {
            canvas = root.Add(new Canvas { Camera = camera, SortingOrder = FlightOrder }),
            templates =
            [
                // The icon alone, unless there are several.
                Layout(Template0, Area(0, 0, 1, 1), corner, 72),

                // A gift.
                Layout(
                    Template1, Area(0.1f, 0.18f, 0.9f, 0.98f), Area(0, 0.04f, 1, 0.34f), 70, CurrencyItemIconType.Variant1, always: true),

                // An entry in a list of contents.
                Layout(Template2, Area(0.1f, 0.2f, 0.9f, 1), Area(0, 0, 1, 0.32f), 66, always: true),

                // A booster on sale, large.
                Layout(Template3, Area(0.08f, 0.18f, 0.92f, 1.02f), Area(0, -0.08f, 1, 0.2f), 96),

                // A gain.
                Layout(Template4, Area(0.1f, 0.2f, 0.9f, 1), below, 72, always: true, format: "+*"),

                // A large prize.
                Layout(Template5, Area(0, 0.1f, 1, 1.1f), below, 110, CurrencyItemIconType.Variant2, always: true),

                // A line: the amount beside its icon.
                Layout(Template6, Area(0, 0.28f, 0.44f, 0.72f), Area(0.46f, 0.3f, 1, 0.7f), 64, always: true),

                // A price.
                Layout(Template7, Area(0, 0.28f, 0.44f, 0.72f), Area(0.46f, 0.3f, 1, 0.7f), 64, always: true, format: "*"),
            ],
        });

        Template Layout(
            CurrencyObjectTemplateType type,
            Place icon,
            Place text,
            float fontSize,
            CurrencyItemIconType iconType = CurrencyItemIconType.Default,
            bool always = false,
            string? format = null)
        {
            var layout = layouts.Box(type.ToString(), At.Fill());
            var badgeCorner = icon.AnchorMax + new Vector2(0.04f, 0.1f);
            var badge = icon with { AnchorMin = Vector2.Lerp(badgeCorner, icon.AnchorMin, 0.52f), AnchorMax = badgeCorner };
            return layout.Add(new Template
            {
                type = type,
                iconType = iconType,
                currencyIcon = layout.Icon(null, icon),
                infinityIcon = layout.Icon(null, badge),
                amountText = layout.Text("", fontSize, text),
                showTextAlways = always,
                textFormats = new(format),
            });
        }
    }

    /// <summary>In shares of the object's square, so that a layout holds at any size.</summary>
    private static Place Area(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), Vector2.Zero, Vector2.Zero);
}
