namespace Pebblemoor.Content;

/// <summary>The shop front's own pictures.</summary>
public static class StoreArt
{
    public const float AwningHeight = 110;

    private const float StripeWidth = 128;

    /// <summary>A striped canopy with a scalloped edge, as wide as its image, with a red stripe in the middle.</summary>
    public static Sprite Awning { get; } = Sprite.Stretchy(s =>
    {
        const float round = 46;
        var reach = (int)(s.Size.X / 2 / StripeWidth) + 1;
        for (var i = -reach; i <= reach; i++)
        {
            var x = s.Size.X / 2 + (i - 0.5f) * StripeWidth;
            var cloth = i % 2 == 0 ? Tone.Red : Tone.White;
            var stripe = Shape.RoundRect(x, -round, StripeWidth, AwningHeight + round - 18, round);
            s.Fill(Shape.RoundRect(x, -round, StripeWidth, AwningHeight + round, round), Tone.Navy.Ink.WithAlpha(0.28f));
            s.Fill(Shape.RoundRect(x, -round, StripeWidth, AwningHeight + round - 10, round), cloth.Shade);
            s.Fill(stripe, stripe.Down(cloth.Ink, cloth.Shade, cloth.Body, cloth.Body, cloth.Light));
        }
    });
}
