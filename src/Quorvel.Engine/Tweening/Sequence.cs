/*
 * Plays its parts by seeking each to the sequence's time less the part's start. Insert keeps the
 * parts ordered by start, and Apply goes through them forwards, or through RunBackTo when time
 * falls below the last one shown.
 */
namespace Quorvel.Engine;

/// <summary>Tweens, pauses and calls on one time line. A tween that is added belongs to the sequence from then on.</summary>
public sealed class Sequence(IMortal? target = null) : Tween(target)
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float length, lastStart, shown;

    private protected override float Duration => length;

    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(After(null, 0, action));

    public Sequence Insert(float start, Tween tween)
    {
        // Nesting unlists the tween, so Step no longer advances it and the sequence alone sets its
        // time.
        tween.Nest();
        parts.Insert(parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        length = Math.Max(length, start + tween.Length);
        return this;
    }

    /// <summary>
    /// A callback at 0 has length 0 and is reached only by a time below 0; that seek clears
    /// IsComplete, so it can fire again.
    /// </summary>
    private protected override void Rewind() => RunBackTo(-1);

    private protected override void Apply(float time)
    {
        if (time < shown)
        {
            RunBackTo(time);
            return;
        }
        shown = time;
        foreach (var (start, tween) in parts)
        {
            if (!tween.IsComplete && time >= start) tween.Seek(time == length ? tween.Length : time - start);
        }
    }

    void RunBackTo(float time)
    {
        // Latest start first, so where parts set the same value the earliest has the last word.
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var (start, tween) = parts[i];
            if (tween.HasBegun && start <= shown && time < start + tween.Length) tween.Seek(time - start);
        }
        shown = Math.Max(time, 0);
    }
}
