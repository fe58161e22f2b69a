namespace Quorvel.Content;

// The background music: a slow tune over soft chords, sixteen bars that come round again without a seam.
static partial class GameSounds
{
    /// <summary>Seconds to a beat, four beats to a bar: an easy walking pace.</summary>
    const float Beat = 0.6f, Bar = 4 * Beat;

    /// <summary>A chord: the bass's root and the note it steps to halfway through the bar, and three notes held above.</summary>
    readonly record struct Chord(int Root, int Halfway, int Low, int Middle, int High);

    static readonly Chord C = new(-10, -7, -5, -3, -2), Am = new(-11, -8, -6, -5, -3), D = new(-9, -6, -4, -2, -1);
    static readonly Chord G = new(-12, -9, -7, -4, -1), Em = new(-8, -7, -3, -2, 1);

    static readonly Chord[] Chords = [C, Am, D, G, C, Am, Em, G, Am, Em, D, G, C, Am, D, G];

    /// <summary>The tune, bar by bar, as scale steps and their lengths in beats. Its last note leads back into its first.</summary>
    static readonly (int Step, float Beats)[][] Tune =
    [
        [(2, 1), (1, 1), (0, 1.5f), (-2, 0.5f)], [(-1, 2), (0, 1), (2, 1)], [(1, 1.5f), (2, 0.5f), (1, 1), (-1, 1)], [(-2, 4)],
        [(2, 1), (3, 1), (4, 1), (3, 1)], [(2, 2), (1, 1), (0, 1)], [(1, 1.5f), (2, 0.5f), (3, 1), (2, 1)], [(1, 4)],
        [(4, 1.5f), (3, 0.5f), (2, 1), (0, 1)], [(2, 2), (3, 1), (1, 1)], [(1, 1), (2, 1), (4, 1), (3, 1)], [(3, 3), (1, 1)],
        [(2, 1.5f), (1, 0.5f), (0, 1), (-1, 1)], [(0, 2), (-1, 1), (0, 1)], [(1, 1.5f), (0, 0.5f), (-1, 1), (-2, 1)],
        [(-2, 2), (-1, 1), (1, 1)],
    ];

    static AudioClip GardenTune()
    {
        var take = new SoundTake(Chords.Length * Bar, loops: true);
        foreach (var (bar, chord) in Chords.Index()) Accompany(take, bar * Bar, chord);
        var at = 0f;
        foreach (var (step, beats) in Tune.SelectMany(bar => bar))
        {
            // Each note is held a little into the next, so that the tune is sung rather than picked.
            take.Hum(at, SoundTake.Note(step), beats * Beat + 0.12f, 0.5f, swell: 0.06f);
            at += beats * Beat;
        }

        return take.Finish(0.4f);
    }

    static void Accompany(SoundTake take, float at, Chord chord)
    {
        int[] held = [chord.Low, chord.Middle, chord.High];
        foreach (var step in held)
        {
            // Two voices a hair apart beat slowly against each other, which makes the chord breathe.
            foreach (var detune in (float[])[0.998f, 1.002f])
                take.Hum(at, SoundTake.Note(step) * detune, Bar + 0.5f, 0.07f, swell: 0.5f, warmth: 0.1f);
        }

        Bass(take, at, chord.Root, 0.45f);
        Bass(take, at + 2 * Beat, chord.Halfway, 0.3f);
        // A soft harp between the beats: up through the chord and back.
        foreach (var (index, step) in ((int[])[chord.Low, chord.Middle, chord.High, chord.Middle]).Index())
            take.Sine(at + (index + 0.5f) * Beat, SoundTake.Note(step), 0.3f, 0.16f, attack: 0.015f);
    }

    static void Bass(SoundTake take, float at, int step, float volume) => take.Sine(at, SoundTake.Note(step), 0.7f, volume, attack: 0.05f)
        .Sine(at, 2 * SoundTake.Note(step), 0.4f, volume * 0.3f, attack: 0.05f);
}
