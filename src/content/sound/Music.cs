/*
 * Renders the whole score into one looping stereo clip. Record walks the bars in order, works out
 * each bar's start in seconds, and adds lead, pad, bass and either a stroll or a broken chord to
 * one shared Track, which mixes them at the end. Positions inside a bar are counted in quavers,
 * and TimeOf turns them into seconds.
 */
namespace Pebblemoor.Content;

/// <summary>The small band that plays the score as one seamless loop.</summary>
public static class Music
{
    /// <summary>
    /// Ninety beats a minute: a beat lasts about 0.667 s and a bar about 2.667 s.
    /// </summary>
    private const float BeatSeconds = 60f / 90;
    private const float BarSeconds = 4 * BeatSeconds;
    private const int QuaversPerBar = 8;

    /// <summary>How late every second quaver falls, as a share of a beat.</summary>
    private const float Swing = 0.07f;

    private const float Peak = 0.5f;
    private const float RoomAmount = 0.8f;

    /// <summary>
    /// Counted from the score, so an added bar lengthens the loop by itself: 40 bars make about
    /// 106.7 s. It must stay above Loop, whose initializer reads it, because static initializers
    /// run in textual order.
    /// </summary>
    private static readonly float Seconds = MusicScore.Verses.Sum(verse => verse.Bars.Count) * BarSeconds;

    public static AudioClip Loop { get; } = new(nameof(SoundEffectType.BackgroundMusic), Seconds, Record, Track.Channels);

    private static float[] Record()
    {
        var track = new Track(Seconds, loops: true);
        var bars = MusicScore.Verses.SelectMany(verse => verse.Bars, (verse, bar) => (verse, bar.Chord, bar.Tune));
        foreach (var (index, (verse, chord, tune)) in bars.Index())
        {
            var start = index * BarSeconds;
            PlayTune(track, verse.Lead, tune, start);
            // The pad's notes start together and ring for up to 6 s, so they blend into the bars
            // that follow.
            track.Run(Timbre.Pad, chord.Voicing, start, gap: 0, level: 0.16f);
            track.Play(Timbre.Bass, chord.Root, start, level: 0.34f);
            if (verse.HasBeat)
            {
                PlayStroll(track, chord, start);
            }
            else
            {
                // Without a beat the chord is broken up: its three notes fall 0.33, 0.67 and 1 s
                // into the bar, unswung.
                track.Run(Timbre.Keys, chord.Voicing, start + BeatSeconds / 2, gap: BeatSeconds / 2, level: 0.17f);
            }
        }

        return track.Mix(Peak, RoomAmount);
    }

    private static void PlayTune(Track track, Timbre lead, string tune, float start)
    {
        // Index comes before Where, so a rest is dropped but still counted: in "E5 . G5" the G5
        // stays quaver 2.
        foreach (var (quaver, note) in tune.Split(' ').Index().Where(step => step.Item != "."))
        {
            track.Play(lead, note, start + TimeOf(quaver), level: IsOffBeat(quaver) ? 0.22f : 0.29f, pan: 0.15f);
        }
    }

    private static void PlayStroll(Track track, MusicScore.Chord chord, float start)
    {
        track.Play(Timbre.Bass, chord.Fifth, start + TimeOf(4), level: 0.24f);
        track.Run(Timbre.Keys, chord.Voicing, start + TimeOf(2), gap: 0.014f, level: 0.1f);
        track.Run(Timbre.Keys, chord.Voicing, start + TimeOf(5), gap: 0.014f, level: 0.075f);
        for (var quaver = 0; quaver < QuaversPerBar; quaver++)
        {
            var level = IsOffBeat(quaver) ? 0.016f : 0.008f;
            track.Whoosh(5200, 4400, start + TimeOf(quaver), duration: 0.08f, level, peak: 0.25f, pan: -0.4f);
        }
    }

    private static bool IsOffBeat(int quaver) => quaver % 2 == 1;

    /// <summary>
    /// Quaver 4 falls on its beat, at 1.33 s; quaver 3 is swung to (1.5 + 0.07) * 0.667, about 1.05
    /// s.
    /// </summary>
    private static float TimeOf(int quaver) => (quaver / 2f + (IsOffBeat(quaver) ? Swing : 0)) * BeatSeconds;
}
