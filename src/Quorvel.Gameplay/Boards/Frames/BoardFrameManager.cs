namespace Quorvel.Gameplay;

/// <summary>Draws the frame of a board that does not fill its square, following the outline of its cells.</summary>
public sealed class BoardFrameManager : Singleton<BoardFrameManager>
{
    public const string HolderName = "BoardFrames";

    /// <summary>In world units, without the lip and shadow that hang below a strip.</summary>
    public const float RailThickness = 0.42f;

    const int PoolStart = 5, PoolCapacity = 20;

    GameObjectPool<BoardFrame>[] pools = [];

    /// <summary>The frame is shown for the current level.</summary>
    public bool isActive { get; private set; }

    public static string PathOf(FramePiece piece) => $"Prefabs/Frames/{piece}";

    /// <summary>The frame thickens with the square board that it stands in for.</summary>
    public static float GetFrameWidth() => GlobalGameObjManager.GetObj(ShareKey.GameBoardBG).LocalScale.Y;

    public void Init() => pools = Array.ConvertAll(Enum.GetValues<FramePiece>(), piece =>
        new GameObjectPool<BoardFrame>(PathOf(piece), GlobalGameObjManager.GetObj(HolderName), PoolStart, PoolCapacity));

    /// <param name="points">The resting centre of every place.</param>
    /// <param name="blockLength">The side of a cell in world units.</param>
    public void Show(LevelGrid grid, Vector3[,] points, float blockLength)
    {
        Hide();
        isActive = true;
        var width = GetFrameWidth();
        foreach (var place in grid.InnerPlaces)
        {
            foreach (var (piece, outward) in PiecesAt(grid, place))
            {
                var reach = (blockLength + (HasFloor(grid, place) ? 1 : -1) * width * RailThickness) / 2;
                pools[(int)piece].Get().Show(points[place.row, place.col] + outward.WithZ() * reach, blockLength, width);
            }
        }
        foreach (var pool in pools) pool.ClearNotUse();
    }

    public void UpdateTheme()
    {
        if (!isActive) return;
        var path = BoardFrameSprites.PathOf($"{DataManager.Instance.GetCurTheme()}", Strategy.Test2_4ThemeReplace);
        var set = Assets.Load<BoardFrameSprites>(path);
        foreach (var pool in pools) pool.TraversePool(piece => piece.UpdateTheme(set));
    }

    public void Hide()
    {
        isActive = false;
        foreach (var pool in pools) pool.Hide();
    }

    public void Clear()
    {
        isActive = false;
        foreach (var pool in pools) pool.Clear();
    }

    /// <summary>The pieces that belong to one place, each with the direction in which it lies from the place's centre.</summary>
    static IEnumerable<(FramePiece Piece, Vector2 Outward)> PiecesAt(LevelGrid grid, IPoint place)
    {
        var isFloor = HasFloor(grid, place);
        if (isFloor) yield return (FramePiece.BoardBlockBG, Vector2.Zero);
        foreach (var side in Compass.Clockwise)
        {
            var next = Compass.Clockwise[((int)side + 1) % 4];
            var (ahead, beside) = (HasFloor(grid, place.Step(side)), HasFloor(grid, place.Step(next)));
            var diagonal = side.Direction() + next.Direction();
            if (isFloor && !ahead) yield return (FramePiece.TopFrame + (int)side, side.Direction());
            if (!isFloor && ahead && beside) yield return (FramePiece.InRTCorner + (int)side, diagonal);

            // Where two cells touch only at a corner, the inner corners of the holes beside them close the joint.
            if (isFloor && !ahead && !beside && !HasFloor(grid, place.Step(side).Step(next)))
                yield return (FramePiece.OutRTCorner + (int)side, diagonal);
        }
    }

    static bool HasFloor(LevelGrid grid, IPoint place) => grid.IsInner(place) && grid[place].Type != BlockType.None;
}
