/*
 * Assembles the node trees for the standard, tunnel and extra holders and returns the controller
 * of each. A method first adds the visible parts, then the tap target, slots and points that its
 * controller refers to. The controller is added last, and since C# evaluates its initialiser
 * before the Add call, its references are filled in by the time it joins the node. Positions are
 * local to the holder, with +z towards the road. Standard creates its lines at once, whereas
 * Tunnel and Extra pass Line itself as a factory.
 */
using Outline = _Project.Scripts.Outline;
using static Pebblemoor.Content.BoardLayout;

namespace Pebblemoor.Content;

/// <summary>The three kinds of holder, and the line that they are filled with.</summary>
public static class HolderTemplates
{
    /// <summary>
    /// Entries and the first row of ready slots share this z; the front point lies 1.4 farther out.
    /// </summary>
    private const float ApronZ = 4.9f;
    private const float FrontPointZ = 6.3f;
    private const float TapHeight = 1.6f;

    public static StandardHolderController Standard()
    {
        var node = new Node("Holder");
        var body = HolderBody.AddTo(node, HolderModels.Walls, HolderModels.Floor);
        var lines = Enumerable.Range(0, LineCount).Select(_ => Line()).ToList();
        foreach (var (index, line) in lines.Index())
        {
            // LineZ counts from the mouth backwards, so the list runs from back to front: with
            // four lines, index 0 stands at LineZ(3) and index 3 at LineZ(0).
            body.Lines.AddChild(line.Node).LocalPosition = Vector3.UnitZ * LineZ(LineCount - 1 - index);
        }

        HolderStateTemplates.AddTo(node, body);
        AddTapTarget(node);
        node.Add(new Outline { activate = Outline.Activate.OnHover });
        return node.Add(new StandardHolderController
        {
            holderLineControllers = lines,
            frontPoint = AddFrontPoint(node),
            _readyTransforms = AddReadySlots(node, LineCount),
            entryLeftPoint = AddEntry(node, -SlotX),
            entryRightPoint = AddEntry(node, SlotX),
            matchObject = CompletedLook.AddTo(node),
        });
    }

    public static TunnelController Tunnel()
    {
        var node = new Node("Tunnel");
        var body = HolderBody.AddTo(node, TunnelModels.Walls, TunnelModels.Floor);
        node.AddModel(TunnelModels.Hill);
        // The door is modelled lying flat, so this parent tilts it into the plane of the arch. Its
        // own z axis then points up the doorway, which is why the closing clip scales z from 0 to
        // make it rise from the foot.
        var doorway = node.AddChild("Doorway", TunnelModels.Mouth.Foot);
        doorway.LocalEulerAngles = Archway.FaceAngles;
        var door = doorway.AddModel(TunnelModels.Door).Node.SwitchedOff();
        // The count and the closed sign share this place, and the label positions are taken from
        // its x and z, so move them together.
        var signPlace = new Vector3(0, 1, -1.5f);
        var closedSign = node.AddChild("Closed", signPlace).SwitchedOff();
        closedSign.Add(new SpriteRenderer { Sprite = BoardSprites.NoEntry });
        var count = node.AddChild("Lines left", signPlace);
        count.Add(new SpriteRenderer { Sprite = BoardSprites.CountDisc });

        HolderStateTemplates.AddTo(node, body);
        AddTapTarget(node);
        node.Add(new Outline { activate = Outline.Activate.OnHover });
        // The arch stands at z 2.75, so a line at BackLinePos is inside the tunnel and one at
        // FrontLinePos is in front of it. Both shutters start switched off and the animator
        // disabled, so the tunnel begins open.
        return node.Add(new TunnelController
        {
            holderLineTemplate = Line,
            frontPoint = AddFrontPoint(node),
            _readyTransforms = AddReadySlots(node, rows: 1),
            FrontLinePos = new Vector3(0, 0, 4.3f),
            BackLinePos = Vector3.UnitZ * 0.6f,
            lineCountText = count.Add(new WorldText { FontSize = 2.3f, OutlineWidth = 0 }),
            labelPlaceFacingUp = new Vector2(signPlace.X, signPlace.Z),
            labelPlaceFacingRight = new Vector2(signPlace.X, signPlace.Z),
            shutters = [door, closedSign],
            closeAnimator = node.Add(new Animator
            {
                Enabled = false,
                Clips =
                [
                    new AnimationClip("Tunnel_Close", 0.7f)
                        .Scale(door, (0, new Vector3(1, 1, 0)), (0.5f, Vector3.One, Ease.OutBounce))
                        .Scale(closedSign, (0.3f, 0f), (0.7f, 1f, Ease.OutBack)),
                ],
            }),
        });
    }

    public static ExtraHolderController Extra()
    {
        var node = new Node("Extra holder");
        var plot = node.AddModel(ExtraHolderModels.Plot).Node;
        // The start and end pieces have their origin at the mouth, so they are placed at MouthZ
        // although their geometry lies behind it.
        var start = AddPiece(ExtraHolderModels.Start, MouthZ);
        start.Add(new Replaces(plot));
        // The mesh already holds its posts at MouthZ, and so does the start's node; the negative
        // offset keeps that from counting twice.
        start.AddModel(HolderModels.GatePosts, Vector3.UnitZ * -MouthZ, HolderModels.PostPaint);
        return node.Add(new ExtraHolderController
        {
            holderConnect = node.AddModel(HolderModels.Driveway, Vector3.UnitZ * MouthZ, HolderModels.FloorPaint).Node.SwitchedOff(),
            holderStart = start,
            holderEnd = AddPiece(ExtraHolderModels.End, MouthZ),
            holderMid1 = AddPiece(ExtraHolderModels.Middle, Joint(0)),
            holderMid2 = AddPiece(ExtraHolderModels.Middle, Joint(1)),
            holderEndPos1 = node.AddChild("End at three lines", Vector3.UnitZ * (MouthZ - LineSpacing)),
            holderEndPos2 = node.AddChild("End at four lines", Vector3.UnitZ * (MouthZ - 2 * LineSpacing)),
            openParticle = BoardParticles.AddSparkles(start, playsOnEnable: true),
            lineStartPos = node.AddChild("First line", Vector3.UnitZ * FrontLineZ),
            lineOffset = Vector3.UnitZ * LineSpacing,
            holderLineTemplate = Line,
            boxCollider = AddTapTarget(node),
            frontPoint = AddFrontPoint(node),
            _readyTransforms = AddReadySlots(node, LineCount),
            entryLeftPoint = AddEntry(node, -SlotX),
            entryRightPoint = AddEntry(node, SlotX),
            matchObject = CompletedLook.AddTo(node),
        });

        // Pieces start switched off, which leaves the plot to be seen until the controller
        // uncovers them.
        Node AddPiece(Mesh mesh, float z) => node.AddModel(mesh, Vector3.UnitZ * z, ExtraHolderModels.WallPaint).Node.SwitchedOff();

        // Joint(0) is the back of the start piece and Joint(1) one line farther back. With both
        // middles in place the bay reaches BackZ, like a standard four-line one.
        static float Joint(int addedLines) => ExtraHolderModels.JointZ - addedLines * LineSpacing;
    }

    /// <summary>
    /// Each call gives a new line without a parent; the caller must attach and place it. Slot 0 is
    /// the left one.
    /// </summary>
    private static HolderLineController Line()
    {
        var node = new Node("Line");
        return node.Add(new HolderLineController
        {
            holderTransforms = [node.AddChild("Slot 0", Vector3.UnitX * -SlotX), node.AddChild("Slot 1", Vector3.UnitX * SlotX)],
        });
    }

    /// <summary>
    /// The centre is lowered by the floor's height, so the box stands on the ground and covers the
    /// whole footprint.
    /// </summary>
    private static BoxCollider AddTapTarget(Node holder) => holder.Add(new BoxCollider
    {
        Center = Vector3.UnitY * (TapHeight / 2 - HolderFloorHeight),
        Size = new Vector3(HolderHalfWidth * 2, TapHeight, HolderHalfLength * 2),
    });

    private static Node AddFrontPoint(Node holder) => holder.AddChild("Front point", Vector3.UnitZ * FrontPointZ);

    private static Node AddEntry(Node holder, float x) => holder.AddChild("Entry", new Vector3(x, 0, ApronZ));

    /// <summary>
    /// The order is front row first and left before right, so index 3 is the right slot of the
    /// second row.
    /// </summary>
    private static List<Node> AddReadySlots(Node holder, int rows) =>
    [
        .. from row in Enumerable.Range(0, rows)
           from x in (float[])[-SlotX, SlotX]
           select holder.AddChild("Ready slot", new Vector3(x, 0, ApronZ - row * LineSpacing)),
    ];
}
