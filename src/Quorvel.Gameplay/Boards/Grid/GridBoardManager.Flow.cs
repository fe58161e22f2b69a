namespace Quorvel.Gameplay;

// The board's side of the water: which colours reach each cell, where the waves start, and whether all flowers are open.
public abstract partial class GridBoardManager<T>
{
    bool preWater;

    private protected bool waterMaskSync { get; set; }

    /// <summary>Every flower, small or big, is open.</summary>
    private protected bool IsSolved => ends.All(end => end.IsComplete()) && multiEnds.All(flower => flower.FlowerOpen());

    public bool GetWaterMaskSync() => waterMaskSync;

    public abstract void CompleteCheck();

    public void BoardColorUpdate()
    {
        foreach (var block in cells) block.ClearColorFlag();
        foreach (var piece in multiShows) piece.ClearColorFlag();
        foreach (var start in starts) SetColorFlag(start, WaterColors.Of(start.curColor));
        foreach (var piece in multiShows) piece.ColorFlagBFS();
        foreach (var start in starts) start.Spread(BlockPositon.Other, WaveStamp.Next());
        foreach (var piece in multiShows) piece.Spread();
    }

    public void SetColorFlagByBFS(MultiBlock outlet) => SetColorFlag(outlet, outlet.showTarget!.colorFlag);

    /// <summary>
    /// A cell and all that water reaches from it, nearest first, each with the side it is entered by. Water stops in a
    /// 2 x 2 piece, unless the search is to pass through pools as if they were full.
    /// </summary>
    private protected static IEnumerable<(QuorvelBlock Block, BlockPositon Entry, int Distance)> BFS(QuorvelBlock from, bool throughPools)
    {
        HashSet<QuorvelBlock> seen = [];
        Queue<(QuorvelBlock Block, BlockPositon Entry, int Distance)> queue = new([(from, BlockPositon.Other, 0)]);
        while (queue.TryDequeue(out var step))
        {
            if (!seen.Add(step.Block)) continue;
            yield return step;
            foreach (var side in Compass.Clockwise)
            {
                if (step.Block.Downstream(side) is { } next) queue.Enqueue((next, side.Opposite(), step.Distance + 1));
            }

            if (throughPools && (step.Block as MultiBlock)?.showTarget?.GetNextBlock() is { } outlet)
                queue.Enqueue((outlet, BlockPositon.Other, step.Distance + 1));
        }
    }

    /// <summary>Plays the sound of running water while any cell is filling.</summary>
    private protected void WaterCheck()
    {
        var curWater = Array.Exists(cells, static block => block.isShowing);
        if (curWater && !preWater) AudioManager.Instance?.PlayAudioFadeInOutSelf(AudioType.Water);
        if (!curWater && preWater) AudioManager.Instance?.StopAudioFadeInOutSelf(AudioType.Water);
        preWater = curWater;
    }

    static void SetColorFlag(QuorvelBlock source, WaterColors colors)
    {
        foreach (var (block, entry, distance) in BFS(source, throughPools: false)) block.AddColorFlag(colors, entry, distance);
    }
}
