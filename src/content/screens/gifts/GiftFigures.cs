/*
 * Describes the gift chests and boxes and animates them with one shared set of clips. Chest and
 * Box each supply a Dress function, and Performing stores it in the asset inside a function that
 * calls Build for a given root. Build lets the Dress function add its pictures, keeps the lid pose
 * it returns, and drives that pose and the light behind the figure through SetOpenness. The clips
 * animate that single openness value, so a new kind of figure needs just its pictures and a lid
 * pose.
 */
namespace Pebblemoor.Content;

/// <summary>The animated chests and boxes. All share one performance; only the way the lid comes off differs.</summary>
public static class GiftFigures
{
    private const string Appear = "Appear";
    private const string Open = "Open";
    private const string OpenIdle = "Open_Idle";
    private const string BarIdle = "Bar_Idle";
    private const string MidOpen = "Mid_Open";
    /// <summary>
    /// Falls just after the lid starts to move at 0.55 and well before it is fully open at 0.9,
    /// while the body springs up from its squash.
    /// </summary>
    private const float BurstSeconds = 0.62f;
    /// <summary>
    /// How far the lid stands open in the Mid_Open loop, which swells to 1.3 times this, about
    /// 0.22, and back.
    /// </summary>
    private const float Ajar = 0.17f;

    /// <summary>Adds a figure's pictures to its body, and returns what poses its lid from shut (0) to open (1).</summary>
    private delegate Action<float> Dress(RectNode body);

    /// <summary>
    /// Created once and shared. This makes the art and the asset entries; the nodes of a figure
    /// come later, when its skeletonDataAsset function is called.
    /// </summary>
    public static GiftAssetCatalog Catalog { get; } = new()
    {
        chests =
        [
            Chest(ChestMaterial.Default, Tone.Wood, Tone.Gold),
            Chest(ChestMaterial.Gold, Tone.Purple, Tone.Gold),
            Chest(ChestMaterial.Silver, Tone.Blue, Tone.White),
            Chest(ChestMaterial.Bronze, Tone.Wood, Tone.Orange),
        ],
        boxes =
        [
            Box(BoxType.Default, Tone.Green, Tone.Gold),
            Box(BoxType.Blue, Tone.Blue, Tone.Gold),
            Box(BoxType.Purple, Tone.Purple, Tone.Gold),
            Box(BoxType.Yellow, Tone.Gold, Tone.Red),
            Box(BoxType.Red, Tone.Red, Tone.Gold),
        ],
    };

    private static ChestAsset Chest(ChestMaterial material, Tone planks, Tone metal)
    {
        var art = new ChestArt(planks, metal);
        return Performing(new ChestAsset { info = new ChestInfo { chestMaterial = material } }, body =>
        {
            // The pieces are added from back to front: raised lid, opening, trunk, closed lid.
            var openLid = Piece(body, art.OpenLid, pivotY: 48);
            var mouth = Piece(body, art.Mouth, ChestArt.HingeY);
            Piece(body, art.Trunk, ChestArt.HingeY);
            var closedLid = Piece(body, art.ClosedLid, pivotY: 30);

            // Seen from the front, the lid's outside folds away upwards, and then its inside rises behind the opening.
            return openness =>
            {
                // The closed lid is at 0.88 of its height when ajar at 0.17 and gone at 0.5; the
                // limit stops it from turning upside down beyond that.
                closedLid.LocalScale = new Vector3(1, Math.Max(1 - 4 * openness * openness, 0), 1);
                closedLid.AnchoredPosition = new Vector2(0, body.Size.Y * 0.25f * openness);
                openLid.LocalScale = new Vector3(1, Math.Max(openness, 0), 1);
                mouth.SetActive(openness > 0);
            };
        });
    }

    private static BoxAsset Box(BoxType type, Tone paper, Tone ribbon)
    {
        var art = new BoxArt(paper, ribbon);
        return Performing(new BoxAsset { info = new BoxInfo { boxType = type } }, body =>
        {
            Piece(body, art.Carton, pivotY: 50);
            var lid = Piece(body, art.Lid, pivotY: 50);

            // The lid hops off and comes to rest against the side.
            return openness =>
            {
                // The hop is zero at both ends and highest when half open. The clamp matters
                // because the OutBack ease runs past 1, where the sine would turn negative. At 1
                // the lid rests 0.43 of the body's width to the side and 0.15 of its height lower,
                // tilted by 58 degrees and at 0.8 of its size.
                var hop = MathF.Sin(MathF.PI * Math.Clamp(openness, 0, 1));
                lid.AnchoredPosition = body.Size * new Vector2(0.43f * openness * openness, 0.36f * hop - 0.15f * openness);
                lid.LocalEulerAngles = new Vector3(0, 0, -58 * openness);
                lid.LocalScale = new Vector3(1 - 0.2f * openness);
            };
        });
    }

    private static TAsset Performing<TAsset>(TAsset asset, Dress dress)
        where TAsset : GiftAsset
    {
        // Each call builds nodes and clips for its own root, so two figures of the same asset
        // don't move each other.
        asset.skeletonDataAsset = root => Build(root, dress);
        (asset.appearKey, asset.openIdleKey, asset.barIdleKey, asset.midOpenKey) = (Appear, OpenIdle, BarIdle, MidOpen);
        return asset;
    }

    private static AnimationClip[] Build(RectNode root, Dress dress)
    {
        var light = root.Icon(Light.Rays, At.Center(0, root.Size.Y * 0.05f, root.Size.X * 1.6f), Palette.Sunshine);
        var body = root.Box("Body", At.Fill());
        body.Pivot = new Vector2(0.5f, 0.08f);
        var poseLid = dress(body);
        // Shuts the lid and shrinks the light to nothing before any clip has played.
        SetOpenness(0);

        // Each clip sets the openness from its first moment, so it doesn't depend on where another
        // left the lid; Open ends at 1, where Open_Idle begins. In Open_Idle the light makes half
        // a turn per round, so the rays must look the same upside down for the loop to be
        // seamless. Bar_Idle rests for 1.9 seconds, shakes until 2.5 and starts over at 2.6.
        return
        [
            Clip(Appear, 0.5f, (0, 0))
                .Scale(body, (0, Squash(0.3f, 0.3f)), (0.2f, Squash(0.92f, 1.14f)), (0.35f, Squash(1.08f, 0.92f)), (0.5f, Vector3.One)),
            Clip(Open, 1.05f, (0.55f, 0), (0.9f, 1, Ease.OutBack))
                .Rotation(body, Shake(0, 0.5f, 6))
                .Scale(
                    body,
                    (0.3f, Vector3.One),
                    (0.53f, Squash(1.16f, 0.8f)),
                    (0.68f, Squash(0.92f, 1.14f)),
                    (0.86f, Squash(1.03f, 0.97f)),
                    (1.05f, Vector3.One))
                .Event(BurstSeconds, "Burst"),
            Looping(OpenIdle, 6, (0, 1), (1.5f, 0.96f), (3, 1), (4.5f, 0.96f), (6, 1))
                .Rotation(light.Node, (0, Vector3.Zero), (6, new Vector3(0, 0, -180), Ease.Linear)),
            Looping(BarIdle, 2.6f, (0, 0)).Rotation(body, Shake(1.9f, 0.6f, 5)),
            Looping(MidOpen, 1.6f, (0, Ajar), (0.8f, Ajar * 1.3f), (1.6f, Ajar)),
        ];

        void SetOpenness(float openness)
        {
            poseLid(openness);
            light.Node.LocalScale = new Vector3(Math.Max(openness, 0));
        }

        AnimationClip Clip(string name, float seconds, params Keyframe<float>[] lid) =>
            new AnimationClip(name, seconds).Value(SetOpenness, lid);

        // The single scale key puts the body back to full size, in case the loop cuts off Appear
        // or Open in the middle of a squash.
        AnimationClip Looping(string name, float seconds, params Keyframe<float>[] lid) =>
            new AnimationClip(name, seconds) { Loops = true }.Value(SetOpenness, lid).Scale(body, (0, 1f));
    }

    /// <summary>A picture as large as the body, turning about a height of its 100-unit square.</summary>
    private static RectNode Piece(RectNode body, Sprite sprite, float pivotY)
    {
        var piece = body.Icon(sprite, At.Fill()).Rect;
        // Heights are counted from the top of the art and pivots from the bottom, hence the
        // subtraction: 30 becomes 0.7.
        piece.Pivot = new Vector2(0.5f, 1 - pivotY / Icons.Size);
        return piece;
    }

    private static Vector3 Squash(float width, float height) => new(width, height, 1);

    /// <summary>
    /// Spreads seven swings evenly over the time, starting and ending upright. For 0.5 seconds and
    /// 6 degrees the keys are about 0.083 apart and read 0, 3.6, -4.8, 6, -6, 3.6, 0.
    /// </summary>
    private static Keyframe<Vector3>[] Shake(float start, float seconds, float degrees)
    {
        float[] swings = [0, 0.6f, -0.8f, 1, -1, 0.6f, 0];
        var step = seconds / (swings.Length - 1);
        return [.. swings.Select((swing, i) => new Keyframe<Vector3>(start + step * i, Vector3.UnitZ * swing * degrees))];
    }
}
