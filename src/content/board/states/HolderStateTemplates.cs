/*
 * Hangs the lock, padlock, cover and dedicated colour visuals under a holder, as child nodes that
 * start switched off. Each builder makes its models first, then a state component that refers to
 * them and to parts of the shared HolderBody. The lock, padlock and cover also get a count,
 * sparkles and an opening clip; AddSign, Unlock and AddOpening hold what they have in common. A
 * clip animates nodes other than the one given as visualsParentTransform, so the clip and the
 * state component don't write to the same transform.
 */
using static Pebblemoor.Content.BoardLayout;
using static Pebblemoor.Content.StateModels;

namespace Pebblemoor.Content;

/// <summary>The four state visuals that every standard holder and tunnel carries, switched off.</summary>
internal static class HolderStateTemplates
{
    /// <summary>
    /// Names the clip and, in AddOpening, the animator's DefaultClip, so both must keep using this
    /// constant.
    /// </summary>
    private const string Opening = LockedHolderStateObject.CloseAnimation;
    private const string Sparkle = "Sparkle";
    private const float SignHeight = 3.3f;
    private const float SignScale = 0.82f;
    private const float SignTiltDegrees = -28;

    // A raised sign appears further up the screen; it stands this much nearer to cover the middle of its holder.
    private const float SignSetback = 2.2f;

    // A flying key swells by 3 in the key point's own units.
    private const float KeyPointScale = 0.25f;

    private static readonly Material Brass = new("Lock", BoardColors.Gold) { Gloss = 0.9f };
    private static readonly Vector3 BackWall = Vector3.UnitZ * -HolderHalfLength;
    /// <summary>
    /// The cage starts at its origin on the back wall, so a z scale of 0 folds it into that wall
    /// while its width and height stay.
    /// </summary>
    private static readonly Vector3 DrawnBack = new(1, 1, 0);

    public static void AddTo(Node holder, HolderBody body)
    {
        // Each node is switched off before its components are added, so those that read the colour
        // in OnEnable wait until the state is switched on.
        AddLock(holder.AddChild("Lock").SwitchedOff(), body);
        AddPadlock(holder.AddChild("Padlock").SwitchedOff());
        AddCover(holder.AddChild("Cover").SwitchedOff(), body);
        AddDedication(holder.AddChild("Dedicated colour").SwitchedOff(), body);
    }

    private static void AddDedication(Node node, HolderBody body)
    {
        // These renderers belong to the holder's body and not to this node; only the mark added
        // below is the state's own.
        var visual = node.Add(new CustomColoredHolderStateObject
        {
            stateInfo = StateCatalogs.CustomColored,
            meshRenderer = body.Walls,
            floorMeshRenderer = body.Floor,
            connectMeshRenderer = body.Driveway,
            barrierMeshRenderer = body.GatePosts,
        });
        // The disc has a radius of 0.92, so from 0.7 behind the mouth it reaches 0.22 beyond it.
        node.Add(new DedicatedMark(visual, node.AddChild("Mark", Vector3.UnitZ * (MouthZ - 0.7f)).Add(new MeshRenderer())));
    }

    private static void AddLock(Node node, HolderBody body)
    {
        var cage = node.AddModel(Cage, BackWall).Node;
        var (sign, face) = AddSign(node);
        face.AddModel(LockBody, material: Brass);
        // The shackle's origin is its left foot, so a shift of -ShackleX centres the arch on the
        // face and lets it swing about that foot.
        var shackle = face.AddModel(Shackle, new Vector3(-ShackleX, 0.1f, 1.1f)).Node;
        var sparkles = BoardParticles.AddSparkles(node, playsOnEnable: false);
        node.Add(new Replaces(body.Driveway.Node));
        // The cage draws back from 0.5 to 1.15 seconds and is then switched off, so the unlock
        // duration has to cover 1.15 seconds.
        node.Add(new LockedHolderStateObject
        {
            stateInfo = StateCatalogs.Locked,
            visualsParentTransform = face,
            spriteRenderer = sign.Add(new SpriteRenderer { Sprite = BoardSprites.Halo, DrawsOnTop = false }),
            connectObject = body.Driveway.Node,
            durabilityText = face.AddChild("Count", Vector3.UnitY * 0.6f)
                .Add(new WorldText { FontSize = 2.2f, OutlineColor = Color.Hex(0x84440a) }),
            animator = AddOpening(node, sparkles, Unlock(LockedHolder.UNLOCK_ANIMATION_DURATION, sign, shackle)
                .Scale(cage, (0.5f, Vector3.One), (1.15f, DrawnBack, Ease.InOutCubic))
                .Active(cage, (0, true), (1.15f, false))),
        });
    }

    private static void AddPadlock(Node node)
    {
        // The mesh is centred on the crossing of its chains, and its corner posts reach down by
        // GrilleHeight, so this height stands them on the ground.
        var chains = node.AddModel(Chains, new Vector3(0, GrilleHeight, ShutMiddleZ));
        var (sign, face) = AddSign(node);
        var padlock = face.AddModel(PadlockBody);
        // The padlock's own face discs lie at PadlockFaceHeight and one layer above it, so the
        // mark takes the second layer.
        var mark = face.AddChild("Mark", Vector3.UnitY * (PadlockFaceHeight + 2 * Layer)).Add(new MeshRenderer());
        var shackle = face.AddModel(Shackle, new Vector3(-ShackleX, 0.1f, 1.15f)).Node;
        var count = face.AddChild("Count", new Vector3(1.6f, 0.7f, -0.9f));
        // The opening clip below starts its scale of the count at the same 0.72; change both
        // together, or the count jumps as the clip begins.
        count.LocalScale = new Vector3(0.72f);
        count.Add(new SpriteRenderer { Sprite = BoardSprites.CountDisc });
        var sparkles = BoardParticles.AddSparkles(node, playsOnEnable: false);
        var visual = node.Add(new PadlockHolderStateObject
        {
            stateInfo = StateCatalogs.Padlock,
            visualsParentTransform = face,
            meshRenderer = padlock,
            keyPoint = AddKeyPoint(face),
            durabilityText = count.Add(new WorldText { FontSize = 2.3f, OutlineWidth = 0 }),
            animator = AddOpening(node, sparkles, Unlock(PadlockHolder.ANIMATOR_DURATION, sign, shackle)
                .Scale(count, (0, 0.72f), (0.2f, 0f, Ease.InBack))
                .Scale(chains.Node, (0.7f, Vector3.One), (1.3f, new Vector3(1.25f, 1, 1.15f), Ease.OutCubic))
                .Value(alpha => chains.SetAlpha(alpha), (0.8f, 1f), (1.3f, 0f))),
        });
        // The state component gets the padlock's body as its renderer; the chains need this extra
        // component to take the colour too. They keep their present material if the colour has no
        // catalogue entry.
        node.Add(new TakesStateColor(visual, chains));
        node.Add(new StateMark(() => visual.ColorType, mark, PadlockMarkRadius));
    }

    private static void AddCover(Node node, HolderBody body)
    {
        var quilt = node.AddModel(Cover, BackWall);
        var sign = node.AddChild("Sign", new Vector3(0, CoverHeight + 0.3f, -0.5f));
        var upright = sign.AddChild("Upright");
        upright.Add(new KeepsUpright());
        var count = upright.AddChild("Count", Vector3.UnitX * BoardSprites.CoverCountOffset);
        var sparkles = BoardParticles.AddSparkles(node, playsOnEnable: false);
        // The count goes at once, the quilt puffs up to 1.25 of its height by 0.18 seconds, draws
        // back to 6% of its length by 0.9 and vanishes at 1.1. It draws towards the back wall
        // because its mesh starts there.
        var visual = node.Add(new ColorLockedHolderStateObject
        {
            stateInfo = StateCatalogs.ColorLocked,
            visualsParentTransform = sign,
            holderLinesParent = body.Lines,
            spriteRenderer = sign.Add(new SpriteRenderer { Sprite = BoardSprites.CountDisc }),
            durabilityText = count.Add(new WorldText { FontSize = 2.2f, OutlineWidth = 0 }),
            animator = AddOpening(node, sparkles, new AnimationClip(Opening, ColorLockedHolder.UNLOCK_ANIMATION_DURATION)
                .Event(0, Sparkle)
                .Active(count, (0, false))
                .Scale(
                    quilt.Node,
                    (0, Vector3.One),
                    (0.18f, new Vector3(1.05f, 1.25f, 1.02f)),
                    (0.9f, new Vector3(1, 1.1f, 0.06f), Ease.InOutCubic),
                    (1.1f, Vector3.Zero, Ease.InBack))),
        });
        node.Add(new TakesStateColor(visual, quilt));
    }

    /// <summary>Turned and placed so that a key which lands on it lies flat on the padlock, its bit at the keyhole.</summary>
    private static Node AddKeyPoint(Node face)
    {
        // Undoes the key's landing rotation first, so the landed key ends with just a yaw of 85
        // degrees on the face. The position below likewise subtracts the landing place, turned and
        // scaled as the point will be, which brings the key to (-0.7, 1.1, 0.5) whatever
        // KeyLandingPlace is.
        var turn = Rotations.Yaw(85) * Quaternion.Inverse(PadlockHolder.KeyLandingRotation);
        var point = face.AddChild(
            "Key point", new Vector3(-0.7f, 1.1f, 0.5f) - Vector3.Transform(PadlockHolder.KeyLandingPlace, turn) * KeyPointScale);
        point.LocalRotation = turn;
        point.LocalScale = new Vector3(KeyPointScale);
        return point;
    }

    /// <summary>A sign floats over the holder; its face leans towards the camera and carries the lock.</summary>
    private static (Node Sign, Node Face) AddSign(Node node)
    {
        var upright = node.AddChild("Upright", Vector3.UnitZ * ShutMiddleZ);
        upright.Add(new KeepsUpright());
        // Scales the offsets below it as well: SignHeight of 3.3 puts the sign about 2.7 above the
        // holder's origin.
        upright.LocalScale = new Vector3(SignScale);
        var sign = upright.AddChild("Sign", new Vector3(0, SignHeight, -SignSetback));
        // The tilt needs a node of its own, since Unlock writes absolute rotations to the sign and
        // would wipe out a tilt set there.
        var face = sign.AddChild("Face");
        face.LocalEulerAngles = new Vector3(SignTiltDegrees, 0, 0);
        return (sign, face);
    }

    /// <summary>The lock rattles, its shackle springs open, and it leaps up and is gone.</summary>
    private static AnimationClip Unlock(float seconds, Node sign, Node shackle)
    {
        // The position keys are offsets from these places, so both nodes must stand where they
        // belong before this is called.
        var (shut, rest) = (shackle.LocalPosition, sign.LocalPosition);
        // The steps overlap: rattle until 0.22 seconds, shackle up from 0.2 and open by 0.55, leap
        // from 0.5. The sign's scale reaches 0 at 0.95, so the sparkles at 0.85 start while it is
        // still shrinking.
        return new AnimationClip(Opening, seconds)
            .Rotation(sign, (0, Vector3.Zero), (0.06f, Vector3.UnitY * 12), (0.14f, Vector3.UnitY * -12), (0.22f, Vector3.Zero))
            .Position(shackle, (0.2f, shut), (0.32f, shut + Vector3.UnitZ * 0.15f, Ease.OutBack))
            .Rotation(shackle, (0.3f, Vector3.Zero), (0.55f, Vector3.UnitY * -40, Ease.OutBack))
            .Position(sign, (0.5f, rest), (0.95f, rest + Vector3.UnitY * 2.5f, Ease.OutQuad))
            .Scale(sign, (0, 1f), (0.3f, 1.25f), (0.65f, 1.25f), (0.95f, 0f, Ease.InBack))
            .Event(0.85f, Sparkle);
    }

    private static Animator AddOpening(Node node, ParticleSystem sparkles, AnimationClip clip)
    {
        // Starts disabled so that switching the state on doesn't play the opening; the state
        // component receives the animator to run it later.
        var animator = node.Add(new Animator { Enabled = false, DefaultClip = Opening, Clips = [clip] });
        // The event's name is ignored, so any further event in a clip would set off the sparkles
        // too.
        animator.EventReached += _ => sparkles.Play();
        return animator;
    }
}
