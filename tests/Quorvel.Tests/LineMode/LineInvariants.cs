/*
 * Checks a line-drawing board against itself, so a test can call it after any step. Check first
 * walks the lines and records, for both cells of each joined pair, the side on which they meet. It
 * then visits every cell and requires the rings, pipe pictures, wall flags and line membership to
 * agree with those recorded joints. CheckGroundColors is separate because colours settle only
 * after the flashes. Both take their cells from Cells.
 */
namespace Quorvel.Tests;

/// <summary>What must hold of the line-drawing board after every step: of its lines, of its walls and of what is shown.</summary>
static class LineInvariants
{
    public static void Check(PipeLineBoardManager board)
    {
        // A joint is stored from both of its cells, so the cell pass below can look up either one
        // by its own side.
        var joints = new HashSet<(Block, Pos_4)>();
        foreach (var line in board.blockLines)
        {
            Assert.True(line.editBlocks.Index().All(cell => cell.Item is Pipe && cell.Item.formIdx == cell.Index));
            // The end cell joins the chain only once the line is complete; until then it must not
            // count as joined.
            List<Block> chain = [line.curStartBlock, .. line.editBlocks];
            if (line.isComplete) chain.Add(line.curEndBlock);
            Assert.True(chain.TrueForAll(cell => cell.formBlockLine == line));
            foreach (var (a, b) in chain.Zip(chain.Skip(1)))
            {
                Assert.True(a.GetBlockPos_4(b) != Pos_4.None);
                joints.UnionWith([(a, a.GetBlockPos_4(b)), (b, b.GetBlockPos_4(a))]);
            }
        }

        var edited = board.curBoardState == PipeLineBoardState.Edit ? board.curEditBlockLine : null;
        foreach (var cell in Cells(board))
        {
            var joined = 0;
            // The loop relies on None coming directly after the four real sides.
            for (var side = Pos_4.Up; side < Pos_4.None; side++)
            {
                if (joints.Contains((cell, side))) joined++;
                // A side without a ring counts as not enabled, so it passes only where there is no
                // joint.
                Assert.True(joints.Contains((cell, side)) == cell.RingOn(side) is { Enabled: true });
            }
            Assert.True(cell.parts.halfStraightPipe.Enabled == (joined == 1));
            // A hole is a wall unless it is the end of the line being edited. Any other cell is a
            // wall only while it belongs to that line.
            var isWall = cell is Hole ? cell != edited?.curEndBlock : edited is not null && cell.formBlockLine == edited;
            Assert.True(isWall == board.GetNode(cell).isWall);
            if (cell is not Pipe pipe) continue;
            Assert.True(pipe.formBlockLine is null == (joined == 0));
            // With two joints exactly one of the two pictures is on, straight or not; otherwise
            // they must not differ.
            Assert.True((pipe.fullStraightPipe.Enabled ^ pipe.notStraightPipe.Enabled) == (joined == 2));
        }
    }

    /// <summary>Once the flashes are over, only the ground under a pipe is coloured.</summary>
    public static void CheckGroundColors(PipeLineBoardManager board) => Assert.All(Cells(board), cell => Assert.Equal(
        cell.parts.rotPoint.AllInChildren<SpriteRenderer>().Any(piece => piece.Enabled)
            ? ColorConfigClass.GetActiveBlockBGColor(cell.formBlockLine!.color)
            : ColorConfigClass.GetNormalBlockBGColor(),
        cell.parts.blockBG.Color));

    /// <summary>
    /// Runs row by row: on a board of size 5, index 7 is row 1, column 2.
    /// </summary>
    public static IEnumerable<Block> Cells(PipeLineBoardManager board) =>
        Enumerable.Range(0, board.levelData!.size * board.levelData.size)
            .Select(index => board.GetBlock(new(Math.DivRem(index, board.levelData.size)))!);
}
