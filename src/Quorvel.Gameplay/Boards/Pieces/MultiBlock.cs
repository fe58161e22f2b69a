namespace Quorvel.Gameplay;

/// <summary>
/// One of the four cells of a 2 x 2 piece, made from the template "MultiPipe", and the only kind of them, so the MultiPipe
/// too: closed, an inlet or an outlet. It shows nothing; it reports to the piece.
/// </summary>
public sealed class MultiBlock : QuorvelBlock
{
    public MultiBlockShow? showTarget { get; set; }

    public override bool isMultiBlock => true;

    public bool IsOutlet => sides.Out != Sides.None;

    /// <summary>The board animates a piece once, along with this cell.</summary>
    public bool isFirstMultiBlock() => showTarget?.block1 == this;

    public override bool isRightAngle(int angle) => true;

    public override void AddColorFlag(WaterColors colors, BlockPositon side, int distance)
    {
        base.AddColorFlag(colors, side, distance);
        if (!IsOutlet) showTarget?.AddColorFlag(colors);
    }

    public override void WaterShow(BlockPositon inputPos, WaveStamp stamp)
    {
        // Water that the piece let out itself, and that a loop has brought back, does not help to fill it.
        if (showTarget is null || stamp == showTarget.outTime) return;
        isActive = true;
        showTarget.Input(this);
    }

    /// <summary>Lets a full pool's water out.</summary>
    public void Release(WaveStamp stamp)
    {
        isActive = true;
        Spread(BlockPositon.Other, stamp);
    }

    public void WaterHide()
    {
        isActive = false;
        if (!IsOutlet) showTarget?.NoInput(this);
    }

    public override void Clear()
    {
        base.Clear();
        OnDestroy();
    }

    protected override void OnUpdate()
    {
        if (isActive && !colorFlag.Any) WaterHide();
    }

    protected override void OnDestroy()
    {
        showTarget?.Object.Destroy();
        showTarget = null;
    }
}
