/*
 * Lists factories for the objects of a reward's flight: the item, the single coin, the burst with
 * its amount, and the sparks. Each factory builds a root node, adds its parts and returns the
 * component that holds them, with timings and paths set here. Coin's preset and Burst share
 * MostCoins, so a change to it reaches both.
 */
namespace Pebblemoor.Content;

/// <summary>Templates of the rewards that fly to the counters.</summary>
public static class RewardPools
{
    private const float CoinSize = 108;
    private const int MostCoins = 12;

    public static IReadOnlyList<PoolPreset> Presets =>
    [
        new(ObjectType.CurrencyObject, Item),
        new(ObjectType.AnimatedCoin, Coin, MostCoins),
        new(ObjectType.AnimatedCoins, Burst),
        new(ObjectType.CommonUIPunchParticle, LandingSparks),
    ];

    /// <summary>
    /// Icon, badge and amount fill the same square and are added in this order, so that the text is
    /// on top. RewardStage's templates hold places for the same three parts.
    /// </summary>
    private static CurrencyObject Item()
    {
        var root = At.Size(CurrencyObject.DEFAULT_RECT_SIZE).NewRect("Item");
        var icon = root.Icon(null, At.Fill());
        var badge = root.Icon(Icons.Infinity, At.Fill());
        var amount = root.Heading("", 72, At.Fill());
        amount.Node.Add(new UnderlayDrawer { offsetY = -0.4f });
        return root.Add(new CurrencyObject
        {
            itemIcon = icon,
            infinityIcon = badge,
            amountText = amount,
            defaultFaceColor = Color.White,
            defaultUnderlayColor = Palette.Ink,
        });
    }

    private static AnimatedCoin Coin()
    {
        const float halfTurnSeconds = 1.2f;
        var root = At.Size(CoinSize).NewRect("Flying coin");
        // Added before the face, so that it lies behind.
        var edge = root.Icon(Icons.Coin, At.Fill(), Tone.Gold.Shade).Rect;
        var face = root.Icon(Icons.Coin, At.Fill()).Rect;
        // Half a turn is enough for a seamless loop: at 0 and at pi the width is full and the
        // offset is zero.
        var spin = new AnimationClip("Spin", halfTurnSeconds) { Loops = true }.Value(Turn, (0, 0), (halfTurnSeconds, MathF.PI));
        return root.Add(new AnimatedCoin
        {
            animator = root.Add(new Animator { Clips = [spin], DefaultClip = spin.Name }),
            scaleDuration = 0.3f,
            scaleEase = new(Ease.OutBack, overshoot: 2.6f),
            moveDuration = 0.85f,
            moveEase = Ease.InQuad,
            indicatorPunchScale = 1.1f,
            indicatorPunchDuration = 0.06f,
        });

        // A darker copy that slips out from behind the face gives the turning coin its thickness.
        void Turn(float angle)
        {
            // The width follows the cosine but stops at 0.2, so a coin seen edge-on is still about
            // 22 wide instead of vanishing.
            edge.LocalScale = face.LocalScale = new Vector3(Math.Max(0.2f, Math.Abs(MathF.Cos(angle))), 1, 1);
            // At 60 degrees the face moves 0.87 * 6.48 = 5.6 to the right and the edge as far to
            // the left. Past 90 degrees the sign flips and they change sides; that jump falls
            // where the coin is narrowest.
            face.AnchoredPosition = new Vector2(MathF.Sin(angle) * MathF.CopySign(CoinSize * 0.06f, MathF.Cos(angle)), 0);
            edge.AnchoredPosition = -face.AnchoredPosition;
        }
    }

    private static AnimatedCoins Burst()
    {
        // Has no size of its own, so the heading is laid out around the point where the burst is
        // placed.
        var root = At.Size(0).NewRect("Coin burst");
        return root.Add(new AnimatedCoins
        {
            amountText = root.Heading("", 110, At.Size(600, 140), Tone.Gold, Tone.Gold),
            amountTextMoveStartPosition = new(new Vector3(0, 1.6f, 0)),
            amountTextMoveOffset = 1.2f,
            amountTextMoveDuration = 1.1f,
            amountTextMoveEase = Ease.OutCubic,
            amountTextDisplayDuration = 0.15f,
            amountTextHideDelay = 0.8f,
            amountTextHideDuration = 0.3f,
            maxAnimatedCoinCount = new(MostCoins),

            // The coins dip, swing out and rise; the last point lifts the landing to the middle of the counter's icon.
            movePath = new(new(0, new Vector3(0.25f, -0.3f, 0)), new(0.2f, new Vector3(-2.2f, -0.4f, 0)), new(1, new Vector3(0, 0.5f, 0))),
            movePathRandomness = 0.7f,
            delayBetweenEachCoin = 0.07f,
            spawnCircleSize = new(new Vector3(1.3f, 1, 0)),
            rotationRandomness = 0.35f,
        });
    }

    private static UIParticlePoolObject LandingSparks()
    {
        var root = At.Size(0).NewRect("Landing sparks");
        // Before drag, a spark covers between 320 * 0.3 = 96 and 560 * 0.45 = 252 units.
        root.Add(new ParticleSystem
        {
            Shape = ParticleShape.Sparkle,
            Burst = 5,
            StartLifetime = (0.3f, 0.45f),
            StartSpeed = (320, 560),
            StartSize = (34, 58),
            Drag = 4,
            EndScale = 0.3f,
            Colors = [Color.White, Tone.Gold.Light],
        });
        return root.Add(new UIParticlePoolObject());
    }
}
