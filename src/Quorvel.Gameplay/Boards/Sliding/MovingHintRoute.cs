namespace Quorvel.Gameplay;

/// <summary>
/// The sliding board's hint: the route of the solution's water, drawn as a ribbon with a stream of arrows. At the first drag the
/// ribbon goes, and from then on an arrow is lit only over a pipe that already carries the route.
/// </summary>
public sealed class MovingHintRoute : Component
{
    const string Folder = "Sprite/Misc/MovingModeHint/";
    public const string LinePath = Folder + "Line", CornerPath = Folder + "Corner2", ArrowPath = Folder + "Arrow";

    /// <summary>How far, in cell lengths, the arrows cut a bend.</summary>
    public float centerOffest = 0.15f;

    /// <summary>Seconds that an arrow takes for each place, between the arrows of a group, and in addition between groups.</summary>
    public float moveDuraTime = 1, moveOffestTime = 0.3f, arrowGroupOffestTime = 0.3f;
    public int onceBlockArrowCount = 3;
    public Color hintColor = Color.White;

    /// <summary>How the arrows turn as they follow the route.</summary>
    public PathMode movePathMode = PathMode.TopDown2D;

    GameObjectPool<SpriteRenderer> lines = null!, corners = null!;
    GameObjectPool<MovingHintPathArrow> hintArrowPool = null!;
    MovingBoardManager board = null!;
    IReadOnlyList<IPoint> hintPath = [];
    Dictionary<IPoint, int> inHintPathPoint = [];
    bool isHinting, haveHintSprite, isDrawable;

    /// <summary>The routine that sends the arrows.</summary>
    Routine? HintArrowStartCoro;

    /// <summary>A level gives one hint, which stays until the level ends. A route that cannot be drawn gives none.</summary>
    public bool CanShow => !isHinting && isDrawable;

    /// <summary>Takes the route of a new level; null when its line could not be read.</summary>
    public void SetPath(MovingLevelLine? level)
    {
        HideHint();
        (hintPath, isHinting, isDrawable) = (level?.HintPath ?? [], false, level?.HasDrawableHint == true);
        inHintPathPoint = hintPath.Index().Skip(1).SkipLast(1).ToDictionary(point => point.Item, point => point.Index);
    }

    public void Show(MovingBoardManager on)
    {
        if (!CanShow) return;
        HideHint();
        (board, isHinting, haveHintSprite) = (on, true, true);
        StartArrowMove(GetHintAllPath());
    }

    /// <summary>The player has begun to drag: the ribbon goes, and the arrows stay.</summary>
    public void OnPlayStartMove()
    {
        haveHintSprite = false;
        lines.Hide();
        corners.Hide();
    }

    public void HideHint()
    {
        HintArrowStartCoro?.Stop();
        OnPlayStartMove();
        hintArrowPool.Hide();
    }

    protected override void OnCreate()
    {
        lines = new(LinePath, Object, 1, 5);
        corners = new(CornerPath, Object, 1, 5);
        hintArrowPool = new(ArrowPath, arrow => arrow.CheckBlockIsRight = IsLitAt, Object, 3, 21);
    }

    /// <summary>Lays the ribbon, and returns the arrows' way: from the edge of the first place to the edge of the last.</summary>
    Vector3[] GetHintAllPath()
    {
        List<Vector3> way = [EdgeAfter(0)];
        for (var i = 1; i < hintPath.Count - 1; i++)
        {
            var (back, ahead) = (hintPath[i].SideToward(hintPath[i - 1]), hintPath[i].SideToward(hintPath[i + 1]));
            var centre = board.PointOf(hintPath[i]);
            LayRibbon(centre, IPoint.GetPos_6_2(hintPath[i], hintPath[i - 1], hintPath[i + 1]));
            way.Add(centre + (back.Direction() + ahead.Direction()).WithZ() * centerOffest * board.CellSide);
            way.Add(EdgeAfter(i));
        }
        return [.. way];
    }

    Vector3 EdgeAfter(int index) => (board.PointOf(hintPath[index]) + board.PointOf(hintPath[index + 1])) / 2;

    void LayRibbon(Vector3 centre, Pos_6_2 shape)
    {
        var (pool, clockwise) = shape switch
        {
            Pos_6_2.Horizontal => (lines, 0),
            Pos_6_2.Vertical => (lines, 90),
            Pos_6_2.RightUp => (corners, 0),
            Pos_6_2.RightDown => (corners, 90),
            Pos_6_2.LeftDown => (corners, 180),
            _ => (corners, 270),
        };
        var piece = pool.Get();
        (piece.Object.Position, piece.Object.Scale, piece.Object.Angle, piece.Color) = (centre, board.blockScale, -clockwise, hintColor);
    }

    /// <summary>Sends arrows along the way without end, in groups, each taking its time for every place between the ends.</summary>
    void StartArrowMove(Vector3[] pathPoints)
    {
        var (time, startAngle) = (moveDuraTime * inHintPathPoint.Count, Maths.AngleOf(hintPath[0].SideToward(hintPath[1]).Direction()));
        HintArrowStartCoro = StartRoutine(Send());

        IEnumerator<Wait> Send()
        {
            while (true)
            {
                for (var sent = 0; sent < onceBlockArrowCount; sent++)
                {
                    var arrow = hintArrowPool.Get();
                    arrow.Object.Scale = board.blockScale;
                    arrow.StartMove2(pathPoints, time, startAngle, movePathMode);
                    yield return Wait.Seconds(moveOffestTime);
                }
                yield return Wait.Seconds(arrowGroupOffestTime);
            }
        }
    }

    bool IsLitAt(Vector3 point) => haveHintSprite || board.TryGetPointBlock(point.XY(), out var block) && IsRightBlock(block);

    // The route runs with the water, so a one-way pipe is right when it takes the water in from the place before and passes it
    // on to the place after. A two-way pipe does both on either side.
    bool IsRightBlock(QuorvelBlock block) =>
        block.type == BlockType.Pipe && inHintPathPoint.TryGetValue(block.place, out var index)
        && BlockInterfaceInputCheck(block, block.place.SideToward(hintPath[index - 1]))
        && block[block.place.SideToward(hintPath[index + 1])].canOutPut;

    /// <summary>Whether a cell takes water in on one side.</summary>
    static bool BlockInterfaceInputCheck(QuorvelBlock block, BlockPositon side) => block[side].canInPut;
}
