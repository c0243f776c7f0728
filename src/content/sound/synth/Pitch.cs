namespace Pebblemoor.Content;

/// <summary>Note names. Everything the game plays is in C major, so any effect fits any moment of the music.</summary>
public static class Pitch
{
    private const string Keyboard = "C D EF G A B";
    private const float ConcertA = 440f;
    private const int ConcertAKey = 57;

    /// <summary>The frequency in hertz of a white key, such as "A4".</summary>
    public static float Of(string note) => ConcertA * MathF.Pow(2, (Keyboard.IndexOf(note[0]) + (note[1] - '0') * 12 - ConcertAKey) / 12f);
}
