namespace Pebblemoor.Content;

/// <summary>A stereo recording that sounds are added to. On a loop, what runs over the end rings on at the start.</summary>
public sealed class Track(float seconds, bool loops = false)
{
    public const int Channels = 2;

    private const int Rate = AudioClip.SampleRate;
    private const double Inaudible = 0.001;
    private const float FadeOutSeconds = 0.04f;

    private readonly Vector2[] _frames = new Vector2[(int)(seconds * Rate)];
    private uint _noise = 0x9e3779b9;

    /// <summary>Plays one note. Pan runs from -1, left, to 1, right.</summary>
    public void Play(Timbre timbre, string note, float at, float level = 1, float pan = 0)
    {
        foreach (var overtone in timbre.Overtones)
        {
            // A point that turns and shrinks a little each frame draws a dying sine wave without a call to Sin.
            var length = (int)(overtone.Seconds * Rate);
            var turn = Complex.FromPolarCoordinates(Math.Pow(Inaudible, 1.0 / length), Math.Tau * Pitch.Of(note) * overtone.Ratio / Rate);
            var (wave, start, gain) = (Complex.One, (int)(at * Rate), Spread(level * overtone.Level, pan));
            for (var i = 0; i < length; i++)
            {
                Add(start + i, gain * ((float)wave.Imaginary * Swell(i / (timbre.AttackSeconds * Rate))));
                wave *= turn;
            }
        }
    }

    /// <summary>Plays notes, given with spaces between them, one after another; with no gap they are a chord.</summary>
    public void Run(Timbre timbre, string notes, float at, float gap, float level = 1)
    {
        var names = notes.Split(' ');
        foreach (var (i, note) in names.Index())
        {
            Play(timbre, note, at + i * gap, level, pan: 0.7f * ((i + 0.5f) / names.Length - 0.5f));
        }
    }

    /// <summary>A round tone that slides from one note to another: a bubble when short, a slide whistle when long.</summary>
    public void Slide(string from, string to, float at, float duration, float level = 1)
    {
        var (low, high, length, phase) = (Pitch.Of(from), Pitch.Of(to), (int)(duration * Rate), 0.0);
        for (var i = 0; i < length; i++)
        {
            var progress = (float)i / length;
            phase += Math.Tau * float.Lerp(high, low, MathF.Pow(1 - progress, 4)) / Rate;
            Add((int)(at * Rate) + i, Spread(level * (float)Math.Sin(phase) * Swell(progress * 10) * Swell(1 - progress), 0));
        }
    }

    /// <summary>A breath of noise whose centre moves between two frequencies. It is loudest at the given share of its duration.</summary>
    public void Whoosh(float fromHertz, float toHertz, float at, float duration, float level = 1, float peak = 0.4f, float pan = 0)
    {
        const float damping = 0.5f;
        var (length, low, band) = ((int)(duration * Rate), 0f, 0f);
        for (var i = 0; i < length; i++)
        {
            var progress = (float)i / length;
            var tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(fromHertz, toHertz, progress) / Rate);
            low += tuning * band;
            band += tuning * (NextNoise() - low - damping * band);
            Add((int)(at * Rate) + i, Spread(level * low * Swell(progress / peak) * Swell((1 - progress) / (1 - peak)), pan));
        }
    }

    /// <summary>The finished samples, with some room around them and the loudest one at the given level.</summary>
    public float[] Mix(float peak, float room)
    {
        Room.AddTo(_frames, room, loops);
        var gain = peak / _frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var samples = new float[_frames.Length * Channels];
        for (var i = 0; i < _frames.Length; i++)
        {
            var fade = loops ? 1 : Swell((_frames.Length - 1 - i) / (FadeOutSeconds * Rate));
            (_frames[i] * gain * fade).CopyTo(samples, i * Channels);
        }

        return samples;
    }

    /// <summary>Rises from 0 to 1 without a corner, because a corner is heard as a click.</summary>
    private static float Swell(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    private static Vector2 Spread(float level, float pan) => level * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));

    private void Add(int frame, Vector2 value)
    {
        if (loops || frame < _frames.Length)
        {
            _frames[frame % _frames.Length] += value;
        }
    }

    // Its own generator: sounds are made off the game thread, and must not disturb the game's chance.
    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}
