namespace Quorvel.Gameplay;

/// <summary>A 2 x 2 piece. It gathers the colours that reach its inlets and counts the inlets that carry water.</summary>
public abstract partial class MultiBlockShow(PieceParts parts) : Component
{
    /// <summary>Clockwise from the top left.</summary>
    public MultiShowItem[] items => parts.Items;

    public int maxInput => parts.MaxInput;

    public int curInput { get; private set; }

    public bool isComplete => curInput >= maxInput;

    public WaterColors colorFlag { get; private set; }

    /// <summary>The last wave that the piece let out.</summary>
    public WaveStamp outTime { get; private protected set; }

    /// <summary>The top-left cell.</summary>
    public MultiBlock? block1 => items[0].block;

    private protected static IMainBoardManager Board => GameManager.mainBoardManager!;

    /// <summary>Turns a new piece to its level angle, after which the first item is again the top-left one.</summary>
    public void InitAngle(int angle)
    {
        var turns = angle / 90 % items.Length;
        MultiShowItem[] turned = [.. items[^turns..], .. items[..^turns]];
        turned.CopyTo(items, 0);
        parts.ShowObject.Angle = -angle;
    }

    /// <summary>Joins the piece to its four cells, given clockwise from the top left.</summary>
    public virtual void LinkBlock(IEnumerable<MultiBlock> cells)
    {
        foreach (var (item, cell) in items.Zip(cells)) (item.block, cell.showTarget) = (cell, this);
    }

    public void ClearColorFlag() => colorFlag = default;

    public void AddColorFlag(WaterColors colors) => colorFlag |= colors;

    /// <summary>Water has come in through a cell's item: the first lights the piece up, and the last fills it.</summary>
    public void Input(MultiBlock block)
    {
        if (GetItem(block) is not { input: false } item) return;
        item.input = true;
        if (++curInput == 1) parts.DrakenMask.LightUp(shadowMaskDura);
        AutoTiled();
        if (curInput == maxInput) OnComplete();
    }

    /// <summary>Water has left a cell's item.</summary>
    public void NoInput(MultiBlock block)
    {
        if (GetItem(block) is not { input: true } item) return;
        item.input = false;
        curInput--;
        AutoTiled();
        if (curInput == maxInput - 1) OnNotComplete();
    }

    /// <summary>Passes the piece's colours on to the cells behind it, if it lets water through.</summary>
    public virtual void ColorFlagBFS() { }

    /// <summary>Starts a wave behind the piece, if it lets water through.</summary>
    public virtual void Spread() { }

    /// <summary>The cell where the way through the piece goes on, if it does.</summary>
    public virtual MultiBlock? GetNextBlock() => null;

    /// <summary>The piece has just become full.</summary>
    private protected virtual void OnComplete() { }

    /// <summary>The piece has just stopped being full.</summary>
    private protected virtual void OnNotComplete() { }

    MultiShowItem? GetItem(MultiBlock block) => Array.Find(items, item => item.block == block);
}
