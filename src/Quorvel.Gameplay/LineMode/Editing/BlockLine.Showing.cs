namespace Quorvel.Gameplay;

// What a line shows beside its pipes: the completion flash, a hint's marks and the tutorial's dotted guide.
public sealed partial class BlockLine
{
    public const string DottedLinePath = "Prefabs/DottedLine";

    Routine? flashCoro;
    DottedLine? guide;
    bool isTip;

    public bool IsFlashing => flashCoro is { IsRunning: true };

    public void blockFlash()
    {
        flashCoro?.Stop();
        flashCoro = board.StartRoutine(Flash());
    }

    /// <summary>Draws the solution, during a drag begun at the line's start cell, and marks the line as hinted.</summary>
    public void Tip()
    {
        isTip = true;
        foreach (var point in line.Points.Skip(1)) TryAddBlock(board.GetBlock(point)!);
    }

    public void LineGuide(int orderInLayer, bool showArrow)
    {
        guide ??= Assets.Instantiate(DottedLinePath, board.Object).Get<DottedLine>();
        var tint = ColorConfigClass.GetActiveBlockBGColor(color);
        guide.Show(line.Points.Select(board.CentreOf), board.blockLength, tint, orderInLayer, showArrow);
    }

    /// <summary>Ends what would outlast the line, whose cells go on to another level.</summary>
    public void Discard()
    {
        flashCoro?.Stop();
        guide?.Object.Destroy();
    }

    void ShowTipMark()
    {
        curStartBlock.tipMark.SetActive(true);
        curEndBlock.tipMark.SetActive(true);
    }

    void HideTipMark()
    {
        curStartBlock.tipMark.SetActive(false);
        curEndBlock.tipMark.SetActive(false);
    }

    IEnumerator<Wait> Flash()
    {
        // A flash leaves a cell in its line's colour, so it stops at a cell that the line has lost in the meantime.
        for (var index = -1; index < drawn.Count; index++)
        {
            At(index)!.BlockBGFlash(PipeLineBoardManager.blockFlashDuraitionTime);
            yield return Wait.Seconds(PipeLineBoardManager.blockFlashOffestTime);
        }
        if (isComplete) curEndBlock.BlockBGFlash(PipeLineBoardManager.blockFlashDuraitionTime);
    }
}
