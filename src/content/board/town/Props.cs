/*
 * Places tinted scenery nodes under one town node and scales them together. The Place methods pick
 * a material and go through Place, which records each node with its full size for Grow to use
 * later. Plaza and Outskirts share one instance, so the order of their calls decides what each
 * rolls: one roll more or less changes the scenery after it.
 */
using static Pebblemoor.Content.TownModels;

namespace Pebblemoor.Content;

/// <summary>Stands scenery on the ground. It rolls dice of its own, so that scenery never changes the game's chances.</summary>
internal sealed class Props(Node town, int seed)
{
    /// <summary>
    /// A colour listed twice is twice as likely to be picked, here two times in five.
    /// </summary>
    private static readonly Material[] Leaves = Paints(0.25f, 0x3fb95a, 0x3fb95a, 0x5cc94f, 0x2fa866, 0x7bd04a);
    private static readonly Material[] Blossom = Paints(0.25f, 0xffb9d4, 0xffcf5a);
    private static readonly Material[] Needles = Paints(0.1f, 0x2c9f66, 0x38ad62);
    private static readonly Material[] Crops = Paints(0.3f, 0xffa640, 0x6fd05a);
    private static readonly Material[] Roofs = Paints(0.2f, 0xf78b78, 0x7ab6f5, 0xffc266, 0xb7a0f2, 0x6ad0c2);
    private static readonly Material[] Petals = Paints(0, 0xffffff, 0xffffff, 0xffb3d1, 0xfff08a);

    private readonly List<(Node Node, float Size)> _placed = [];
    private uint _dice = (uint)seed;
    /// <summary>
    /// The seed must not be negative, or the remainder and the index taken from it would be
    /// negative too.
    /// </summary>
    private int _roofs = seed % Roofs.Length;
    private float _growth = 1;

    /// <summary>From 0 up to 1.</summary>
    public float Roll()
    {
        // The arithmetic relies on uint wrapping round. The shift leaves 24 bits, so the largest
        // result is 16777215 / 16777216, just under 1.
        _dice = _dice * 747796405 + 2891336453;
        return (((_dice >> 16) ^ _dice) * 0x45d9f3b >> 8) / (float)(1 << 24);
    }

    public float Roll(float from, float to) => float.Lerp(from, to, Roll());

    /// <summary>
    /// As a roll stays below 1, the index stays below Count: with five choices, 0.5 gives 2.5 and
    /// so index 2. The list must not be empty.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Roll() * choices.Count)];

    public Node Place(Mesh mesh, Vector3 position, float size = 1, Material? material = null)
    {
        var node = town.AddModel(mesh, position, material).Node;
        node.LocalScale = new Vector3(size);
        _placed.Add((node, size));
        return node;
    }

    public void PlaceTree(Vector3 position, float size) => Place(RoundTree, position, size, Pick(Roll() < 0.16f ? Blossom : Leaves));

    public void PlacePine(Vector3 position, float size) => Place(Pine, position, size, Pick(Needles));

    public void PlaceBush(Vector3 position, float size) => Place(Bush, position, size, Pick(Leaves));

    public void PlaceFlowers(Vector3 position) => Place(Flowers, position, 1, Pick(Petals)).LocalRotation = Rotations.Yaw(Roll(0, 360));

    public void PlaceField(Vector3 position, float size) => Place(Field, position, size, Pick(Crops));

    public Node PlaceBuilding(Mesh building, Vector3 position, float size) =>
        Place(building, position, size, Roofs[_roofs++ % Roofs.Length]);

    /// <summary>Scales everything placed: 1 is full size.</summary>
    public void Grow(float share)
    {
        if (share == _growth)
        {
            return;
        }

        _growth = share;
        foreach (var (node, size) in _placed)
        {
            // Starting from the recorded size keeps shares from compounding, and lets a node come
            // back after a share of 0.
            node.LocalScale = new Vector3(size * share);
        }
    }

    private static Material[] Paints(float gloss, params int[] colors) =>
        [.. colors.Select(rgb => new Material("Town", Color.Hex(rgb)) { Gloss = gloss })];
}
