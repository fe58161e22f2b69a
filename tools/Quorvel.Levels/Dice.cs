namespace Quorvel.Levels;

/// <summary>A small seeded generator (SplitMix64) whose draws do not depend on the version of the runtime.</summary>
public sealed class Dice(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Below(int count)
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (int)((bits ^ bits >> 31) % (ulong)count);
    }

    /// <summary>Both bounds included.</summary>
    public int Between(int least, int most) => least + Below(most - least + 1);

    public bool Chance(int percent) => Below(100) < percent;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = Below(i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
        return list;
    }
}
