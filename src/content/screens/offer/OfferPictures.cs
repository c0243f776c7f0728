/*
 * Builds the content area that pictures an offer's gains, with a road field and a lot field in a
 * row over a sunburst. The road has one sprite, and OfferedPlaces writes its number on top; the
 * lot has a sprite for each count, with the number painted in. Both drawings mark new room with
 * DrawFreePlace.
 */
namespace Pebblemoor.Content;

/// <summary>The block that shows what playing on brings: more road, and perhaps more parking.</summary>
public static class OfferPictures
{
    private const float PictureSize = 400;
    /// <summary>
    /// The lot has pictures for +1 to +9; a larger count has no sprite in the list.
    /// </summary>
    private const int MostHoldersDrawn = 9;

    private static readonly Color Tarmac = Color.Hex(0x8089c0);

    /// <summary>A ring road, nose to tail but for a stretch of new, free places.</summary>
    private static readonly Sprite WiderRoad = new(PictureSize, PictureSize, s =>
    {
        const float middle = PictureSize / 2;
        const float radius = 136;
        // Ten places of 36 degrees take about 85 units each along a ring of radius 136. The six
        // cars fill places 0 to 5, and 6 to 9 are drawn free.
        const int places = 10;
        Tone[] cars = [Tone.Red, Tone.Red, Tone.Blue, Tone.Blue, Tone.Gold, Tone.Gold];
        var ring = Shape.Circle(middle, middle - 8, radius);
        // Each stroke is no wider than the one beneath, so rims stay visible: 9 of white and then
        // 6 of ink on either side of the tarmac. The copies 12 lower give the ring its thickness.
        s.Stroke(ring.Offset(0, 12), Tone.White.Ink, 116);
        s.Stroke(ring, Tone.White.Ink, 116);
        s.Stroke(ring.Offset(0, 12), Tone.White.Shade, 104);
        s.Stroke(ring, Color.White, 104);
        s.Stroke(ring, Tarmac, 86);
        // The island's radius of 80 passes the ink's inner edge at 78, so no gap shows between
        // them.
        s.Solid(Shape.Circle(middle, middle - 8, radius - 56), Tone.Green, 8, 3);
        for (var i = 0; i < places; i++)
        {
            using var turned = s.Transform(middle, middle - 8, 360f / places * i);
            if (i < cars.Length)
            {
                // Place 0 is at the bottom of the ring, and the turn by 90 lays the car along the
                // road.
                using var parked = s.Transform(0, radius, 90);
                s.Draw(Icons.CarFromAboveIn(cars[i]), 0, 0, 94);
            }
            else
            {
                DrawFreePlace(s, new Rect(-34, radius - 29, 68, 58));
            }
        }
    });

    public static OfferArea Area()
    {
        var root = At.Size(880, 690).NewRect("Offer");
        root.Sunburst(At.Top(0, -296, 700));
        var row = root.Row(At.Top(0, -296, 880, PictureSize), spacing: 20);
        root.Twinkles(At.Top(0, -290, 820, 460));
        return root.Add(new OfferArea
        {
            canvasGroup = root.Add(new CanvasGroup()),
            offerBonusFields = [RoadField(row), LotField(row)],
            descriptionText = root.Paragraph("", 54, At.Bottom(0, 100, 780, 150)),
        });
    }

    private static BonusCapacityField RoadField(RectNode row)
    {
        var field = row.Box("Road", At.Size(PictureSize * 1.04f));
        var picture = field.Icon(WiderRoad, At.Fill()).Rect.Floats(6);
        field.Add(new OfferedPlaces(picture.Heading("", 92, At.Center(-2, 14, 140, 130), Tone.Green)));
        return field.Add(new BonusCapacityField { itemType = EndGameOfferItemType.BonusCapacity });
    }

    private static BonusHolderField LotField(RectNode row)
    {
        // The box is narrower than its picture, 336 against 400, so the row packs closer; the
        // drawing leaves 70 free at its left.
        var field = row.Box("Lot", At.Size(PictureSize * 0.84f, PictureSize));
        var picture = field.Icon(null, At.Size(PictureSize));
        picture.Rect.Floats(6);
        return field.Add(new BonusHolderField
        {
            itemType = EndGameOfferItemType.BonusHolder,
            bonusCapacityImage = picture,
            bonusCapacitySprites = [.. Enumerable.Range(1, MostHoldersDrawn).Select(count => new CapacitySprite(count, Lot(count)))],
        });
    }

    private static Sprite Lot(int count) => new(PictureSize, PictureSize, s =>
    {
        s.Solid(Shape.RoundRect(70, 22, 240, 356, 46), Tone.White, 18, 6);
        s.Fill(Shape.RoundRect(90, 42, 200, 302, 30), Tarmac);
        s.Line("M104 146H276M104 244H276", Color.White.WithAlpha(0.7f), 6);
        foreach (var x in (float[])[143, 237])
        {
            s.Draw(Icons.CarFromAboveIn(Tone.Pink), x, 94, 98);
            DrawFreePlace(s, new Rect(x - 32, 160, 64, 70));
            DrawFreePlace(s, new Rect(x - 32, 258, 64, 70));
        }

        s.Solid(Shape.Circle(308, 318, 68), Tone.Green, 10, 6);
        // The grown ink copy goes first and shows as an outline round the white one.
        s.Text($"+{count}", 305, 312, 76, Tone.Green.Ink, grow: 8);
        s.Text($"+{count}", 305, 312, 76, Color.White);
    });

    private static void DrawFreePlace(Sketch s, Rect place)
    {
        var bay = Shape.RoundRect(place, 16);
        s.Fill(bay, bay.Down(Tone.Green.Light, Tone.Green.Body));
        s.Stroke(bay, Color.White, 5);
        var (x, y) = (place.Center.X, place.Center.Y);
        s.Stroke(Shape.Line(x - 13, y, x + 13, y) + Shape.Line(x, y - 13, x, y + 13), Color.White, 9);
    }
}
