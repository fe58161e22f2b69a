namespace Quorvel.Gameplay;

/// <summary>One coloured line as the player has drawn it so far.</summary>
public sealed partial class BlockLine
{
    readonly PipeLineBoardManager board;
    readonly List<Block> drawn = [];

    public BlockLine(PipeLineBoardManager board, Line line, PipeLineLineColor color)
    {
        (this.board, this.line, this.color) = (board, line, color);
        (curStartBlock, curEndBlock) = ((Hole)board.GetBlock(line.startPoint)!, (Hole)board.GetBlock(line.endPoint)!);
        curStartBlock.formBlockLine = curEndBlock.formBlockLine = this;
    }

    /// <summary>The line has been completed along its exact solution.</summary>
    public event Action? onRealComplete;

    /// <summary>The line has been completed along another path, or is no longer complete.</summary>
    public event Action? onNotRealComplete;

    public Line line { get; }
    public PipeLineLineColor color { get; }
    public Hole curStartBlock { get; private set; }
    public Hole curEndBlock { get; private set; }

    /// <summary>The drawn cells in order from <see cref="curStartBlock"/>; the end cells are never among them.</summary>
    public IReadOnlyList<Block> editBlocks => drawn;

    /// <summary>The end from which the line is drawn.</summary>
    public IPoint curStart
    {
        get => curStartBlock.point;
        set
        {
            if (value != curStart) (curStartBlock, curEndBlock) = (curEndBlock, curStartBlock);
        }
    }

    public bool isComplete
    {
        get;
        private set
        {
            field = value;
            if (!value) curEndBlock.Clear();
            var isReal = isRealComplete;
            if (isReal && isTip) ShowTipMark();
            else HideTipMark();
            (isReal ? onRealComplete : onNotRealComplete)?.Invoke();
        }
    }

    public bool isRealComplete => line.IsRealComplete(this);

    Block Last => At(drawn.Count - 1)!;

    bool IsBeingDrawn => board.curEditBlockLine == this;

    /// <summary>Offers the cell under the finger: the line goes on to it, or back to it.</summary>
    public void TryAddBlock(Block cell)
    {
        if (cell == curStartBlock) Clear();
        else if (cell == curEndBlock || (cell is Pipe && cell.formBlockLine != this)) AddBlock(cell);
        else if (cell is Pipe) DeleteBlock(cell.formIdx + 1);
    }

    public void Clear()
    {
        DeleteBlock(0);
        curEndBlock.Clear();
    }

    /// <summary>While a line is being drawn, the path search must go round it.</summary>
    public void InitWall() => drawn.ForEach(cell => board.GetNode(cell).isWall = true);

    public void ResetWall() => drawn.ForEach(cell => board.GetNode(cell).isWall = false);

    /// <summary>The drawn cell at an index, with the start cell just before the first.</summary>
    Block? At(int index) => index >= 0 ? drawn[index] : index == -1 ? curStartBlock : null;

    void AddBlock(Block cell)
    {
        if (Last.GetBlockPos_4(cell) != Pos_4.None) Add(cell);
        else board.FindPath(Last, cell).Skip(1).ToList().ForEach(Add);
    }

    /// <summary>Steps on to a neighbour of the line's last cell.</summary>
    void Add(Block cell)
    {
        if (cell != curEndBlock)
        {
            cell.formBlockLine?.CutBlock(cell);
            if (isComplete) isComplete = false;
        }
        var tip = Last;
        tip.AutoLine(At(drawn.Count - 2), cell);
        RealAdd(cell);
        cell.AutoLine(tip, null);
    }

    void RealAdd(Block cell)
    {
        if (cell == curEndBlock)
        {
            isComplete = true;
            return;
        }
        (cell.formBlockLine, cell.formIdx) = (this, drawn.Count);
        drawn.Add(cell);
        if (IsBeingDrawn) board.GetNode(cell).isWall = true;
    }

    /// <summary>Frees the drawn cell at an index and all after it; the lines they were taken from may then come back.</summary>
    void DeleteBlock(int formIdx)
    {
        if (isComplete) isComplete = false;
        var released = drawn[formIdx..];
        drawn.RemoveRange(formIdx, released.Count);
        foreach (var cell in released)
        {
            (cell.formBlockLine, cell.formIdx) = (null, -1);
            if (IsBeingDrawn) board.GetNode(cell).isWall = false;
        }
        if (formIdx == 0) curStartBlock.Clear();
        else Last.AutoLine(At(formIdx - 2), null);
        if (IsBeingDrawn) released.ForEach(GiveBack);
    }
}
