/*
 * Holds recipes for short sound effects and registers them, with other makers, in a catalog.
 * Register hands over the methods themselves rather than finished clips, so building the table
 * synthesises nothing. A recipe opens a SoundTake of fixed length and adds notes to it at times in
 * seconds. Notes are summed, so those may come in any order, but Finish must come last because it
 * scales the whole take to its peak and yields the clip.
 */
namespace Quorvel.Content;

/// <summary>Every sound of the game, synthesised on first use. All are in one pentatonic scale, so any two agree.</summary>
static partial class GameSounds
{
    /// <summary>
    /// The keys come from nameof, so renaming an enum member also renames the catalog entry.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        (string Name, Func<AudioClip> Make)[] sounds =
        [
            (nameof(AudioType.UIClick), Pop),
            (nameof(AudioType.BlockClick), Tock),
            (nameof(AudioType.Water), Brook),
            (nameof(AudioType.End), Fanfare),
            (nameof(AudioType.Open), Bloom),
            (nameof(AudioType.GetItem), Treasure),
            (nameof(AudioType.Coin), Clink),
            (nameof(NoMixAudioType.Close), PopShut),
            (SoundKey.click, Pop),
            (SoundKey.item, Tock),
            (SoundKey.play, Bloom),
            (SoundKey.background, GardenTune),
            .. NamedSounds,
        ];
        foreach (var (name, make) in sounds) catalog.AddShared(SoundKey.Folder + name, make);
    }

    /// <summary>
    /// Step -1 is 440 Hz, and bend 2 glides it towards 880 Hz.
    /// </summary>
    static AudioClip Pop() =>
        new SoundTake(0.16f).Sine(0, SoundTake.Note(-1), 0.024f, 1, bend: 2).Wood(0.012f, 3, 0.02f, 0.35f).Finish(0.55f);

    static AudioClip PopShut() => new SoundTake(0.26f).Wood(0, 2, 0.025f, 0.8f).Wood(0.07f, -2, 0.035f).Finish(0.5f);

    static AudioClip Tock() => new SoundTake(0.18f).Wood(0, -1, 0.022f).Sine(0, 220, 0.028f, 0.7f, bend: 0.7f).Finish(0.65f);

    static AudioClip Bloom() => Run(new(1.1f), 0, 0.065f, 0.16f, [2, 3, 5, 7]).Finish(0.5f);

    static AudioClip Treasure() =>
        Run(new(1.4f), 0, 0.055f, 0.14f, [0, 2, 3, 5, 7, 8]).Chime(0.36f, 10, 0.24f).Chime(0.36f, 5, 0.26f).Finish(0.6f);

    // The player starts this clip 7.8 % in, so it opens with that much silence.
    static AudioClip Clink() => new SoundTake(0.5f).Chime(0.04f, 8, 0.035f, 0.7f).Chime(0.1f, 10, 0.08f).Finish(0.5f);

    /// <summary>
    /// Six notes end at 0.55 s, a chord follows at 0.7 s, and a quiet run climbs over it from 0.9
    /// s.
    /// </summary>
    static AudioClip Fanfare()
    {
        var take = new SoundTake(2.4f);
        foreach (var (beat, step) in ((int[])[-2, 0, 2, 3, 2, 3]).Index())
            take.Wood(beat * 0.11f, step, 0.11f).Chime(beat * 0.11f, step, 0.1f, 0.4f);
        foreach (var step in (int[])[-5, -2, 2, 5]) take.Chime(0.7f, step, 0.42f, 0.6f);
        return Run(take, 0.9f, 0.07f, 0.13f, [7, 8, 10, 12], volume: 0.2f).Finish(0.7f);
    }

    static AudioClip Brook()
    {
        const float Length = 4, Swell = 0.5f, Bubbles = 150;
        var random = new Random(7);
        var take = new SoundTake(Length, loops: true);
        // Each swell lasts twice the spacing, so its neighbour is loudest as it falls silent; the
        // one at 3.5 s wraps round and covers the loop's seam.
        for (var at = 0f; at < Length; at += Swell) take.Rush(at, 2 * Swell, 0.5f, random);
        for (var i = 0; i < Bubbles; i++)
        {
            // The jitter spans two slots, so the last bubble may start just past 4 s and wrap. The
            // power spreads pitches evenly by ear from 340 to 1224 Hz. Rush draws on the same
            // generator first, so changing either changes the bubbles.
            var (at, hertz) = ((i + random.NextSingle() * 2) * Length / Bubbles, 340 * MathF.Pow(3.6f, random.NextSingle()));
            take.Bubble(at, hertz, 0.15f + random.NextSingle() * 0.5f);
        }

        return take.Finish(0.5f);
    }

    static SoundTake Run(SoundTake take, float start, float gap, float decay, int[] steps, float volume = 0.8f)
    {
        foreach (var (index, step) in steps.Index()) take.Chime(start + index * gap, step, decay, volume);
        return take;
    }
}
