namespace Quorvel.Levels;

/// <summary>
/// Weaves lines that fill a board. It starts from straight rows and lets the end of one line take over a stretch of its
/// neighbour, again and again, so the board is full and sound after every step; steps that add detours are favoured.
/// </summary>
sealed class LineWeaver(int size, int lineCount, Dice dice)
{
    const int ShortestLine = 3;
    const int StepsPerCell = 160;
    const int MostRewardedDetour = 10;
    const int ChancePerLostPoint = 55;

    readonly List<int[]> lines = [];
    readonly int[] owners = new int[size * size];

    public LineLayout Weave()
    {
        for (var row = 0; row < size; row++) Put(row, [.. Enumerable.Range(row * size, size)]);
        for (var step = 0; step < StepsPerCell * size * size; step++)
        {
            if (lines.Count < lineCount) Split();
            else TakeOver();
        }
        return new(size, dice.Shuffled(lines));
    }

    void Split()
    {
        var index = dice.Below(lines.Count);
        var line = lines[index];
        if (line.Length < 2 * ShortestLine)
        {
            TakeOver();
            return;
        }
        var cut = dice.Between(ShortestLine, line.Length - ShortestLine);
        Put(index, line[..cut]);
        Put(lines.Count, line[cut..]);
    }

    void TakeOver()
    {
        var taker = dice.Below(lines.Count);
        var line = EitherWay(lines[taker]);
        var cell = LineLayout.Step(line[^1], dice.Below(4), size);
        if (cell < 0 || owners[cell] == taker) return;

        var giver = owners[cell];
        var other = EitherWay(lines[giver]);
        var kept = Array.IndexOf(other, cell);
        if (kept == 0 ? lines.Count < lineCount : kept < ShortestLine) return;
        if (CountContacts(other.AsSpan(kept), taker) > 1) return;

        int[] grown = [.. line, .. other.AsSpan(kept)];
        var rest = other[..kept];
        if (kept > 0 && !Accepts(loss: Merit(line) + Merit(other) - Merit(grown) - Merit(rest))) return;
        Put(taker, grown);
        if (kept > 0) Put(giver, rest);
        else Remove(giver);
    }

    int[] EitherWay(int[] line)
    {
        if (dice.Chance(50)) Array.Reverse(line);
        return line;
    }

    /// <summary>The joint itself is one contact; any more and the grown line would run alongside itself.</summary>
    int CountContacts(ReadOnlySpan<int> cells, int line)
    {
        var contacts = 0;
        foreach (var cell in cells)
        {
            for (var side = 0; side < 4; side++)
            {
                if (LineLayout.Step(cell, side, size) is >= 0 and var next && owners[next] == line) contacts++;
            }
        }
        return contacts;
    }

    /// <summary>A line is worth the detour it makes, and a stub that the eye joins at once counts against the board.</summary>
    int Merit(int[] line)
    {
        var distance = Math.Abs(line[0] / size - line[^1] / size) + Math.Abs(line[0] % size - line[^1] % size);
        return Math.Min(line.Length - 1 - distance, MostRewardedDetour) / 2 - Math.Max(0, size / 2 + 2 - line.Length);
    }

    bool Accepts(int loss)
    {
        for (; loss > 0; loss--)
        {
            if (!dice.Chance(ChancePerLostPoint)) return false;
        }
        return true;
    }

    void Put(int index, int[] line)
    {
        if (index == lines.Count) lines.Add(line);
        else lines[index] = line;
        foreach (var cell in line) owners[cell] = index;
    }

    void Remove(int index)
    {
        var last = lines[^1];
        lines.RemoveAt(lines.Count - 1);
        if (index < lines.Count) Put(index, last);
    }
}
