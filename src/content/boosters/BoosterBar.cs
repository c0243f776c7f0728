/*
 * Builds the booster buttons and returns one fly-to target for each. AddTo walks Order, and
 * AddButton lays out a key with its icon, padlock, count and unlimited plate, then hands them all
 * to an InGameBoosterIndicator on the button's node. The parts for every state are created up
 * front, so the indicator has them all at hand. Each call to AddTo adds a full new set of buttons.
 */
namespace Pebblemoor.Content;

/// <summary>The five buttons on the shelf under the board, in the order they unlock.</summary>
public static class BoosterBar
{
    private const float Spacing = 220;
    private const float KeySize = 196;
    private const float KeyY = 156;

    /// <summary>
    /// The position in this array sets the place on the shelf, from left to right.
    /// </summary>
    private static readonly InventoryItemType[] Order =
    [
        InventoryItemType.Undo, InventoryItemType.Shuffle, InventoryItemType.ExtraCapacity, InventoryItemType.ExtraHolder,
        InventoryItemType.RemoveColor,
    ];

    /// <summary>Returns the points that boosters fly to.</summary>
    public static List<PositionTarget> AddTo(RectNode bar) =>
        [.. Order.Select((type, index) => new PositionTarget(AddButton(bar, type, index).Node, type))];

    private static InGameBoosterIndicator AddButton(RectNode bar, InventoryItemType type, int index)
    {
        // Centres the row on the shelf: five buttons land at -440, -220, 0, 220 and 440. Dividing
        // by 2f keeps the half that an even number of buttons needs.
        var x = (index - (Order.Length - 1) / 2f) * Spacing;
        var button = bar.KeyButton(type.ToString(), Tone.Cream, At.Bottom(x, KeyY, KeySize, KeySize + 10));

        // The key is grey while its booster is locked, and can be pressed even then.
        button.DisabledSprite = null;
        // The icons are raised by the lift so that they sit in the middle of the key's face, not
        // of the whole key.
        var (body, lift) = (button.Body, Surfaces.FaceLift(KeySize));
        var icon = body.Icon(null, At.Center(0, lift + 1, 150));
        var padlock = body.Icon(Icons.Lock, At.Center(0, lift + 6, 112));
        var unlockLevel = body.Text("", 44, At.Bottom(0, 2, KeySize + 10, 60));
        var count = body.Badge("", Tone.Red, At.BottomRight(-18, 8, 76));
        // The plate starts hidden, and it is the labelField below, so showing that node brings up
        // its infinity sign and both texts.
        var unlimited = body.Plate(Surfaces.Badge(Tone.Purple), At.Bottom(0, 4, KeySize + 8, 62)).Hidden().Rect;
        unlimited.Icon(Icons.Infinity, At.Left(32, 1, 54));
        return button.Node.Add(new InGameBoosterIndicator
        {
            itemType = type,
            button = button,
            buttonImage = button.Key,
            icon = icon,
            lockedSprite = Surfaces.Button(Tone.Grey),
            lockObject = padlock.Node,
            lockedLabelField = unlockLevel.Node,
            lockedLabelFieldText = unlockLevel,
            amountText = count.Text,
            amountFieldBG = count.Root.Get<Image>(),
            amountFieldInnerIcon = count.Root.Icon(null, At.Size(44)),
            amountFieldRedSprite = Surfaces.Badge(Tone.Red),
            amountFieldGreenSprite = Surfaces.Badge(Tone.Green),
            plusSprite = Icons.Plus,
            labelField = unlimited,
            labelText = UnlimitedText("Free"),
            TimerText = UnlimitedText(""),
        });

        // Both labels fill the same area of the plate, and the left margin of 60 keeps them off
        // the infinity sign.
        Label UnlimitedText(string text) => unlimited.Text(text, 34, At.Fill(60, 0, 14, 4), Tone.Purple);
    }
}
