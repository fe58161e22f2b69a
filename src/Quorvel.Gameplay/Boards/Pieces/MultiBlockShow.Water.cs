namespace Quorvel.Gameplay;

// What the player sees of a piece: its basin, and water that spreads and deepens with each input.
public abstract partial class MultiBlockShow
{
    /// <summary>Seconds that the water takes to reach a new level.</summary>
    private protected const float ShadowDuraTime = 0.5f;

    const float colorDuration = 0.8f, shadowMaskDura = 0.25f;

    /// <summary>The share of the basin's width that the first water covers.</summary>
    const float PuddleScale = 0.6f;

    Color targetColor = ColorConfigClass.Write0;
    Tween? deepening;

    public bool drakenMaskShow
    {
        get => parts.DrakenMask.Object.ActiveSelf;
        set => parts.DrakenMask.Object.SetActive(value);
    }

    /// <summary>What this kind's pictures are called, before the number of inputs.</summary>
    private protected abstract string PictureName { get; }

    private protected float Fill => (float)curInput / maxInput;

    SpriteRenderer colorBG => parts.ColorBG;

    public virtual void UpdateTheme(string themeName)
    {
        var pictures = SpriteManager.Quorvel.GetData(themeName);
        parts.Slab.Sprite = pictures?.GetSprite("Slab");
        parts.MainSprite.Sprite = pictures?.GetSprite($"{PictureName}{maxInput}");
        foreach (var shadow in parts.PoolShadows) shadow.targetSprite.Color = ColorConfigClass.GetWaterPoolShadowColor(themeName);
    }

    protected override void OnCreate() => AutoTiled();

    protected override void OnUpdate()
    {
        if (curInput > 0 && colorFlag.Any) SetColor(QuorvelBlock.bgDic[colorFlag.GetMixColor()]);
    }

    protected override void OnLateUpdate()
    {
        foreach (var item in items) item.ShowStream();
    }

    /// <summary>Brings the water to the level of the present inputs: gradually, unless the last one has gone.</summary>
    private protected virtual void AutoTiled()
    {
        colorBG.Object.KillTweens();
        deepening?.Kill();
        if (curInput == 0) WaterHide();
        else colorBG.Object.TweenScale(Maths.Lerp(PuddleScale, 1, Fill), ShadowDuraTime);
        if (parts.PoolShadows is not [var shadow, ..] || curInput >= parts.ShadowsTiledVal.Length) return;
        if (curInput == 0) TiledShadows(parts.ShadowsTiledVal[0]);
        else deepening = Tween.Value(this, shadow.GetCurVal, parts.ShadowsTiledVal[curInput], ShadowDuraTime, TiledShadows);
    }

    void TiledShadows(float val)
    {
        foreach (var shadow in parts.PoolShadows) shadow.Tiled(val);
    }

    void WaterHide()
    {
        colorBG.KillTweens();
        colorBG.Color = targetColor = ColorConfigClass.Write0;
        colorBG.Object.Scale = 0;
        parts.DrakenMask.ResetShadowMaskAbout();
    }

    void SetColor(Color color)
    {
        if (color == targetColor) return;
        colorBG.KillTweens();
        // First water fades in as its own colour instead of through white.
        if (colorBG.Alpha == 0) colorBG.Color = color.WithAlpha(0.5f);
        colorBG.TweenColor(targetColor = color, colorDuration);
    }
}
