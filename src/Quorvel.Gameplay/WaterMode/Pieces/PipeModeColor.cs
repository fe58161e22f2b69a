namespace Quorvel.Gameplay;

/// <summary>A dye chamber. It takes only water of the colour in the nearer window, and gives out the colour in the other.</summary>
public sealed class PipeModeColor(SpriteRenderer upSprite, SpriteRenderer downSprite) : PipeModePipe
{
    protected override void Clear() =>
        (upSprite.Sprite, downSprite.Sprite) = (LookOf(msg.UpColor).changeColorSprite, LookOf(msg.DownColor).changeColorSprite);

    protected override void ShowAngle(float clockwise)
    {
        base.ShowAngle(clockwise);
        // The emblems stay upright.
        upSprite.Object.Angle = downSprite.Object.Angle = clockwise;
    }
}
