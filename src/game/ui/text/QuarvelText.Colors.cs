/*
 * Recolours a text and passes underlay and outline colours to its companion drawers, if it has
 * them. Stylize applies a whole style and replaces the outline layers, while the Update methods
 * keep the layers and change only colours.
 */
namespace _GameCore.Scripts;

public sealed partial class QuarvelText
{
    public void Stylize(StylizedText style)
    {
        // A gradient takes precedence over fontColor. Without one the old Gradient is kept but not
        // shown.
        ShowsGradient = style.colorGradient is not null;
        Color = ShowsGradient ? Color.White : style.fontColor;
        Gradient = style.colorGradient ?? Gradient;
        UpdateUnderlayColor(style.underlayColor);
        OutlineDrawer?.SetOutlines(style.outlines);
    }

    /// <summary>Changes only the parts that are given.</summary>
    public void UpdateColors(Color[]? textColors, Color? underlayColor, Color[]? outlineColors)
    {
        // An empty array is skipped like null, since UpdateTextColor would answer it with plain
        // white.
        if (textColors is { Length: > 0 })
        {
            UpdateTextColor(textColors);
        }

        if (underlayColor is { } underlay)
        {
            UpdateUnderlayColor(underlay);
        }

        if (outlineColors is { Length: > 0 })
        {
            UpdateOutlineColors(outlineColors);
        }
    }

    /// <summary>One colour, a top and a bottom, or four corners row by row.</summary>
    public void UpdateTextColor(params Color[] colors)
    {
        ShowsGradient = colors.Length > 1;
        Color = colors is [var plain] ? plain : Color.White;
        Gradient = colors switch
        {
            [var top, var bottom] => new TextGradient(top, bottom),
            [var topLeft, var topRight, var bottomLeft, var bottomRight] =>
                new TextGradient(topLeft, bottomLeft) { Right = (topRight, bottomRight) },
            _ => Gradient,
        };
    }

    public void UpdateUnderlayColor(Color underlayColor) => UnderlayDrawer?.SetColor(underlayColor);

    public void UpdateOutlineColors(Color[] outlineColors) => OutlineDrawer?.SetOutlineColors(outlineColors);
}
