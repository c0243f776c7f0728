/*
 * Builds the row that the level list repeats, and then keeps each row's stop on the road. The row
 * spans the list's width and is one StopGap high; the visible stop is a child, so it can move
 * sideways and grow without disturbing the row. Build gives the stop a LevelStop that holds the
 * row's LevelPreviewContainer, and the late update reads the level's index from that cell.
 */
namespace Pebblemoor.Content;

/// <summary>The template of a level's stop, and what keeps it on the winding road.</summary>
public sealed class LevelStop(LevelPreviewContainer cell) : Component
{
    private const float CurrentScale = 1.16f;

    private static readonly Sprite Inset = new(100, 100, s => s.Stroke(Shape.Circle(50, 47, 43), Color.White.WithAlpha(0.28f), 2.5f));

    private static readonly List<RankAsset> Marks =
    [
        new(LevelRank.Hard, Mark(Icons.Flame, "Hard", Tone.Red)),
        new(LevelRank.VeryHard, Mark(Icons.Skull, "Very Hard", Tone.Black)),
        new(LevelRank.Bonus, Mark(Icons.Star, "Bonus", Tone.Green)),
    ];

    public static LevelPreviewContainer Build()
    {
        var row = new Place(Anchor.Left, Anchor.Right, Vector2.Zero, new Vector2(0, TownRoad.StopGap)).NewRect("Level stop");
        // Parts added later lie over earlier ones, so the halo and the shadow come before the
        // button's plates.
        var stop = row.Box("Stop", At.Size(184, 192));
        var halo = stop.Box("Halo", At.Fill());
        halo.Glow(At.Size(400));
        halo.Sunburst(At.Size(430), Color.White);
        halo.Twinkles(At.Size(330));
        stop.Glow(At.Center(4, -34, 260, 220), Palette.Ink.WithAlpha(0.6f));
        stop.Plate(Surfaces.RoundButton(Tone.White), At.Fill(-12));
        stop.Plate(null, At.Fill(2, 0, 2, 8)).Themed(Themes.RoundKey, byOwner: true);
        var inner = stop.Plate(null, At.Center(0, 6, 162, 166));
        var number = stop.Text("", 76, At.Center(0, 14, 132, 100)).Themed(Themes.Caption, byOwner: true);
        // Collected before the inner plate gets its StylizedImage, which is handed to the cell
        // separately.
        var themed = row.ThemedParts();
        var cell = row.Add(new LevelPreviewContainer
        {
            levelText = number,
            rankIcon = stop.Icon(null, At.Bottom(0, 6, 340, 90)),
            rankAssets = Marks,
            particle = halo,
            innerPartStylizedImage = inner.Node.Add(new StylizedImage { component = inner, assetID = Themes.RoundPlayKey }),
            passiveInnerSprite = Inset,
            StylizedComponents = themed,
        });
        stop.Add(new LevelStop(cell));
        return cell;
    }

    protected override void OnLateUpdate()
    {
        // Read anew each time, as a pooled cell can be given another level. Index 0 stands in the
        // middle, 1 is 215 to the right, 2 is back in the middle and 3 is 215 to the left.
        Rect.AnchoredPosition = new Vector2(TownRoad.Sway(cell.DataIndex), 0);
        Node.LocalScale = new Vector3(cell.IsCurrentLevel ? CurrentScale : 1);
    }

    /// <summary>
    /// Centres an icon and a pill as one group on a 340 wide sprite. For a word 114 wide, width is
    /// 200 and left is 70, so the pill runs from 80 to 270, with the icon centred at 92 and the
    /// word at 192.
    /// </summary>
    private static Sprite Mark(Sprite icon, string word, Tone tone) => new(340, 90, s =>
    {
        const float fontSize = 38;
        var width = word.Sum(Font.Default.Advance) * fontSize + 86;
        var left = (s.Size.X - width) / 2;
        s.Solid(Shape.RoundRect(left + 10, 20, width - 10, 58, 29), tone, 6, 4);
        // The grown ink copy, one unit lower, becomes the outline of the white word drawn over it.
        s.Text(word, left + 22 + width / 2, 47, fontSize, tone.Ink, grow: 5);
        s.Text(word, left + 22 + width / 2, 46, fontSize, Color.White);
        s.Draw(icon, left + 22, 43, 80);
    });
}
