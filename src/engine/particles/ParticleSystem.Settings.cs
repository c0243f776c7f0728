namespace Pebblemoor.Engine;

// Lengths are in the node's own units: world units on the board, canvas units in the interface.
public sealed partial class ParticleSystem
{
    public ParticleShape Shape { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Seconds of emission.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Loops { get; set; }

    public float StartDelay { get; set; }

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Particles emitted at once as each loop begins.</summary>
    public int Burst { get; set; }

    /// <summary>Particles emitted a second.</summary>
    public float Rate { get; set; }

    public MinMax StartLifetime { get; set; } = 0.6f;

    public MinMax StartSpeed { get; set; } = 0;

    public MinMax StartSize { get; set; } = 1;

    /// <summary>Degrees a second. A particle that may spin starts at a random angle.</summary>
    public MinMax Spin { get; set; } = 0;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>The box around the node in which particles appear.</summary>
    public Vector3 Area { get; set; }

    /// <summary>The most a particle strays from the node's up; 180 is every way. On a rect it stays in the plane.</summary>
    public float SpreadDegrees { get; set; } = 180;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>Rate at which speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Turns a second about the particle's own width, as a falling scrap of paper makes.</summary>
    public float Flutter { get; set; }

    /// <summary>The size at the end of life, as a multiple of the start size.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The first share of its life over which a particle grows from nothing.</summary>
    public float GrowShare { get; set; }

    /// <summary>The last share of its life over which a particle fades.</summary>
    public float FadeShare { get; set; } = 0.35f;
}
