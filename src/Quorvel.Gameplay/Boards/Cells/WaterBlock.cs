namespace Quorvel.Gameplay;

/// <summary>A cell that shows its water: it is empty, filling from one side, full, or draining.</summary>
/// <param name="colorBGObj">The water layer. It slides in from the entry side and shrinks to drain; water shows only where it lies.</param>
/// <param name="colorBG">The water's picture, tinted with its colour.</param>
public abstract class WaterBlock(SceneObject colorBGObj, SpriteRenderer colorBG) : QuorvelBlock
{
    /// <summary>Seconds that water takes to blend into another colour.</summary>
    public const float colorDuration = 0.5f;

    (BlockPositon Side, WaveStamp Stamp) lastOffer;
    Color targetColor;

    public char curColor { get; private set; } = WaterColors.NoColor;

    /// <summary>The tint of the water, which may still be on its way to <see cref="curColor"/>.</summary>
    public Color ShownColor => colorBG.Color;

    /// <summary>Water is draining.</summary>
    public bool isHideing { get; private set; }

    private protected virtual float FillSeconds => FillTime;

    private protected virtual float DrainSeconds => DrainTime;

    public override void WaterShow(BlockPositon inputPos, WaveStamp stamp)
    {
        // Each cell takes a wave once, which stops water from circling in a loop. An older wave must not take the place
        // of a newer one either: it knows nothing of what has been turned since.
        if (stamp.Number <= lastOffer.Stamp.Number) return;
        lastOffer = (inputPos, stamp);
        if (isActive) Spread(inputPos, stamp);
        else if (!isShowing) Fill(inputPos);
    }

    public override void Clear()
    {
        base.Clear();
        colorBGObj.KillTweens();
        OnDrained();
    }

    protected override void OnCreate() => OnDrained();

    protected override void OnUpdate()
    {
        if (!isActive && !isShowing) return;
        if (colorFlag.Any) SetColor(colorFlag.GetMixColor());
        else WaterHide();
    }

    /// <summary>Puts the water layer of an empty cell where its fill begins.</summary>
    private protected abstract void PlaceWaterAt(BlockPositon inputPos);

    /// <summary>An empty cell takes a colour at once; water that is there blends into it.</summary>
    private protected void SetColor(char color)
    {
        curColor = color;
        var shown = bgDic.GetValueOrDefault(color, Color.Clear);
        if (shown == targetColor) return;
        colorBG.KillTweens();
        if (targetColor == Color.Clear || shown == Color.Clear) colorBG.Color = shown;
        else colorBG.TweenColor(shown, colorDuration);
        targetColor = shown;
    }

    void Fill(BlockPositon inputPos)
    {
        // Water that is still draining grows back from where it stands.
        colorBGObj.KillTweens();
        if (!isHideing) PlaceWaterAt(inputPos);
        (isShowing, isHideing) = (true, false);
        SetColor(colorFlag.GetMixColor());
        colorBGObj.TweenScale(1, FillSeconds).Eased(Ease.Linear);
        colorBGObj.TweenLocalPosition(Vector3.Zero, FillSeconds).Eased(Ease.Linear).OnComplete(OnActive);
    }

    /// <summary>The end of a fill: the water stands in the cell.</summary>
    void OnActive()
    {
        (isShowing, isActive) = (false, true);
        // The newest wave goes on: the cells beyond may have seen the one that began the fill before the board last changed.
        Spread(lastOffer.Side, lastOffer.Stamp);
        (var waiting, onActiveTempCallBack) = (onActiveTempCallBack, null);
        waiting?.Invoke();
    }

    void WaterHide()
    {
        colorBGObj.KillTweens();
        (isActive, isShowing, isHideing) = (false, false, true);
        colorBGObj.TweenScale(0, DrainSeconds).OnComplete(OnDrained);
    }

    void OnDrained()
    {
        isHideing = false;
        colorBGObj.Scale = 0;
        SetColor(WaterColors.NoColor);
    }
}
