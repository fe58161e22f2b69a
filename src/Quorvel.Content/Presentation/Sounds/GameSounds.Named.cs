/*
 * Composes the short cues and pairs each with the name it is played by. A recipe opens a SoundTake
 * of a given length in seconds, lays chimes, wood knocks or sines on it at set times, and closes
 * it with Finish, which gives the clip. Pitches are steps of a scale, so cues stay in tune with
 * each other.
 */
namespace Quorvel.Content;

// The clips that are played by name: short cues, each a figure of the same scale as the rest.
static partial class GameSounds
{
    /// <summary>
    /// Holds the recipes themselves, not their results: reading the list makes no clip until a Make
    /// is called.
    /// </summary>
    static (string Name, Func<AudioClip> Make)[] NamedSounds =>
    [
        (SoundKey.hint, Glint),
        (SoundKey.move, Slide),
        (SoundKey.shuffle, Shuffle),
        (SoundKey.remove, Sink),
        (SoundKey.warning, Knock),
        (SoundKey.OpenReward, LidUp),
        (SoundKey.DailyWin, Sunrise),
        (SoundKey.WrongDaily, Shrug),
        (SoundKey.win, Cheer),
        (SoundKey.big_win, Ovation),
        (SoundKey.began_answer, Ready),
        (SoundKey.answer_right, Right),
        (SoundKey.answer_wrong, Wrong),
    ];

    /// <summary>
    /// The high chime comes at 0.14, two gaps of 0.07 after the start, just where a third note of
    /// the run would fall.
    /// </summary>
    static AudioClip Glint() => Run(new(0.7f), 0, 0.07f, 0.12f, [5, 7], volume: 0.7f).Chime(0.14f, 10, 0.1f, 0.25f).Finish(0.45f);

    /// <summary>
    /// Sine takes a pitch, so the step goes through SoundTake.Note first; Wood and Chime take the
    /// step itself.
    /// </summary>
    static AudioClip Slide() =>
        new SoundTake(0.3f).Sine(0, SoundTake.Note(0), 0.045f, 0.8f, bend: 1.5f, attack: 0.02f).Wood(0.01f, 2, 0.015f, 0.25f).Finish(0.45f);

    static AudioClip Shuffle()
    {
        var take = new SoundTake(0.6f);
        // Six knocks 0.05 seconds apart, from 0 to 0.25, growing from 0.6 to 0.85. The steps
        // zigzag, three down and four up, so the figure climbs as it rattles.
        foreach (var (beat, step) in ((int[])[2, -1, 3, 0, 4, 1]).Index()) take.Wood(beat * 0.05f, step, 0.02f, 0.6f + beat * 0.05f);
        return take.Finish(0.5f);
    }

    static AudioClip Sink() => new SoundTake(0.35f).Sine(0, SoundTake.Note(3), 0.05f, 1, bend: 0.6f).Wood(0, -2, 0.03f, 0.4f).Finish(0.5f);

    static AudioClip Knock() => new SoundTake(0.7f).Wood(0, -1, 0.04f).Wood(0.18f, -1, 0.04f).Wood(0.36f, -1, 0.05f).Finish(0.45f);

    static AudioClip LidUp() =>
        Run(new SoundTake(1.3f).Wood(0, -2, 0.04f), 0.08f, 0.05f, 0.15f, [0, 2, 4, 5, 7]).Chime(0.36f, 10, 0.3f, 0.4f).Finish(0.6f);

    static AudioClip Sunrise() =>
        Run(new(1.7f), 0, 0.09f, 0.2f, [0, 2, 3, 5]).Chime(0.45f, 7, 0.35f, 0.6f).Chime(0.45f, 3, 0.35f, 0.45f).Finish(0.6f);

    static AudioClip Shrug() => new SoundTake(0.6f).Wood(0, -3, 0.05f).Wood(0.15f, -5, 0.08f).Finish(0.45f);

    static AudioClip Cheer() => Run(new(1.2f), 0, 0.07f, 0.16f, [0, 2, 3, 5, 7]).Chime(0.35f, 5, 0.3f, 0.5f).Finish(0.6f);

    static AudioClip Ovation()
    {
        var take = Run(new(2.2f), 0, 0.075f, 0.16f, [0, 2, 3, 5, 7, 8, 10]);
        // The closing chord strikes at 0.6, eight gaps of 0.075, so it leaves one beat empty after
        // the seventh note at 0.45.
        foreach (var step in (int[])[0, 3, 5, 10]) take.Chime(0.6f, step, 0.45f, 0.5f);
        return take.Finish(0.7f);
    }

    static AudioClip Ready() => new SoundTake(0.8f).Chime(0, 3, 0.08f, 0.7f).Chime(0.13f, 5, 0.16f).Finish(0.45f);

    static AudioClip Right() => new SoundTake(0.8f).Chime(0, 5, 0.07f, 0.8f).Chime(0.09f, 7, 0.18f).Chime(0.09f, 12, 0.1f, 0.2f).Finish(0.55f);

    /// <summary>
    /// Falls from -2 to -4 on wood, where Right climbs from 5 to 7 on chimes, so the two answers
    /// differ in both direction and sound.
    /// </summary>
    static AudioClip Wrong() => new SoundTake(0.5f).Wood(0, -2, 0.04f).Wood(0.1f, -4, 0.06f, 0.8f).Finish(0.4f);
}
