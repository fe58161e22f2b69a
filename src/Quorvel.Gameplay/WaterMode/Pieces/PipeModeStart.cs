namespace Quorvel.Gameplay;

/// <summary>A tank with a valve, which opens once the tank's water has a way to an End.</summary>
public sealed class PipeModeStart : PipeModePipe
{
    public const string StartAnima = nameof(StartAnima);

    public Animator animator = null!;
    public PipeChannel outlet = null!;
    public SpriteRenderer tankWater = null!, switchSprite = null!, emblem = null!;

    /// <summary>Opens the valve.</summary>
    public void WaterStart()
    {
        isActive = true;
        animator.SetBool(StartAnima, true);
    }

    /// <summary>The valve's animation calls this when the wheel has turned far enough.</summary>
    public void WaterStartAnima()
    {
        Tween.Value(this, 1, 0, animaDura, level => tankWater.FillAmount = level);
        outlet.Run(msg.StartColor, fromMouth: false, animaDura);
        this.DelayPlay(() => Output(Level.JetFrom(pos)), animaDura);
    }

    protected override void Clear()
    {
        this.KillTweens();
        outlet.Drain();
        animator.SetBool(StartAnima, false);
        var look = LookOf(msg.StartColor);
        (tankWater.Sprite, tankWater.FillAmount) = (look.TankWaterSprite, 1);
        (switchSprite.Sprite, emblem.Sprite) = (look.SwitchSprite, look.changeColorSprite);
    }
}
