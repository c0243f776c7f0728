/*
 * Holds the piece as plain data: chords spelled as note names, and verses whose bars pair a chord
 * with eight steps of melody. Music plays the verses in list order and takes the loop's length
 * from the number of bars. Names are parsed by Pitch only when a note is played, and it expects a
 * capital white key and a one-digit octave; a sharp or a small letter would sound as some other
 * note, without an error.
 */
namespace Pebblemoor.Content;

/// <summary>"Pebble Lane". The tune comes and goes, so that the loop is company rather than an earworm.</summary>
public static class MusicScore
{
    /// <summary>
    /// The chords stand above Verses because static initializers run in textual order; below it,
    /// the bars would hold nulls. The order inside a voicing matters too: Track.Run spreads it from
    /// left to right, and a verse without a beat plays it note by note.
    /// </summary>
    private static readonly Chord C = new("C2", "G2", "G3 C4 E4");
    private static readonly Chord Cmaj7 = new("C2", "G2", "G3 B3 E4");
    private static readonly Chord Dm7 = new("D2", "A2", "A3 C4 F4");
    private static readonly Chord Em7 = new("E2", "B2", "G3 D4 E4");
    private static readonly Chord Fmaj7 = new("F2", "C3", "A3 C4 E4");
    private static readonly Chord Gsus = new("G2", "D3", "G3 C4 D4");
    private static readonly Chord G6 = new("G2", "D3", "G3 B3 E4");
    /// <summary>
    /// The fifth lies below the root here, E2 under A2; in the other chords it lies above.
    /// </summary>
    private static readonly Chord Am7 = new("A2", "E2", "G3 C4 E4");

    /// <summary>
    /// Steps are parted by exactly one space: a second space would make an empty step, which is not
    /// a rest and fails when it is played. A bar of dots still sounds its chord.
    /// </summary>
    public static IReadOnlyList<Verse> Verses { get; } =
    [
        new(Timbre.Kalimba, HasBeat: true,
        [
            (C, "E5 . G5 . . E5 D5 C5"),
            (Am7, "A4 . . C5 E5 . . ."),
            (Fmaj7, ". . A4 C5 E5 . D5 C5"),
            (Gsus, "D5 . . . . . . ."),
            (C, "E5 . G5 . . A5 G5 E5"),
            (Am7, "C5 . . D5 E5 . . ."),
            (Dm7, ". . D5 C5 A4 . G4 A4"),
            (C, "C5 . . . . . . ."),
        ]),
        new(Timbre.Marimba, HasBeat: true,
        [
            (Fmaj7, ". . C5 E5 A5 . G5 ."),
            (G6, "E5 . . D5 . . . ."),
            (Em7, ". . G4 D5 G5 . E5 ."),
            (Am7, "D5 . . C5 . . . ."),
            (Dm7, ". A4 C5 . D5 . . ."),
            (Em7, ". G4 D5 . E5 . . ."),
            (Fmaj7, ". C5 E5 . G5 . A5 ."),
            (Gsus, "G5 . . . . . . ."),
        ]),
        new(Timbre.Bell, HasBeat: false,
        [
            (Am7, ". . . . . . . ."),
            (Fmaj7, ". . . . G5 . E5 ."),
            (Cmaj7, ". . . . . . . ."),
            (G6, ". . . . E5 . D5 ."),
            (Am7, ". . . . . . . ."),
            (Fmaj7, ". . . . A5 . C6 ."),
            (Dm7, "A5 . . . . . . ."),
            (Gsus, ". . . . . . C5 D5"),
        ]),
        new(Timbre.Kalimba, HasBeat: true,
        [
            (Cmaj7, "E5 . . . G5 . . E5"),
            (Em7, "D5 . . . . . G4 ."),
            (Fmaj7, "A4 . C5 . E5 . . C5"),
            (C, "G4 . . . . . . ."),
            (Dm7, ". . A4 C5 D5 . A5 ."),
            (Am7, "G5 . . E5 . . C5 ."),
            (Fmaj7, "E5 . . C5 A4 . . ."),
            (Gsus, "G4 . . . . . . ."),
        ]),
        new(Timbre.Marimba, HasBeat: false,
        [
            (Fmaj7, ". . . . . . . ."),
            (Em7, ". . . . . G4 A4 G4"),
            (Dm7, ". . . . . . . ."),
            (Cmaj7, ". . . . . D5 E5 G4"),
            (Fmaj7, ". . . . . . . ."),
            (Am7, ". . . . . C5 D5 E5"),
            (Dm7, "D5 . . . . . . ."),
            (Gsus, ". . . . . . . ."),
        ]),
    ];

    /// <summary>The bass's two notes, and the notes that the keys play above them.</summary>
    public sealed record Chord(string Root, string Fifth, string Voicing);

    /// <summary>Each bar is a chord and the tune's eight quavers, with a dot for a rest.</summary>
    public sealed record Verse(Timbre Lead, bool HasBeat, IReadOnlyList<(Chord Chord, string Tune)> Bars);
}
