namespace Quorvel.Gameplay;

// A line that a drag runs over is cut short, and comes back whole if the same drag lets go of every cell it took.
public sealed partial class BlockLine
{
    readonly List<Block> waitBlocks = [];
    PipeLineBoardState curState = PipeLineBoardState.Wait;
    bool waitIsComplete;
    int deleteCount;

    /// <summary>
    /// Follows the board between drawing and waiting. Back at waiting after a drag, the line as it stands becomes the one to
    /// come back to. The marks of the finished drag go too: left in place, they would keep a line from coming back in a later
    /// drag, or bring it back under the finger that is redrawing it.
    /// </summary>
    public void ChangeState(PipeLineBoardState next)
    {
        if (next == curState || next is not (PipeLineBoardState.Wait or PipeLineBoardState.Edit)) return;
        curState = next;
        if (next == PipeLineBoardState.Edit) return;
        waitBlocks.Clear();
        waitBlocks.AddRange(drawn);
        (waitIsComplete, deleteCount) = (isComplete, 0);
        foreach (var cell in drawn) cell.otherLine = null;
    }

    static void GiveBack(Block cell)
    {
        var owner = cell.otherLine;
        cell.otherLine = null;
        owner?.ReduceDeleteCount();
    }

    /// <summary>Loses a cell, and all after it, to the line being drawn.</summary>
    void CutBlock(Block cell)
    {
        deleteCount++;
        cell.otherLine = this;
        DeleteBlock(cell.formIdx);
    }

    void ReduceDeleteCount()
    {
        if (--deleteCount == 0) BackTrack();
    }

    void BackTrack()
    {
        Clear();
        waitBlocks.ForEach(Add);
        if (waitIsComplete) Add(curEndBlock);
    }
}
