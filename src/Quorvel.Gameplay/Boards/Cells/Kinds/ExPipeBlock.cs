namespace Quorvel.Gameplay;

/// <summary>An outlet on the ring: water that enters it comes out of the one across the board. It fills fast, in place.</summary>
public sealed class ExPipeBlock(SpriteRenderer colorBG) : WaterBlock(colorBG.Object, colorBG)
{
    const float PassTime = 0.075f;

    private protected override float FillSeconds => PassTime;

    private protected override float DrainSeconds => PassTime;

    public override void InitAngle(int angle) { }

    private protected override void PlaceWaterAt(BlockPositon inputPos) { }
}
