/*
 * Builds the board's particle effects from a few shared recipes. Pooled wraps one or two systems
 * in a node with a PoolObject, for the templates that BoardAssets.Pools lists, while AddSparkles
 * and AddStars attach theirs to nodes the caller already has. Ring, Puff, Twinkle and Shards
 * return a new system on each call, so a caller may adjust its copy, as AddSparkles does. The
 * colour arrays, by contrast, are shared between systems and must not be changed in place.
 */
namespace Pebblemoor.Content;

/// <summary>The board's bursts, sparkles and words of praise.</summary>
public static class BoardParticles
{
    private static readonly Color[] Golden = [Color.White, Color.Hex(0xffe966), Color.Hex(0xffc021)];
    private static readonly Color[] Icy = [Color.White, BoardColors.Ice, Color.Hex(0x6cc8f7)];
    private static readonly Color[] Festive =
        [.. ((int[])[0xf03a34, 0xffdc22, 0x5fd23a, 0x2f8dff, 0xff3fa4, 0x2fe0dc]).Select(rgb => Color.Hex(rgb))];

    /// <summary>
    /// Skips Pooled because it shows a sprite rather than particles; the controller and the
    /// renderer it drives sit on the same node.
    /// </summary>
    public static MatchEffectController Praise()
    {
        var node = new Node("Praise");
        return node.Add(new MatchEffectController
        {
            matchEffects = [.. BoardSprites.Praise],
            spriteRenderer = node.Add(new SpriteRenderer { SortingOrder = 5, Size = BoardSprites.PraiseSize }),
        });
    }

    public static PoolObject Confetti() => Pooled(ObjectType.HolderMatchParticle, new ParticleSystem
    {
        Shape = ParticleShape.Confetti,
        Colors = Festive,
        Burst = 70,
        SpreadDegrees = 50,
        StartSpeed = (35, 85),
        StartSize = (0.8f, 1.2f),
        StartLifetime = (1.3f, 2),
        Gravity = 38,
        Drag = 2.4f,
        Spin = (-300, 300),
        Flutter = 1.6f,
    });

    public static PoolObject Reveal() => Pooled(ObjectType.HiddenParticle, Puff(Color.White), Twinkle(5, Golden));

    /// <summary>
    /// Throws 14 shards and a puff as the ice breaks, where IceShake throws just 5 smaller, slower
    /// shards and no puff.
    /// </summary>
    public static PoolObject IcePop() => Pooled(ObjectType.FrozenPopParticle, Shards(14, speed: 17, size: 1.1f), Puff(BoardColors.Ice));

    public static PoolObject IceShake() => Pooled(ObjectType.FrozenShakeParticle, Shards(5, speed: 12, size: 0.6f));

    public static PoolObject Punch() => Pooled(ObjectType.CommonPunchParticle, Ring(), Twinkle(6, Golden));

    /// <summary>
    /// Returns the twinkle system alone; the ring sits on a child node, and both get the same
    /// playsOnEnable. The node is raised 2 units above its parent.
    /// </summary>
    public static ParticleSystem AddSparkles(Node parent, bool playsOnEnable)
    {
        var (ring, twinkle) = (Ring(), Twinkle(14, Golden));
        ring.PlaysOnEnable = twinkle.PlaysOnEnable = playsOnEnable;
        // Replaces the recipe's 6 to 12, so these sparkles fly further out than those of Reveal
        // and Punch.
        twinkle.StartSpeed = (10, 22);
        var node = parent.AddChild("Sparkles", Vector3.UnitY * 2);
        node.AddChild("Ring").Add(ring);
        return node.Add(twinkle);
    }

    /// <summary>
    /// The caller's area sets how widely the 18 stars are spread at the start, so one recipe serves
    /// nodes of different sizes.
    /// </summary>
    public static void AddStars(Node node, Vector3 area) => node.Add(new ParticleSystem
    {
        Shape = ParticleShape.Star,
        Colors = Golden,
        Burst = 18,
        Area = area,
        SpreadDegrees = 45,
        StartSpeed = (14, 26),
        StartSize = (0.8f, 1.5f),
        StartLifetime = (0.55f, 0.85f),
        Gravity = 46,
        Drag = 1.2f,
        Spin = (-240, 240),
        GrowShare = 0.15f,
        EndScale = 0.5f,
    });

    /// <summary>
    /// The main system shares the root node with the PoolObject, and a second one gets a child
    /// node. The type names the node and marks the PoolObject, so it must equal the type this
    /// template is listed under in BoardAssets.Pools.
    /// </summary>
    private static PoolObject Pooled(ObjectType type, ParticleSystem main, ParticleSystem? second = null)
    {
        var node = new Node(type.ToString());
        node.Add(main);
        if (second is not null)
        {
            node.AddChild("Second").Add(second);
        }

        return node.Add(new PoolObject { Type = type });
    }

    private static ParticleSystem Ring() =>
        new() { Shape = ParticleShape.Ring, Burst = 1, StartSize = 2, EndScale = 4.5f, StartLifetime = 0.35f, FadeShare = 0.8f };

    private static ParticleSystem Puff(Color color) => new()
    {
        Colors = [color],
        Burst = 7,
        Area = new Vector3(1.2f, 0.4f, 1.2f),
        StartSpeed = (3, 6),
        StartSize = (1.1f, 1.7f),
        StartLifetime = (0.3f, 0.45f),
        Drag = 5,
        EndScale = 0.2f,
        GrowShare = 0.2f,
    };

    private static ParticleSystem Twinkle(int count, Color[] colors) => new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = colors,
        Burst = count,
        StartSpeed = (6, 12),
        StartSize = (1, 1.8f),
        StartLifetime = (0.3f, 0.4f),
        Drag = 4,
        EndScale = 0.3f,
    };

    /// <summary>
    /// Speed and size are upper limits: pieces start at 60 to 100 percent of the speed and 50 to
    /// 100 percent of the size. IcePop's 17 and 1.1 thus give 10.2 to 17 and 0.55 to 1.1.
    /// </summary>
    private static ParticleSystem Shards(int count, float speed, float size) => new()
    {
        Shape = ParticleShape.Shard,
        Colors = Icy,
        Burst = count,
        Area = new Vector3(2, 2, 2),
        SpreadDegrees = 50,
        StartSpeed = (speed * 0.6f, speed),
        StartSize = (size * 0.5f, size),
        StartLifetime = (0.45f, 0.7f),
        Gravity = 48,
        Spin = (-400, 400),
    };
}
