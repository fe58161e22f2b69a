namespace Quorvel.Gameplay;

/// <summary>A bowl that takes water from any side. A flower opens in it as it fills.</summary>
public sealed class PipeModeEnd : PipeModePipe
{
    const float waterDelay = 0.2f, FillSeconds = 0.4f;

    /// <summary>Degrees by which a splash from the side is turned, anticlockwise from the right and clockwise from the left.</summary>
    const float SplashLift = 15;

    public SpriteRenderer bowlWater = null!, endSprite = null!, flower = null!;

    /// <summary>Turns to bring the splash to the side that the water comes from.</summary>
    public SceneObject waterEffectPoint = null!;

    public ParticleSystem waterEffect = null!;

    protected override float animaDura => FillSeconds;

    public override void Input(PipeModeWater jet)
    {
        if (!Level.Fills(jet)) return;
        var look = LookOf(jet.Color);
        Empty();
        (bowlWater.Sprite, flower.Sprite, waterEffect.StartColor) = (look.BowlWaterSprite, look.FlowerSprite, look.frontColor);
        if (jet.EntrySide != Pos_4.Down) Splash(jet.EntrySide);
        this.DelayPlay(WaterJoin, waterDelay);
        OnActive();
    }

    protected override void Clear()
    {
        Empty();
        waterEffect.Stop();
        waterEffect.Clear();
        endSprite.Sprite = msg.FilterColor is { } only ? LookOf(only).EndSprite : PipeModeColorData.Shared.defaultEndSprite;
    }

    void OnActive()
    {
        isActive = true;
        manager.OnEndActive();
    }

    void Splash(Pos_4 side)
    {
        waterEffectPoint.Angle = -Plumbing.AngleOf(side);
        waterEffect.Object.Angle = side switch { Pos_4.Right => SplashLift, Pos_4.Left => 360 - SplashLift, _ => 0 };
        waterEffect.Play();
    }

    void WaterJoin()
    {
        Tween.Value(this, 0, 1, animaDura, level => bowlWater.FillAmount = level);
        Tween.Value(this, 0, 1, animaDura, size => flower.Object.Scale = size).Eased(Ease.OutBack);
    }

    void Empty()
    {
        this.KillTweens();
        (bowlWater.FillAmount, flower.Object.Scale) = (0, 0);
    }
}
