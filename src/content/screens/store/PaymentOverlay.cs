/*
 * Builds the waiting page that StoreServices gives to the payment animation as its prefab. Build
 * lays out the page and passes Figure to a SkeletonView, whose Rebuild is called at once; Figure
 * creates the road, car and coins and returns the single looping clip that moves them.
 */
namespace Pebblemoor.Content;

/// <summary>What covers the screen while the store works: a car that drives on the spot, past a row of hopping coins.</summary>
public static class PaymentOverlay
{
    private const float LoopSeconds = 1;
    private const float DashSpacing = 150;

    public static Node Build()
    {
        var root = Kit.Page("Payment overlay");
        root.Dim();
        root.Glow(At.Center(0, 260, 900), Palette.Sky.WithAlpha(0.5f));
        root.Box("Figure", At.Center(0, 220, 600)).Add(new SkeletonView { SkeletonDataAsset = Figure }).Rebuild();
        root.Text("Please wait...", 72, At.Center(0, -70, 800, 110));
        return root;
    }

    private static AnimationClip[] Figure(RectNode root)
    {
        // One clip carries each motion, so each has to look the same at LoopSeconds as at 0, or
        // the loop would jump.
        var clip = new AnimationClip("Play", LoopSeconds) { Loops = true };
        var road = root.Plate(Surfaces.Flat(40), At.Center(0, -130, 620, 80), Palette.Road).Rect.Box("Lane", At.Fill(30));
        road.Add(new ClipRect());
        var dashes = road.Box("Dashes", At.Fill());
        // Six dashes stand from -300 to 450. The strip slides left by one spacing per loop, so at
        // the end each dash lies where its left neighbour began, and the one from 450 has reached
        // 300 to cover the right edge.
        for (var i = -2; i <= 3; i++)
        {
            dashes.Plate(Surfaces.Flat(7), At.Center(i * DashSpacing, 0, 80, 14));
        }

        clip.AnchoredPosition(dashes, (0, Vector2.Zero), (LoopSeconds, new Vector2(-DashSpacing, 0), Ease.Linear));
        Hop(root.Icon(Icons.Car, At.Center(0, 20, 340)).Rect, 0, 12, 0.5f);
        for (var i = 0; i < 3; i++)
        {
            // The coins leave at 0, 0.2 and 0.4 seconds and are in the air for 0.5, so the last
            // lands at 0.9, inside the loop.
            Hop(root.Icon(Icons.Coin, At.Center((i - 1) * 120, 230, 96)).Rect, i * 0.2f, 50, 0.25f);
        }

        return [clip];

        void Hop(RectNode rect, float start, float height, float riseSeconds)
        {
            // Read after the icon has been placed, so the hop starts and ends at that place.
            var rest = rect.AnchoredPosition;
            clip.AnchoredPosition(
                rect, (start, rest), (start + riseSeconds, rest + new Vector2(0, height)), (start + (2 * riseSeconds), rest));
        }
    }
}
