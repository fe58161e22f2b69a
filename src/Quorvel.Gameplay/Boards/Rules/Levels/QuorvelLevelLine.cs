/*
 * Turns a semicolon-separated line into a LevelGrid and back. Classic and sliding lines both go
 * through ParseRows, which checks the size and the shape of the rows before ReadToken fills the
 * grid place by place. Write goes the other way and lets Token choose each cell's text.
 */
using System.Globalization;

namespace Quorvel.Gameplay;

/// <summary>
/// Reads and writes a line of the classic level file: the board size, then a field for each row (see docs/levels.md).
/// A malformed line throws a <see cref="FormatException"/> that gives the reason.
/// </summary>
public static class QuorvelLevelLine
{
    public static LevelGrid Parse(string line)
    {
        var fields = line.Split(';');
        var grid = ParseRows(fields);
        // ParseRows lets further fields pass, since a sliding line keeps its hint path there; a
        // classic line must end with its last row.
        return fields.Length == grid.Span + 1 ? grid : throw new FormatException($"{fields.Length} fields, not {grid.Span + 1}");
    }

    public static string Write(LevelGrid grid) => string.Join(';', Enumerable.Range(0, grid.Span)
        .Select(row => string.Join('/', Enumerable.Range(0, grid.Span).Select(col => Token(grid, new(row, col)))))
        .Prepend($"{grid.Size}"));

    /// <summary>The most cells that one hint turns.</summary>
    public static int GetTipCount(int boardSize) => boardSize switch
    {
        5 => 4,
        7 => 5,
        8 => 6,
        _ => boardSize / 2 + 1,
    };

    /// <summary>Reads the size and the rows, with which a sliding line begins too.</summary>
    internal static LevelGrid ParseRows(string[] fields)
    {
        var size = Number(fields[0], "board size");
        if (size < 1) throw new FormatException($"the board size is {size}");
        // A size of 5 needs 8 fields: the size itself and 7 rows. Subtracting from the length, not
        // adding to the size, keeps a huge size from overflowing.
        if (fields.Length - 3 < size) throw new FormatException($"{fields.Length - 1} rows are too few for a board of size {size}");

        var grid = new LevelGrid(size);
        var rows = Array.ConvertAll(fields[1..(grid.Span + 1)], field => field.Split('/'));
        if (Array.FindIndex(rows, tokens => tokens.Length != grid.Span) is >= 0 and var row)
            throw new FormatException($"row {row} has {rows[row].Length} cells, not {grid.Span}");
        foreach (var place in grid.Places) ReadToken(grid, place, rows[place.row][place.col]);
        return grid;
    }

    /// <summary>
    /// Spaces around the digits and a leading sign pass; a value too big for an int is refused like
    /// any other bad text.
    /// </summary>
    internal static int Number(string text, string what) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"the {what} \"{text.Trim()}\" is not a number");

    static void ReadToken(LevelGrid grid, IPoint place, string token)
    {
        if (token.Split('.') is not [var name, var angleText, ..]) throw new FormatException($"the cell at {place} has no angle");
        var angle = Number(angleText, "angle");
        if (angle is not (0 or 90 or 180 or 270 or 360)) throw new FormatException($"the cell at {place} has the angle {angle}");
        // A piece added by an earlier token already covers this place, so only the token's angle
        // is checked.
        if (grid.PieceAt(place) is not null) return;

        if (name.StartsWith(LevelPiece.Prefix, StringComparison.Ordinal)) grid.Add(LevelPiece.Parse(name, place, angle % 360));
        else grid[place] = new(name == "" ? grid.DefaultAt(place).Name : name, angle % 360);
    }

    /// <summary>
    /// A piece is written once, at its corner; its other cells give ".0", as default cells do.
    /// </summary>
    static string Token(LevelGrid grid, IPoint place) => grid.PieceAt(place) switch
    {
        { } piece when piece.Corner == place => $"{piece}",
        null when grid[place] != grid.DefaultAt(place) => $"{grid[place]}",
        _ => ".0",
    };
}
