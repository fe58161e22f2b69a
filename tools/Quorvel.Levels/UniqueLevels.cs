namespace Quorvel.Levels;

/// <summary>Designs the levels of a file on all cores, and designs again any that is like an earlier one.</summary>
static class UniqueLevels
{
    /// <param name="design">Makes a level from its number and from how often it has been tried before.</param>
    public static IEnumerable<T> Make<T>(int count, Func<int, int, T> design, Func<T, string> fingerprint)
    {
        var firstTries = Enumerable.Range(1, count).AsParallel().AsOrdered().Select(number => design(number, 0)).ToList();
        var seen = new HashSet<string>();
        for (var number = 1; number <= count; number++)
        {
            var level = firstTries[number - 1];
            for (var retry = 1; !seen.Add(fingerprint(level)); retry++) level = design(number, retry);
            yield return level;
        }
    }
}
