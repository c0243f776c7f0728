/*
 * Builds the offer to remove ads and, through a pool preset, the side button for it. Build stacks
 * the scenery, the figure, the title and two store rows, then hands NoAdsPanel the parts it works
 * with. CarWithSign draws the figure and returns two clips under NoAdsPanel's own names: drop
 * plays once and leads into idle, which loops. Both clips move the same nodes, so the pose at the
 * end of one must match the start of the other.
 */
namespace Pebblemoor.Content;

/// <summary>The no-ads offer, and the side button that opens it.</summary>
public static class NoAdsScreen
{
    private const float DropSeconds = 1.1f;
    /// <summary>
    /// Sets the pace of both the side button's rocking and the figure's idle clip. The idle clip's
    /// rotation keys at 0.6 and 1.8 are a quarter and three quarters of this time, so they have to
    /// change with it.
    /// </summary>
    private const float IdleSeconds = 2.4f;

    private static readonly Sprite Car = Icons.CarIn(Tone.Gold);

    private static readonly Sprite Dusk = Sprite.Stretchy(s =>
    {
        var all = Shape.RoundRect(0, 0, s.Size.X, s.Size.Y, 0);
        s.Fill(all, all.Down(Tone.Sky.Body, Tone.Blue.Body, Tone.Purple.Shade));
    });

    /// <summary>
    /// SideButton is passed as a method and not called here, so each call that the preset's user
    /// makes gives a separate button.
    /// </summary>
    public static PoolPreset ButtonPreset => new(ObjectType.NoAdsButton, SideButton);

    public static NoAdsPanel Build()
    {
        var root = Kit.Page(nameof(NoAdsPanel));
        var group = root.Add(new CanvasGroup());
        root.Backdrop(Dusk);
        root.Sunburst(At.Top(0, -520, 1300), Color.White.WithAlpha(0.4f));
        var figure = root.Box("Figure", At.Top(0, -560, 620, 480)).Add(new SkeletonView { SkeletonDataAsset = CarWithSign });
        figure.Rebuild();
        root.Twinkles(At.Top(0, -530, 860, 440));
        root.Ribbon("Remove Ads", Tone.Red, At.Top(0, -150, 820, 190)).Banner.Rect.PopsIn();
        root.Text("No more ads between levels!", 58, At.Top(0, -860, 1000, 90));

        var bundle = StoreRows.NoAdsBundle();
        var plain = StoreRows.NoAds();
        var cards = root.Column(At.Fill(0, 900, 0, 240), spacing: 10).PopsIn(delay: 0.1f);
        cards.AddChild(bundle.Node);
        cards.AddChild(plain.Node);
        return root.Add(new NoAdsPanel
        {
            canvasGroup = group,
            openFeedback = group.Fade(),
            skeletonGraphic = figure,
            noAdsBundleContainer = bundle,
            noAdsContainer = plain,
            continueWithAdsButton = root.Button("Continue with ads", "Continue with ads", Tone.Blue, At.Bottom(0, 130, 680, 140)),
        });
    }

    private static NoAdsButton SideButton()
    {
        var root = At.Size(170, 200).NewRect(nameof(NoAdsButton));
        var button = root.BareButton("No Ads", At.Fill());
        button.Body.Plate(Surfaces.Button(Tone.Blue), At.Top(0, -88, 176, 186));
        button.Body.Icon(Icons.NoAds, At.Top(0, -76, 124)).Node.Add(new IdleMotion { RockDegrees = 6, PeriodSeconds = IdleSeconds });
        button.Body.Badge("No Ads", Tone.Red, At.Bottom(0, 26, 184, 62));
        return root.Add(new NoAdsButton { customButton = button, Position = Position.Right });
    }

    /// <summary>A car drives in, the sign drops onto its roof, and from then on both jog along.</summary>
    private static AnimationClip[] CarWithSign(RectNode root)
    {
        var car = root.Box("Car", At.Center(0, 0, 460));
        car.Icon(Light.Glow, At.Center(0, -215, 640, 100), Palette.Ink).PreserveAspect = false;
        // The sign and the car's picture hang under this box, so a squash takes both along, while
        // the glow on the ground belongs to the outer box and just slides in with it. The low
        // pivot keeps the wheels nearly still during the squash.
        var body = car.Box("Body", At.Fill());
        body.Pivot = new Vector2(0.5f, 0.1f);
        // The box has no size and sits at the car's middle with the picture 168 above it, so
        // rotating the box swings the sign from side to side over the roof.
        var sign = body.Box("Sign", At.Center(0, 0, 0));
        sign.Icon(Icons.NoAds, At.Center(-16, 168, 260));
        body.Icon(Car, At.Center(0, -90, 460));
        var squashed = new Vector3(1.1f, 0.84f, 1);
        // The sign starts to fall at 0.45, just before the car stops at 0.5, and lands at 0.72,
        // when the body begins to give way. By 1.1 the body is back at full size with car and sign
        // at zero, which is where idle takes over without a jump.
        return
        [
            new AnimationClip(NoAdsPanel.drop, DropSeconds) { Next = NoAdsPanel.idle }
                .AnchoredPosition(car, (0, new Vector2(-Screen.Width, 0)), (0.5f, Vector2.Zero, Ease.OutBack))
                .AnchoredPosition(sign, (0.45f, new Vector2(0, 200)), (0.72f, Vector2.Zero, Ease.InQuad))
                .Scale(sign, (0.45f, 0f), (0.6f, 1f))
                .Scale(body, (0.72f, Vector3.One), (0.82f, squashed), (DropSeconds, Vector3.One, Ease.OutBack)),
            new AnimationClip(NoAdsPanel.idle, IdleSeconds) { Loops = true }
                .Rotation(sign, (0, Vector3.Zero), (0.6f, Vector3.UnitZ * 5), (1.8f, Vector3.UnitZ * -5), (IdleSeconds, Vector3.Zero))
                .Scale(body, (0, Vector3.One), (IdleSeconds / 2, new Vector3(1.015f, 0.975f, 1)), (IdleSeconds, Vector3.One)),
        ];
    }
}
