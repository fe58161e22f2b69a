namespace Quorvel.Gameplay;

/// <summary>
/// A cell of the line-drawing board. It owns the rings on its right and lower edges, and shares those of the neighbours
/// to its left and above it.
/// </summary>
public abstract class Block(BlockParts parts) : Component
{
    SpriteRenderer? leftRing, upRing;

    public BlockParts parts { get; } = parts;
    public IPoint point { get; private set; }
    public PipeLineLineColor curColor { get; private set; }

    /// <summary>The line that runs through the cell or ends in it. Giving it one colours the cell; taking it away clears it.</summary>
    public BlockLine? formBlockLine
    {
        get;
        set
        {
            field = value;
            if (value is null) Clear();
            else SetColor(curColor = value.color);
        }
    }

    /// <summary>Its place among the drawn cells of its line, or -1.</summary>
    public int formIdx { get; set; } = -1;

    /// <summary>The line from which the present drag took this cell.</summary>
    public BlockLine? otherLine { get; set; }

    public Pos_4 GetBlockPos_4(Block target) => IPoint.GetPos_4(point, target.point);

    /// <summary>Draws the cell between the cells before and after it in its line.</summary>
    public abstract void AutoLine(Block? pre, Block? next);

    public virtual void Clear()
    {
        parts.halfStraightPipe.Enabled = false;
        HideRing();
        ShowNormalBlockBGColor();
    }

    /// <summary>Makes a cell of an earlier level as good as new, for a place in the next.</summary>
    public virtual void Reset(IPoint place)
    {
        (point, leftRing, upRing) = (place, null, null);
        (formBlockLine, formIdx, otherLine) = (null, -1, null);
        parts.fader.KillTweens();
        parts.fader.Alpha = 1;
    }

    public void InitRing(Block? left, Block? up) => (leftRing, upRing) = (left?.parts.rightRing, up?.parts.downRing);

    public SpriteRenderer? RingOn(Pos_4 side) => side switch
    {
        Pos_4.Up => upRing,
        Pos_4.Down => parts.downRing,
        Pos_4.Left => leftRing,
        Pos_4.Right => parts.rightRing,
        _ => null,
    };

    /// <summary>Lights the ground up and lets it sink back to the line's colour.</summary>
    public void BlockBGFlash(float seconds)
    {
        parts.blockBG.KillTweens();
        Tween Turn(Color color) => parts.blockBG.TweenColor(color, seconds / 2).Eased(Ease.Linear);
        Turn(ColorConfigClass.BlockBGFlashColor).OnComplete(() => Turn(ColorConfigClass.GetActiveBlockBGColor(curColor)));
    }

    public void FadeOut(float seconds)
    {
        parts.fader.KillTweens();
        parts.fader.TweenAlpha(0, seconds).Eased(Ease.Linear);
    }

    protected virtual void SetColor(PipeLineLineColor color) => parts.halfStraightPipe.Sprite = SpriteOf(BlockType_5.HalfStraightPipe);

    protected Sprite SpriteOf(BlockType_5 type) => SpriteManager.PipeLine.GetBlockSprite(PipeLineTheme.Default, type, curColor);

    /// <summary>Draws the cell as the end of a line that comes from a neighbour.</summary>
    protected void ShowStub(Block neighbour)
    {
        var side = GetBlockPos_4(neighbour);
        ShowPiece(parts.halfStraightPipe, side switch { Pos_4.Up => 180, Pos_4.Left => -90, Pos_4.Right => 90, _ => 0 }, side);
    }

    protected void ShowPiece(SpriteRenderer piece, float angle, params ReadOnlySpan<Pos_4> joinedSides)
    {
        Clear();
        piece.Enabled = true;
        parts.rotPoint.Angle = angle;
        foreach (var side in joinedSides) ShowRing(side);
        ShowActiveBlockBGColor();
    }

    void ShowRing(Pos_4 side)
    {
        if (RingOn(side) is { } ring) (ring.Sprite, ring.Enabled) = (SpriteOf(BlockType_5.Ring), true);
    }

    void HideRing()
    {
        for (var side = Pos_4.Up; side < Pos_4.None; side++) RingOn(side)?.Enabled = false;
    }

    void ShowNormalBlockBGColor() => ShowBlockBGColor(ColorConfigClass.GetNormalBlockBGColor());

    void ShowActiveBlockBGColor() => ShowBlockBGColor(ColorConfigClass.GetActiveBlockBGColor(curColor));

    void ShowBlockBGColor(Color color)
    {
        parts.blockBG.KillTweens();
        parts.blockBG.Color = color;
    }
}
