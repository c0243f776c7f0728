namespace Pebblemoor.Content;

/// <summary>The soft echo of a small room, which takes the hardness off synthesised notes.</summary>
public static class Room
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;

    /// <summary>Long enough for the echo to die away.</summary>
    private const int TailFrames = 3 * AudioClip.SampleRate;

    /// <summary>In frames; prime, so that no two echoes keep falling together.</summary>
    private static readonly int[] Delays = [1213, 1427, 1613, 1867, 2053, 2311];

    public static void AddTo(Vector2[] frames, float amount, bool loops)
    {
        var dry = Array.ConvertAll(frames, frame => (frame.X + frame.Y) / 2);
        foreach (var (index, delay) in Delays.Index())
        {
            var side = (index % 2 == 0 ? Vector2.UnitX : Vector2.UnitY) * (amount / Delays.Length);
            var line = new float[delay];
            var (head, muffled) = (0, 0f);

            // A loop starts with the echo of its own end.
            for (var i = loops ? -TailFrames : 0; i < frames.Length; i++)
            {
                muffled += Brightness * (line[head] - muffled);
                line[head] = dry[i < 0 ? i + dry.Length : i] + Feedback * muffled;
                head = (head + 1) % delay;
                if (i >= 0)
                {
                    frames[i] += side * muffled;
                }
            }
        }
    }
}
