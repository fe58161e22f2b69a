namespace Quorvel.Levels;

/// <summary>The 2,000 levels of the line-drawing mode: two lessons, then woven boards that grow from 5 x 5 to 12 x 12.</summary>
public static class LineLevels
{
    const int SmallestSize = 5;
    const int LastGentleLevel = 6;
    const int Attempts = 12;

    /// <summary>The first lesson's finger traces cells 0, 1 and 2; each lesson leaves its shortest lines without a dotted guide.</summary>
    static readonly int[][][] Lessons =
    [
        [[0, 1, 2], [3, 4, 9, 14, 19, 24, 23, 22, 21, 16], [13, 8, 7, 6, 5, 10, 15, 20], [11, 12, 17, 18]],
        [[11, 6, 7, 8, 13], [12, 17, 18], [20, 15, 10, 5, 0, 1, 2, 3, 4], [9, 14, 19, 24, 23, 22, 21, 16]],
    ];

    /// <summary>The level at which each size from 6 x 6 on is first met.</summary>
    static readonly int[] GrowthLevels = [9, 25, 70, 160, 320, 540, 800];

    /// <summary>The rhythm of hard and easy boards, in sevenths of the way from the largest size met back to the smallest.</summary>
    static readonly int[] Rests = [0, 3, 1, 2, 5, 0, 1, 4, 2, 3, 0, 7, 1, 5, 2, 6, 1];

    public static IEnumerable<string> Make(int count)
    {
        foreach (var (index, layout) in UniqueLevels.Make(count, Design, layout => layout.Fingerprint()).Index())
        {
            var lines = layout.Lines.Select(line => string.Join(',', line));
            yield return $"{index + 1};{layout.Size};{layout.Lines.Count};0;0;{string.Join(';', lines)}";
        }
    }

    static LineLayout Design(int level, int retry)
    {
        if (level <= Lessons.Length) return new(SmallestSize, Lessons[level - 1]);
        var dice = new Dice(level * 1000L + retry);
        var size = SizeOf(level);
        if (level <= LastGentleLevel) return new LineWeaver(size, lineCount: size, dice).Weave();

        var lineCount = dice.Between(size - 1 - size / 7, size + Math.Max(0, size - 8));
        LineLayout? best = null;
        var fewestShortcuts = int.MaxValue;
        for (var attempt = 0; attempt < Attempts && fewestShortcuts > 0; attempt++)
        {
            var layout = new LineWeaver(size, lineCount, dice).Weave();
            var shortcuts = layout.CountShortcuts();
            if (shortcuts < fewestShortcuts) (best, fewestShortcuts) = (layout, shortcuts);
        }
        return best!;
    }

    static int SizeOf(int level)
    {
        var growth = GrowthLevels.Count(first => first <= level);
        var rest = GrowthLevels.Contains(level) ? 0 : Rests[level % Rests.Length];
        return SmallestSize + growth - (rest * growth + GrowthLevels.Length / 2) / GrowthLevels.Length;
    }
}
