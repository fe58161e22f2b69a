namespace Quorvel.Gameplay;

// A hint turns the first few wrong cells of the solution back to their angles, and marks them.
public sealed partial class QuorvelBoardManager
{
    readonly List<FixTip> fixTips = [];

    /// <summary>The sources and the turnable cells on the solved board's water, nearest to each source first.</summary>
    QuorvelBlock[] tipBlocks = [];

    /// <summary>The cells of the solution that are not at their angle, in the order that hints take them.</summary>
    public IEnumerable<QuorvelBlock> WrongBlocks => tipBlocks.Where(block => !block.isRightAngle(levelGrid[block.place].Angle));

    int tipCount => QuorvelLevelLine.GetTipCount(boardSize);

    public override bool CanHints() => !isComplete && WrongBlocks.Any();

    public override void TestHints()
    {
        foreach (var (block, mark) in WrongBlocks.Take(tipCount).Zip(fixTips))
        {
            block.RotToAngle(levelGrid[block.place].Angle);
            mark.Object.Position = PointOf(block.place);
            mark.Play();
        }

        BoardColorUpdate();
        AnalyticsManager.RewardAdsShow(RewardFormType.Hints);
        AnalyticsManager.PowerHints();
    }

    void TipBFS() => tipBlocks = [.. starts.SelectMany(SolutionFrom).Distinct()];

    // Each mouth of a source is followed to its ends before the next.
    static IEnumerable<QuorvelBlock> SolutionFrom(StartBlock start) => Compass.Clockwise
        .Select(start.Downstream).OfType<QuorvelBlock>()
        .SelectMany(first => BFS(first, throughPools: true), (_, step) => step.Block)
        .Where(block => block.canRot).Prepend(start);

    void PrepareFixTips()
    {
        while (fixTips.Count < tipCount) fixTips.Add(Assets.Instantiate(FixTip.Path, blockCollection).Get<FixTip>());
        foreach (var mark in fixTips)
        {
            mark.Object.Scale = blockScale;
            mark.FixTipReset();
        }
    }
}
