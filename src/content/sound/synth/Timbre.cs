namespace Pebblemoor.Content;

/// <summary>An instrument: how long a note takes to swell, and the sine waves it then dies away in.</summary>
public sealed record Timbre(float AttackSeconds, params Timbre.Overtone[] Overtones)
{
    public static Timbre Marimba { get; } = new(0.003f, new(1, 1, 0.9f), new(4, 0.2f, 0.22f), new(10, 0.03f, 0.06f));

    public static Timbre Kalimba { get; } = new(0.005f, new(1, 1, 2.5f), new(2, 0.16f, 0.8f), new(3, 0.05f, 0.4f), new(6, 0.04f, 0.1f));

    public static Timbre Bell { get; } = new(0.003f, new(1, 1, 1.3f), new(2, 0.25f, 0.6f), new(4, 0.06f, 0.25f));

    public static Timbre Coin { get; } = new(0.002f, new(1, 1, 0.28f), new(2, 0.2f, 0.14f), new(3, 0.06f, 0.07f));

    public static Timbre Wood { get; } = new(0.002f, new(1, 1, 0.13f), new(2, 0.22f, 0.06f), new(4, 0.1f, 0.03f));

    public static Timbre Keys { get; } = new(0.012f, new(1, 1, 2.3f), new(2, 0.28f, 1f), new(3, 0.07f, 0.5f));

    public static Timbre Bass { get; } = new(0.012f, new(1, 1, 2.6f), new(2, 0.45f, 1.7f), new(3, 0.14f, 0.6f));

    public static Timbre Pad { get; } = new(1.1f, new(0.9985f, 1, 6f), new(1.0015f, 0.6f, 6f), new(2, 0.14f, 3.5f));

    /// <summary>A multiple of the note's frequency, its level, and the seconds until it is inaudible.</summary>
    public readonly record struct Overtone(float Ratio, float Level, float Seconds);
}
