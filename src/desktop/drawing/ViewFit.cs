
namespace Pebblemoor.Desktop;

/// <summary>The portrait view, as large as it fits, in the middle of a picture.</summary>
public readonly record struct ViewFit(Size Picture)
{
    /// <summary>Pixels in one canvas unit.</summary>
    public float Scale => MathF.Min((float)Picture.Width / Screen.Width, (float)Picture.Height / Screen.Height);

    /// <summary>The picture's size as a multiple of the view's.</summary>
    public Vector2 Coverage => Pixels / (Screen.Size * Scale);

    private Vector2 Pixels => new(Picture.Width, Picture.Height);

    /// <summary>From the picture's top left, in its own units, to the <see cref="Screen"/>.</summary>
    public Vector2 ToScreen(Vector2 point) => Screen.Size / 2 + (point - Pixels / 2) * new Vector2(1, -1) / Scale;
}
