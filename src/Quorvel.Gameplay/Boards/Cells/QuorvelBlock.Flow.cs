namespace Quorvel.Gameplay;

// The board marks a cell with the colours that can reach it; the water itself comes as a wave from cell to cell.
public abstract partial class QuorvelBlock
{
    /// <summary>Seconds that water takes to cross a cell.</summary>
    public const float FillTime = 0.225f;

    public const float DrainTime = 0.15f;

    public static readonly IReadOnlyDictionary<char, Color> bgDic = MyColor.Table(new Dictionary<char, string>
    {
        ['W'] = "#ffffff",
        ['R'] = "#ff1f39",
        ['O'] = "#ff681e",
        ['Y'] = "#ffdd34",
        ['G'] = "#28d731",
        ['B'] = "#1babf6",
        ['P'] = "#ac2efc",
    });

    /// <summary>Runs once, when water next finishes filling the cell.</summary>
    public Action? onActiveTempCallBack;

    public WaterColors colorFlag { get; private set; }

    /// <summary>Water stands in the cell.</summary>
    public bool isActive { get; private protected set; }

    /// <summary>Water is arriving.</summary>
    public bool isShowing { get; private protected set; }

    /// <summary>The side nearest to a source, and how many cells away that source is: the way the water is seen to run.</summary>
    public (BlockPositon Side, int Distance) inflow { get; private set; }

    public void ClearColorFlag() => (colorFlag, inflow) = (default, (BlockPositon.Other, int.MaxValue));

    /// <summary>Marks the cell as reached by some colours through one of its sides.</summary>
    public virtual void AddColorFlag(WaterColors colors, BlockPositon side, int distance)
    {
        colorFlag |= colors;
        if (distance < inflow.Distance) inflow = (side, distance);
    }

    /// <summary>Offers the cell a wave through one of its sides.</summary>
    public virtual void WaterShow(BlockPositon inputPos, WaveStamp stamp) { }

    /// <summary>Passes a wave on through every open side except the one it came in by.</summary>
    public void Spread(BlockPositon inputPos, WaveStamp stamp)
    {
        foreach (var side in Compass.Clockwise)
        {
            if (side != inputPos) Downstream(side)?.WaterShow(side.Opposite(), stamp);
        }
    }

    /// <summary>The neighbour whose water comes in by a side, if any does.</summary>
    public QuorvelBlock? Feeder(BlockPositon side) =>
        this[side].canInPut && place.Step(side) is var next && Board.TryGetBlock(next.row, next.col, out var neighbour)
        && neighbour is { isActive: true, colorFlag.Any: true } && neighbour[side.Opposite()].OutOrCanOut
            ? neighbour
            : null;

    /// <summary>The cell that takes the water leaving by a side. The grid wraps, which is what joins the ring's outlets.</summary>
    public QuorvelBlock? Downstream(BlockPositon side)
    {
        if (!this[side].OutOrCanOut) return null;
        var (next, rows, cols) = (place.Step(side), Board.GetRow(), Board.GetCol());
        var neighbour = Board.GetBlocks()[(next.row + rows) % rows, (next.col + cols) % cols];
        return neighbour?[side.Opposite()].canInPut == true ? neighbour : null;
    }
}
