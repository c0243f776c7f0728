/*
 * Builds the list of effects, each a short recipe that places notes, slides and noise on a Track.
 * Effect wraps a recipe in a function that records it on a new Track and mixes it, and hands that
 * function to an AudioClip. Levels inside a recipe only balance its sounds against each other,
 * since Mix scales the loudest sample to the effect's peak. What rings past the given seconds is
 * cut off, under a fade over the last 0.04 s.
 */
using static _GameCore.Scripts.SoundEffectType;
using static Pebblemoor.Content.Timbre;

namespace Pebblemoor.Content;

/// <summary>Every sound effect. The more often one is heard, the shorter and quieter it is.</summary>
public static class SoundEffects
{
    private const float RoomAmount = 0.55f;

    public static IReadOnlyList<SoundEffect> All { get; } =
    [
        Effect(DefaultClickSound, seconds: 0.2f, peak: 0.22f, minGap: 0.04f, track =>
        {
            // The wood note rings for 0.13 s from 0.012, so it is over at 0.142, before the fade
            // begins at 0.16.
            track.Slide("C5", "G5", at: 0, duration: 0.06f);
            track.Play(Wood, "G5", at: 0.012f, level: 0.5f);
        }),
        Effect(CarPlacementSound, seconds: 0.22f, peak: 0.17f, minGap: 0.06f, track =>
        {
            track.Play(Wood, "C5", at: 0);
            track.Slide("G3", "C4", at: 0, duration: 0.07f, level: 0.7f);
        }),
        Effect(HolderCompleteSound, seconds: 1.2f, peak: 0.32f, minGap: 0.1f, track =>
        {
            track.Run(Marimba, "C5 E5 G5", at: 0, gap: 0.06f);
            // The run's notes fall at 0, 0.06 and 0.12, so the bell at 0.18 lands as its fourth
            // step.
            track.Play(Bell, "C6", at: 0.18f, level: 0.8f);
        }),
        Effect(LevelWinDetectionSound, seconds: 1.6f, peak: 0.3f, minGap: 0.5f, track =>
        {
            track.Run(Marimba, "G4 A4 C5 D5 E5 G5 A5", at: 0, gap: 0.05f, level: 0.8f);
            track.Run(Bell, "C6 E6", at: 0.35f, gap: 0.05f, level: 0.6f);
        }),
        Effect(LevelWinSound, seconds: 2.6f, peak: 0.45f, minGap: 0.5f, track =>
        {
            // Steps of 0.11 s carry through both runs: four notes up to 0.33, a rest at 0.44, two
            // more at 0.55 and 0.66, and the closing chord at 0.77.
            track.Run(Marimba, "G4 C5 E5 G5", at: 0, gap: 0.11f);
            track.Run(Marimba, "E5 G5", at: 0.55f, gap: 0.11f);
            track.Run(Keys, "C3 G3 E4 C5", at: 0.77f, gap: 0.008f, level: 0.4f);
            track.Play(Bell, "C6", at: 0.77f);
            track.Run(Coin, "E6 G6 A6 C7", at: 0.95f, gap: 0.07f, level: 0.22f);
        }),
        Effect(LevelFailSound, seconds: 2.4f, peak: 0.34f, minGap: 0.5f, track =>
        {
            track.Run(Marimba, "E5 D5 C5", at: 0, gap: 0.17f, level: 0.8f);
            track.Run(Keys, "A2 E3 C4 A4", at: 0.55f, gap: 0.012f, level: 0.5f);
        }),
        Effect(AnimatedCoinPunchSound, seconds: 0.35f, peak: 0.13f, minGap: 0.05f, track => track.Run(Coin, "G6 C7", at: 0, gap: 0.04f)),
        Effect(AnimatedCoinsSpawnSound, seconds: 0.7f, peak: 0.2f, minGap: 0.2f, track =>
        {
            track.Slide("C4", "C5", at: 0, duration: 0.1f);
            track.Run(Coin, "C6 G6 E6 A6 G6 C7", at: 0.03f, gap: 0.045f, level: 0.7f);
        }),
        Effect(ShuffleSound, seconds: 1.2f, peak: 0.3f, minGap: 0.2f, track =>
        {
            // The two sweeps overlap from 0.28 to 0.35 s, so the noise crosses from left to right
            // without a hole.
            track.Whoosh(400, 1800, at: 0, duration: 0.35f, level: 0.7f, pan: -0.5f);
            track.Whoosh(1800, 500, at: 0.28f, duration: 0.35f, level: 0.7f, pan: 0.5f);
            track.Run(Wood, "E5 C5 G5 D5 A5 E5 G5 D5", at: 0.04f, gap: 0.065f);
            track.Play(Marimba, "C6", at: 0.58f, level: 0.8f);
        }),
        Effect(ExtraHolderSound, seconds: 1f, peak: 0.3f, minGap: 0.15f, track =>
        {
            track.Slide("C4", "G4", at: 0, duration: 0.13f);
            // Picks up the G4 that the first slide is settling on, 0.03 s before that slide ends.
            track.Slide("G4", "C5", at: 0.1f, duration: 0.13f);
            track.Run(Bell, "G5 C6", at: 0.2f, gap: 0.02f, level: 0.45f);
        }),
        Effect(UndoSound, seconds: 0.7f, peak: 0.26f, minGap: 0.15f, track =>
        {
            // A whoosh's peak is a share of its duration, not a loudness as in Effect: 0.7 of 0.26
            // s is loudest at about 0.18, just ahead of the marimba.
            track.Whoosh(2000, 400, at: 0, duration: 0.26f, level: 0.5f, peak: 0.7f);
            track.Slide("A5", "C5", at: 0, duration: 0.26f, level: 0.7f);
            track.Play(Marimba, "G4", at: 0.22f);
        }),
        Effect(RemoveColorSound, seconds: 1.6f, peak: 0.3f, minGap: 0.2f, track =>
        {
            track.Whoosh(500, 3200, at: 0, duration: 0.6f, level: 0.6f, peak: 0.6f);
            track.Run(Bell, "C5 G5 D6 E5 A5 E6 G6", at: 0.08f, gap: 0.07f, level: 0.6f);
        }),
        Effect(FrozenUnitPop, seconds: 0.5f, peak: 0.24f, minGap: 0.08f, track =>
        {
            // Loudest after only 0.06 of 0.11 s, under 7 ms, which makes the noise a crack rather
            // than a breath.
            track.Whoosh(4500, 2200, at: 0, duration: 0.11f, level: 0.5f, peak: 0.06f);
            track.Slide("G4", "E5", at: 0, duration: 0.06f);
            track.Run(Coin, "A6 E7 D7 G6", at: 0.02f, gap: 0.03f, level: 0.35f);
        }),
    ];

    private static SoundEffect Effect(SoundEffectType type, float seconds, float peak, float minGap, Action<Track> record)
    {
        return new SoundEffect(type, new AudioClip(type.ToString(), seconds, Synthesize, Track.Channels), minGap);

        float[] Synthesize()
        {
            // A new Track each time also restarts the noise from the same seed, so a recipe gives
            // the same samples whenever it is run. The recipe must add some sound, as Mix divides
            // by the loudest sample.
            var track = new Track(seconds);
            record(track);
            return track.Mix(peak, RoomAmount);
        }
    }
}
