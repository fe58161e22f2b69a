namespace Quorvel.Gameplay;

/// <summary>A pool. Once every inlet carries water its gate opens, and the mix of all it has gathered runs out.</summary>
/// <param name="poolItems">What floats on the water.</param>
/// <param name="outPutMask">The gate across the outlet.</param>
public sealed class MultiPoolShow(PieceParts parts, WaterPoolItem[] poolItems, SpriteRenderer outPutMask) : MultiBlockShow(parts)
{
    private protected override string PictureName => "MultiPool";

    public override MultiBlock? GetNextBlock() => Array.Find(items, item => item.block is { IsOutlet: true })?.block;

    public override void ColorFlagBFS()
    {
        if (isComplete && GetNextBlock() is { } outlet) Board.SetColorFlagByBFS(outlet);
    }

    public override void Spread()
    {
        if (!isComplete) return;
        outTime = WaveStamp.Next();
        GetNextBlock()?.Release(outTime);
    }

    public override void UpdateTheme(string themeName)
    {
        base.UpdateTheme(themeName);
        outPutMask.Color = ColorConfigClass.GetQuorvelBoardBGColor(themeName);
    }

    private protected override void AutoTiled()
    {
        base.AutoTiled();
        foreach (var item in poolItems) item.AutoWaterUp(Fill, curInput > 0 ? ShadowDuraTime : 0);
    }

    private protected override void OnComplete()
    {
        outPutMask.Enabled = false;
        Board.BoardColorUpdate();
    }

    private protected override void OnNotComplete()
    {
        GetNextBlock()?.WaterHide();
        outPutMask.Enabled = true;
        Board.BoardColorUpdate();
    }
}
