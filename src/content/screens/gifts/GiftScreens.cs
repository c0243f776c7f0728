/*
 * Builds the hidden canvas on which gifts are presented and hands its pieces to a GiftSystem.
 * AddTo lays down a dimmed backdrop, then has Packed and Grid each build a page with its own
 * controller: one for a single chest, one for a grid of gifts. Both pages start inactive and
 * transparent. Their canvas groups drive the backdrop's alpha through SharedFade, so the pages
 * must be built before it.
 */
namespace Pebblemoor.Content;

/// <summary>The canvas on which gifts are presented, with the chest's stage and the grid's.</summary>
public static class GiftScreens
{
    /// <summary>
    /// The tooltip takes the next order, 41, to lie over this canvas; both stay below the toast's
    /// 900.
    /// </summary>
    private const int PresentationOrder = 40;

    public static void AddTo(Node scene, Camera camera)
    {
        var system = scene.AddChild("Gifts");
        var root = system.AddChild(new RectNode("Gift canvas") { SizeDelta = Screen.Size }).Hidden();
        var backdrop = root.Box("Backdrop", At.Fill());
        var mask = backdrop.Dim();
        mask.Alpha = 0;
        root.Add(new Fanfare());
        var packed = Packed(root);
        var grid = Grid(root);
        // The larger alpha wins: with one page at 0.3 and the other at 0.8, the backdrop stands at
        // 0.8.
        backdrop.Add(new SharedFade { Faded = backdrop.Add(new CanvasGroup()), Leaders = [packed.CanvasGroup, grid.CanvasGroup] });
        // The details panel hangs from system, not root, so it can show while the gift canvas is
        // inactive.
        system.Add(new GiftSystem
        {
            canvas = root.Add(new Canvas { Camera = camera, SortingOrder = PresentationOrder }),
            mask = mask,
            middlePointReference = root.Box("Middle", At.Size(0)),
            PackedGiftsController = packed,
            NonPackedGiftsController = grid,
            giftDetailsPanel = GiftWidgets.Details(system, camera, PresentationOrder + 1),
            giftAssetCatalog = GiftFigures.Catalog,
        });
    }

    private static PackedGiftsUIController Packed(RectNode canvas)
    {
        const float chestSize = 620;
        var page = canvas.Box("Packed gift", At.Fill()).Hidden();
        page.Glow(At.Center(0, -60, 1500), Tone.Purple.Body.WithAlpha(0.5f));
        // Centred 330 below the middle, the 620 high chest reaches from -20 down to -640, where
        // the description begins (-700 + 65 = -635). Resize one and the other has to move.
        var home = page.Box("Chest", At.Center(0, -330, chestSize));
        // The skeleton and the opening are both children of this figure, so moving or scaling it
        // carries the gifts' spawn point along.
        var chest = home.Box("Figure", At.Fill());
        var header = Header(page);
        return page.Add(new PackedGiftsUIController
        {
            CanvasGroup = page.Add(new CanvasGroup { Alpha = 0 }),
            giftObject = home.Add(new GiftObject
            {
                SkeletonView = chest.Box("Skeleton", At.Fill()).Add(new SkeletonView()),
                parentTransform = chest,
                giftSpawnPosition = chest.Box("Opening", At.Size(0)),
                focusAnimationEase = Ease.OutCubic,
                focusAnimationDuration = 0.55f,
            }),
            headerText = header,
            headerAnimator = header.LetterPop(),
            descriptionText = Description(page, At.Center(0, -700, 940, 130)),
            tapToClaimText = TapToClaim(page).Hidden(),
            delayMoveCurrencyObjectsToTargets = 0.1f,
            durationMoveCurrencyObjectsToTargets = 0.75f,
            easeMoveCurrencyObjectsToTargets = Ease.InQuad,
        });
    }

    private static NonPackedGiftsUIController Grid(RectNode canvas)
    {
        var page = canvas.Box("Gift grid", At.Fill()).Hidden();
        // Top and bottom get canvas groups of their own, so each can fade without the gifts, which
        // lie in neither.
        var top = page.Box("Top", At.Fill());
        top.Glow(At.Size(1500), Tone.Purple.Body.WithAlpha(0.5f));
        top.Sunburst(At.Size(1300), Palette.Sunshine.WithAlpha(0.55f));
        var header = Header(top);
        var gifts = page.Box("Gifts", At.Center(0, -60, Screen.Width, Screen.Width));
        var bottom = page.Box("Bottom", At.Fill());
        TapToClaim(bottom);
        return page.Add(new NonPackedGiftsUIController
        {
            CanvasGroup = page.Add(new CanvasGroup { Alpha = 0 }),
            topField = top.Add(new CanvasGroup()),
            bottomField = bottom.Add(new CanvasGroup()),
            headerText = header,
            headerAnimator = header.LetterPop(),
            descriptionText = Description(top, At.Top(0, -440, 940, 130)),
            giftsParentTransform = gifts,
            layout = gifts.Add(new GridLayoutGroup()),
            confetti = page.Box("Confetti", At.Top(0, -420, 0)).Add(Confetti()),
            animateConfetti = true,
        });
    }

    /// <summary>
    /// The text stays empty until a controller fills it. The heading ends 370 below the page's top
    /// (270 + 100), and the grid's description starts at 375.
    /// </summary>
    private static QuarvelText Header(RectNode parent) =>
        parent.Heading("", 140, At.Top(0, -270, 940, 200), Tone.Orange, Tone.Gold).Arched(36);

    private static Label Description(RectNode parent, Place place)
    {
        var description = parent.Text("", 54, place);
        description.Wrap = true;
        return description;
    }

    /// <summary>
    /// The outer box pulses and the label sits inside it. Hiding the returned label therefore
    /// leaves the box active.
    /// </summary>
    private static Label TapToClaim(RectNode parent) =>
        parent.Box("Claim", At.Bottom(0, 160, 800, 110)).Pulses().Text("Tap to claim", 72, At.Fill());

    /// <summary>
    /// With PlaysOnEnable off, showing the page launches nothing; the burst waits to be started.
    /// </summary>
    private static ParticleSystem Confetti() => new()
    {
        Shape = ParticleShape.Confetti,
        PlaysOnEnable = false,
        Burst = 90,
        Area = new Vector3(700, 60, 0),
        SpreadDegrees = 80,
        StartSpeed = (300, 1500),
        StartLifetime = (2.2f, 3.2f),
        StartSize = (28, 42),
        Spin = (-240, 240),
        Gravity = 900,
        Drag = 2,
        Flutter = 1.4f,
        Colors = [Tone.Red.Body, Tone.Gold.Body, Tone.Green.Body, Tone.Sky.Body, Tone.Pink.Body, Tone.Purple.Light],
    };
}
