namespace Pebblemoor.Content;

/// <summary>The looks of the game's texts.</summary>
public static class TextStyles
{
    /// <summary>A round outline and a drop in the ink of whatever the text stands on; navy without a tone.</summary>
    public static TextStyle Outlined(Tone? ground = null)
    {
        var ink = ground?.Ink ?? Palette.Ink;
        return new TextStyle { OutlineColor = ink, OutlineWidth = 0.105f, UnderlayColor = ink, UnderlayOffset = new Vector2(0, -0.075f) };
    }

    /// <summary>A face that shines in the tone, for a label's gradient.</summary>
    public static TextGradient Shine(Tone tone) => new(tone.Light.Lighter(0.6f), tone.Body);
}
