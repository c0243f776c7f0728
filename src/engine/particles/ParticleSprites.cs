/*
 * Holds one white picture per particle shape, drawn by code and kept in an array. Of picks a
 * picture by the shape's number, and Paint, handed to each sprite as a callback, draws the shape
 * in coordinates where -10 to 10 spans the picture.
 */
namespace Pebblemoor.Engine;

/// <summary>The white picture of each particle shape, for the world and the interface alike.</summary>
public static class ParticleSprites
{
    /// <summary>Width and height of every picture.</summary>
    public const float Size = 40;

    /// <summary>
    /// Enum.GetValues sorts by value, so a shape's number is its index only while the enum runs
    /// from 0 without gaps.
    /// </summary>
    private static readonly Sprite[] Sprites =
        [.. Enum.GetValues<ParticleShape>().Select(shape => new Sprite(Size, Size, sketch => Paint(sketch, shape)))];

    public static Sprite Of(ParticleShape shape) => Sprites[(int)shape];

    private static void Paint(Sketch sketch, ParticleShape shape)
    {
        // Puts the origin at 20, 20 and doubles the scale, so 10 units reach the edge: 20 + 10 * 2
        // = 40.
        using var centered = sketch.Transform(Size / 2, Size / 2, scale: Size / 20);
        switch (shape)
        {
            case ParticleShape.Disc:
                sketch.Fill(Shape.Circle(0, 0, 10), Color.White);
                break;
            case ParticleShape.Glow:
                var glow = Brush.Radial(0, 0, 10, Color.White, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0));
                sketch.Fill(Shape.Circle(0, 0, 10), glow);
                break;
            case ParticleShape.Ring:
                // Half the stroke lies outside its path: 9.2 + 1.6 / 2 = 10.
                sketch.Stroke(Shape.Circle(0, 0, 9.2f), Color.White, 1.6f);
                break;
            case ParticleShape.Star:
                FillRounded(sketch, Shape.Polygon(Contour.Star(9, 4.6f).Select(corner => -corner)));
                break;
            case ParticleShape.Sparkle:
                sketch.Fill(Shape.Path("M0 -10 Q1.4 -1.4 10 0 Q1.4 1.4 0 10 Q-1.4 1.4 -10 0 Q-1.4 -1.4 0 -10 Z"), Color.White);
                break;
            case ParticleShape.Confetti:
                sketch.Fill(Shape.RoundRect(-10, -5, 20, 10, 2), Color.White);
                break;
            case ParticleShape.Shard:
                FillRounded(sketch, Shape.Path("M1 -9 L6 1 L-1 9 L-5 -2 Z"));
                break;
        }
    }

    private static void FillRounded(Sketch sketch, Shape shape)
    {
        sketch.Fill(shape, Color.White);
        // Grows the shape by 1 unit all round, half the stroke's width.
        sketch.Stroke(shape, Color.White, 2);
    }
}
