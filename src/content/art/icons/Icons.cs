namespace Pebblemoor.Content;

/// <summary>Every icon of the game, each drawn in a square of <see cref="Size"/> units.</summary>
public static partial class Icons
{
    public const float Size = 100;

    private static Sprite Icon(Action<Sketch> draw) => new(Size, Size, draw) { Margin = 5 };
}
