namespace Pebblemoor.Content;

/// <summary>The shop front's own pictures.</summary>
public static class StoreArt
{
    public const float AwningWidth = 1152;
    public const float AwningHeight = 110;

    private const int Stripes = 9;

    /// <summary>A striped canopy with a scalloped edge, as wide as the view.</summary>
    public static Sprite Awning { get; } = new(AwningWidth, AwningHeight, s =>
    {
        const float width = AwningWidth / Stripes;
        const float round = 46;
        for (var i = 0; i < Stripes; i++)
        {
            var cloth = i % 2 == 0 ? Tone.Red : Tone.White;
            var stripe = Shape.RoundRect(i * width, -round, width, AwningHeight + round - 18, round);
            s.Fill(Shape.RoundRect(i * width, -round, width, AwningHeight + round, round), Tone.Navy.Ink.WithAlpha(0.28f));
            s.Fill(Shape.RoundRect(i * width, -round, width, AwningHeight + round - 10, round), cloth.Shade);
            s.Fill(stripe, stripe.Down(cloth.Ink, cloth.Shade, cloth.Body, cloth.Body, cloth.Light));
        }
    });
}
