namespace Quorvel.Gameplay;

/// <summary>A level of the water-flow mode, read from one line of its level file (see docs/levels.md).</summary>
/// <param name="levelNum">The number shown to the player.</param>
/// <param name="step">The move budget.</param>
/// <param name="hintPaths">The solution: paths from a Start to an End. Hints follow the first.</param>
public sealed record PipeModeLevelData(int levelNum, int step, PipeMsg[,] msgs, IReadOnlyList<PipeModeHintNode[]> hintPaths)
{
    const int FirstCellField = 4;

    public int row => msgs.GetLength(0);

    public int col => msgs.GetLength(1);

    public IPoint size => new(row, col);

    /// <summary>The most pieces that one hint turns.</summary>
    public int hintCount => GetHintCount(size);

    /// <summary>The turns of the first path, against which stars are measured.</summary>
    public int bestStep => hintPaths[0].Skip(1).SkipLast(1)
        .Sum(node => GetTargetStep(this[node.point].initAngle, node.angle, this[node.point].type));

    /// <summary>Every cell, row by row from the bottom.</summary>
    public IEnumerable<IPoint> Cells => Enumerable.Range(0, msgs.Length).Select(index => new IPoint(index / col, index % col));

    /// <summary>A place off the grid reads as an empty cell.</summary>
    public PipeMsg this[IPoint cell] => Contains(cell) ? msgs[cell.row, cell.col] : new(PipeModePipeType.None);

    public bool Contains(IPoint cell) => cell.row >= 0 && cell.row < row && cell.col >= 0 && cell.col < col;

    public IEnumerable<IPoint> CellsOf(PipeModePipeType type) => Cells.Where(cell => this[cell].type == type);

    public int StarsFor(int movesLeft) => movesLeft * 3 > bestStep ? 3 : movesLeft * 6 > bestStep ? 2 : 1;

    public static int GetHintCount(IPoint size) => Math.Max(size.row, size.col) switch
    {
        5 => 4,
        7 => 5,
        8 => 6,
        var side => side / 2 + 1,
    };

    /// <summary>The clockwise quarter turns that one piece counts for in <see cref="bestStep"/>.</summary>
    public static int GetTargetStep(int defaultAngle, int rightAngle, PipeModePipeType type)
    {
        var turns = (rightAngle / 90 % 4 - defaultAngle / 90 % 4 + 4) % 4;
        return type switch
        {
            PipeModePipeType.Straight => turns % 2,
            PipeModePipeType.Straight2 => 0,
            _ => turns,
        };
    }

    /// <exception cref="FormatException">The text is malformed; the message gives the reason.</exception>
    public static PipeModeLevelData Parse(string text, int showLevel)
    {
        var fields = text.Split(',');
        int Number(int field, string what) => QuorvelLevelLine.Number(fields.ElementAtOrDefault(field) ?? "", what);
        Number(0, "line number");
        var (step, rows, cols) = (Number(1, "move budget"), Number(2, "row count"), Number(3, "column count"));
        if (rows < 1 || cols < 1 || (long)rows * cols > fields.Length - FirstCellField)
            throw new FormatException($"{fields.Length} fields do not hold {rows} x {cols} cells");

        var msgs = new PipeMsg[rows, cols];
        for (var index = 0; index < msgs.Length; index++) msgs[index / cols, index % cols] = PipeMsg.Parse(fields[FirstCellField + index]);
        var countField = FirstCellField + msgs.Length;
        var paths = fields.Skip(countField + 1).Take(Number(countField, "path count"))
            .Select(field => Array.ConvertAll(field.Split('/'), node => ParseNode(node, cols)));
        var level = new PipeModeLevelData(showLevel, step, msgs, [.. paths]);
        return level.Fault() is { } fault ? throw new FormatException(fault) : level;
    }

    /// <summary>The level as a line of the level file.</summary>
    public override string ToString()
    {
        string Write(PipeModeHintNode node) => $"{node.point.row * col + node.point.col}.{node.angle}";
        var paths = hintPaths.Select(path => string.Join('/', path.Select(Write)));
        return $"{levelNum},{step},{row},{col},{string.Join(',', msgs.Cast<PipeMsg>())},{hintPaths.Count},{string.Join(',', paths)}";
    }

    static PipeModeHintNode ParseNode(string node, int cols)
    {
        if (node.Split('.') is not [var cell, var angle, ..]) throw new FormatException($"the path node \"{node.Trim()}\" has no angle");
        return new(new(Math.DivRem(QuorvelLevelLine.Number(cell, "path cell"), cols)), QuorvelLevelLine.Number(angle, "angle"));
    }

    string? Fault()
    {
        if (hintPaths.Count == 0) return "there is no solution path";
        if (hintPaths.Any(path => path.Any(node => !Contains(node.point)))) return "a solution path leaves the board";
        foreach (var cell in CellsOf(PipeModePipeType.Delivery))
        {
            var partner = this[cell].Partner;
            if (partner == cell || this[partner].type != PipeModePipeType.Delivery || this[partner].Partner != cell)
                return $"the Delivery at {cell} has no mutual partner";
        }
        return null;
    }
}
