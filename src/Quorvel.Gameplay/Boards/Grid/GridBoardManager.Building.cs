using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Gameplay;

// The grid of a level, and the services it offers to what lives on it.
public abstract partial class GridBoardManager<T> : IMainBoardManager
{
    public const float blockLength = QuorvelBlock.Length;

    QuorvelBlockFactory factory = null!;

    /// <summary>The cell of every place; the four corners hold none.</summary>
    public QuorvelBlock?[,] blocks { get; private set; } = new QuorvelBlock?[0, 0];

    /// <summary>The level as its line gives it; it has no places when the line could not be read.</summary>
    public LevelGrid levelGrid { get; private set; } = new(0);

    public int boardSize => levelGrid.Size;

    public float blockScale => BoardGeometry.ScaleOf(Math.Max(boardSize, 1));

    /// <summary>The cells within the ring, row by row.</summary>
    public IEnumerable<QuorvelBlock> InnerBlocks => levelGrid.InnerPlaces.Select(BlockAt);

    /// <summary>The holder of all cells and pieces.</summary>
    private protected SceneObject blockCollection { get; private set; } = null!;

    private protected Vector3[,] points { get; private set; } = new Vector3[0, 0];

    /// <summary>Every cell, in the order of its making.</summary>
    private protected QuorvelBlock[] cells { get; private set; } = [];

    private protected StartBlock[] starts { get; private set; } = [];

    private protected EndBlock[] ends { get; private set; } = [];

    private protected MultiBlockShow[] multiShows { get; private set; } = [];

    private protected IEnumerable<MultiEndShow> multiEnds => multiShows.OfType<MultiEndShow>();

    public QuorvelBlock BlockAt(IPoint place) => blocks[place.row, place.col]!;

    public Vector3 PointOf(IPoint place) => points[place.row, place.col];

    public int GetRow() => blocks.GetLength(0);

    public int GetCol() => blocks.GetLength(1);

    public Vector3[,] GetPositions() => points;

    public QuorvelBlock?[,] GetBlocks() => blocks;

    public float GetBlockLength() => blockLength;

    public float GetBlockScale() => blockScale;

    public bool TryGetBlock(int row, int col, [NotNullWhen(true)] out QuorvelBlock? block) =>
        (block = row >= 0 && row < GetRow() && col >= 0 && col < GetCol() ? blocks[row, col] : null) is not null;

    public bool TryGetBlock(QuorvelBlock block, Pos_4 side, [NotNullWhen(true)] out QuorvelBlock? neighbour)
    {
        // IPoint counts rows upward, and this grid downward.
        var (up, right) = IPoint.GetPoint(IPoint.zero, side);
        neighbour = null;
        return side != Pos_4.None && TryGetBlock(block.row - up, block.col + right, out neighbour);
    }

    /// <summary>Reads a line of the mode's level file; null when it cannot be played, which has then been reported.</summary>
    private protected abstract LevelGrid? LoadLevelFile(int line);

    /// <summary>The cells stand at the angles of their line; a mode may now scramble or cover them.</summary>
    private protected abstract void OnBlocksCreated(int line);

    int PointCount() => InnerBlocks.Count(block => block.type is not (BlockType.Wall or BlockType.None));

    bool LoadLevel(int level)
    {
        var line = LevelCounter.Of(Mode).LineOf(level);
        var grid = LoadLevelFile(line);
        levelGrid = grid ?? new(0);
        points = BoardGeometry.InitPoints(levelGrid);
        CreateBlocks();
        OnBlocksCreated(line);
        factory.ClearNotUse();
        return grid is not null;
    }

    void CreateBlocks()
    {
        blocks = new QuorvelBlock?[levelGrid.Span, levelGrid.Span];
        cells = [.. levelGrid.Places.Select(CreateBlock)];
        starts = [.. cells.OfType<StartBlock>()];
        ends = [.. cells.OfType<EndBlock>()];
        multiShows = [.. levelGrid.Pieces.Select(CreatePiece)];
    }

    QuorvelBlock CreateBlock(IPoint place)
    {
        var block = blocks[place.row, place.col] = factory.GetBlock(levelGrid[place].Name);
        (block._row, block._col) = (block.row, block.col) = place;
        Stage(block.Object, levelGrid.IsInner(place) ? OutOfSight(PointOf(place)) : PointOf(place));
        block.InitAngle(levelGrid[place].Angle);
        return block;
    }

    MultiBlockShow CreatePiece(LevelPiece source)
    {
        var piece = factory.GetMisc(source.Template).Get<MultiBlockShow>();
        Stage(piece.Object, OutOfSight(GetMultiPoint(source.Corner)));
        piece.InitAngle(source.Angle);
        (piece as MultiEndShow)?.SetFlower(source.Color);
        piece.LinkBlock(source.Items.Select(item => (MultiBlock)BlockAt(item.Place)));
        return piece;
    }

    void Stage(SceneObject part, Vector3 position)
    {
        part.KillTweens();
        (part.Position, part.Scale) = (position, blockScale);
    }

    Vector3 GetMultiPoint(IPoint corner) => (PointOf(corner) + PointOf(new(corner.row + 1, corner.col + 1))) / 2;

    static Vector3 OutOfSight(Vector3 point) => new(point.X, point.Y + BoardGeometry.boardLength, Camera.Main.Object.Position.Z);
}
