/*
 * Picks and turns the one pipe piece that joins a cell to its neighbours in the line: a half pipe
 * at the line's tip, otherwise a straight or a bend.
 */
namespace Quorvel.Gameplay;

/// <summary>A cell that any line may run through.</summary>
public sealed class Pipe(BlockParts parts) : Block(parts)
{
    /// <summary>Runs from top to bottom until it is turned.</summary>
    public required SpriteRenderer fullStraightPipe { get; init; }

    /// <summary>Joins the left and upper edges until it is turned.</summary>
    public required SpriteRenderer notStraightPipe { get; init; }

    public override void AutoLine(Block? pre, Block? next)
    {
        if (pre is null) return;
        if (next is null)
        {
            ShowStub(pre);
            return;
        }
        // Positive angles turn counter-clockwise: at 90 the bend's left arm points down and its
        // upper arm left, hence LeftDown.
        var (piece, angle) = IPoint.GetPos_6_2(point, pre.point, next.point, out var entry, out var exit) switch
        {
            Pos_6_2.Vertical => (fullStraightPipe, 0),
            Pos_6_2.Horizontal => (fullStraightPipe, 90),
            Pos_6_2.LeftDown => (notStraightPipe, 90),
            Pos_6_2.RightUp => (notStraightPipe, -90),
            Pos_6_2.RightDown => (notStraightPipe, 180),
            _ => (notStraightPipe, 0),
        };
        ShowPiece(piece, angle, entry, exit);
    }

    /// <summary>
    /// ShowPiece calls this before enabling its piece, so one not hidden here would stay visible
    /// beside the next.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        fullStraightPipe.Enabled = notStraightPipe.Enabled = false;
    }

    protected override void SetColor(PipeLineLineColor color)
    {
        base.SetColor(color);
        fullStraightPipe.Sprite = SpriteOf(BlockType_5.FullStraightPipe);
        notStraightPipe.Sprite = SpriteOf(BlockType_5.NotStraightPipe);
    }
}
