namespace Quorvel.Gameplay;

// On the first level a finger and a dotted square show one drag, and no other is accepted.
public sealed partial class MovingBoardManager
{
    const int GuidedLevel = 1;

    static readonly Slide[] GuideList = [new(new(3, 3), new(3, 2))];

    /// <summary>Seconds of one pass of the finger.</summary>
    public float hintFingerMoveDura = 0.8f;

    readonly LazyPrefabComponent<FingerGuide> guideFinger = new(FingerGuide.Path);
    readonly LazyPrefabComponent<BlockDottedLine> guideDottedLine = new(BlockDottedLine.Path);

    bool isGuideing;
    int curGuideIdx;

    // A first line that the guided drags do not solve would leave the player with no cell to move and no button to press.
    bool IsGuidedLevel => GetCurLevel() == GuidedLevel && Slide.Solve(levelGrid, GuideList);

    /// <summary>Puts every cell back where the level's line has it.</summary>
    public void ResetBlockPosition()
    {
        StopMove(AutoAlignment: false);
        foreach (var block in cells) SwitchBlock(block, BlockAt(new(block._row, block._col)));
        BoardColorUpdate();
    }

    Slide? GetCurGuideData() => curGuideIdx < GuideList.Length ? GuideList[curGuideIdx] : null;

    void GameGuidanceStart()
    {
        (curGuideIdx, isGuideing) = (0, true);
        ResetBlockPosition();
        ShowGuideFinger();
    }

    void NextGuideStep()
    {
        curGuideIdx++;
        ShowGuideFinger();
    }

    void ShowGuideFinger()
    {
        StopMove(AutoAlignment: false);
        if (GetCurGuideData() is not { } step)
        {
            HideGuide();
            return;
        }
        guideFinger.component.Show(hintFingerMoveDura, blockScale, [PointOf(step.From), PointOf(step.To)]);
        guideDottedLine.component.ShowSquare(PointOf(step.From), CellSide);
    }

    void HideGuide()
    {
        guideFinger.DestoryObj();
        guideDottedLine.DestoryObj();
    }
}
