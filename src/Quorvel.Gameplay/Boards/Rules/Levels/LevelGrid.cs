namespace Quorvel.Gameplay;

/// <summary>
/// The cells of a classic or sliding level: rows and columns 1 to <see cref="Size"/> are the board, and a ring of walls
/// and outlets lies round it. The game leaves the ring's corners empty; here they hold walls, which comes to the same.
/// </summary>
public sealed class LevelGrid
{
    static readonly LevelCell wall = new(PipeFileNameFilter.Wall), none = new(PipeFileNameFilter.None);

    readonly LevelCell[,] cells;
    readonly List<LevelPiece> pieces = [];

    /// <summary>A board without cells inside a ring of walls.</summary>
    public LevelGrid(int size)
    {
        Size = size;
        cells = new LevelCell[Span, Span];
        foreach (var place in Square(0, Span)) this[place] = DefaultAt(place);
    }

    public LevelGrid(LevelGrid other) => (Size, cells, pieces) = (other.Size, (LevelCell[,])other.cells.Clone(), [.. other.pieces]);

    public int Size { get; }

    /// <summary>The number of rows and of columns, the ring included.</summary>
    public int Span => Size + 2;

    public IReadOnlyList<LevelPiece> Pieces => pieces;

    /// <summary>Every place but the corners, row by row.</summary>
    public IEnumerable<IPoint> Places => Square(0, Span).Where(place => !IsCorner(place));

    public IEnumerable<IPoint> InnerPlaces => Square(1, Size);

    public LevelCell this[IPoint place]
    {
        get => cells[place.row, place.col];
        set => cells[place.row, place.col] = value;
    }

    public bool IsInner(IPoint place) => place.row >= 1 && place.row <= Size && place.col >= 1 && place.col <= Size;

    public bool IsCorner(IPoint place) => place.row % (Size + 1) == 0 && place.col % (Size + 1) == 0;

    /// <summary>The cell that an empty name stands for.</summary>
    public LevelCell DefaultAt(IPoint place) => IsInner(place) ? none : wall;

    /// <summary>The place on one side. Past the ring it is the far side's ring place, which is how outlets are joined.</summary>
    public IPoint Beyond(IPoint place, BlockPositon side)
    {
        var next = place.Step(side);
        return new((next.row + Span) % Span, (next.col + Span) % Span);
    }

    /// <summary>Puts a 2 x 2 piece, with its four cells, on the board.</summary>
    public void Add(LevelPiece piece)
    {
        if (piece.Items.Any(item => !IsInner(item.Place) || PieceAt(item.Place) is not null))
            throw new FormatException($"the 2 x 2 piece at {piece.Corner} does not fit");
        pieces.Add(piece);
        foreach (var (place, cell) in piece.Items) this[place] = cell;
    }

    public LevelPiece? PieceAt(IPoint place) =>
        pieces.Find(piece => place.row - piece.Corner.row is 0 or 1 && place.col - piece.Corner.col is 0 or 1);

    public void Swap(IPoint a, IPoint b) => (this[a], this[b]) = (this[b], this[a]);

    static IEnumerable<IPoint> Square(int first, int side)
    {
        for (var row = first; row < first + side; row++)
            for (var col = first; col < first + side; col++)
                yield return new(row, col);
    }
}
