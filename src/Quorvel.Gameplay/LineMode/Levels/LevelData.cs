/*
 * Turns semicolon-separated text into a checked level: field 1 is the board size, and each field
 * from index 5 on lists one line's cells, separated by commas. The record is built only after the
 * checks pass, so BlockLine and AStarGrid can index the board by its cells.
 */
namespace Quorvel.Gameplay;

/// <summary>A level of the line-drawing mode, read from one line of its level file (see docs/levels.md).</summary>
/// <param name="level">The line's number in the file, from 1.</param>
public sealed record LevelData(int level, int size, IReadOnlyList<Line> lines)
{
    public const int MaxLines = 16;
    const int MaxSize = 100;
    const int FirstLineField = 5;

    public int lineCount => lines.Count;

    /// <exception cref="FormatException">The text is malformed; the message gives the reason.</exception>
    public static LevelData Parse(string text, int level)
    {
        var fields = text.Split(';');
        // With exactly five fields the slice below is empty; with fewer it would throw another
        // exception type.
        if (fields.Length < FirstLineField) throw new FormatException($"{fields.Length} fields are too few");
        var size = QuorvelLevelLine.Number(fields[1], "board size");
        if (size is < 1 or > MaxSize) throw new FormatException($"the board size is {size}");

        var lines = Array.ConvertAll(fields[FirstLineField..], field => ParseLine(field, size));
        if (lines.Length > MaxLines) throw new FormatException($"{lines.Length} lines are more than there are colours");
        var ends = new HashSet<int>();
        foreach (var cell in lines.SelectMany(line => new[] { line.start, line.end }))
        {
            // Each BlockLine claims its end cells for itself, so two lines cannot share one.
            if (!ends.Add(cell)) throw new FormatException($"cell {cell} is an end cell twice");
        }
        return new(level, size, lines);
    }

    static Line ParseLine(string field, int size)
    {
        var cells = Array.ConvertAll(field.Split(','), part => QuorvelLevelLine.Number(part, "cell"));
        FormatException Fault(string what) => new($"the line {field.Trim()} {what}");
        if (cells.Length < 2) throw Fault("has only one cell");
        if (cells.Any(cell => cell < 0 || cell >= size * size)) throw Fault("leaves the board");
        var line = new Line(size, cells);
        // Neighbours are judged by row and column: at size 5, cells 4 and 5 are a jump, from the
        // end of row 0 to the start of row 1.
        return line.Points.Zip(line.Points.Skip(1), IPoint.GetPos_4).Contains(Pos_4.None) ? throw Fault("jumps") : line;
    }
}
