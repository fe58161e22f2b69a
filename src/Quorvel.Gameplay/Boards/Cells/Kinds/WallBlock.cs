namespace Quorvel.Gameplay;

/// <summary>A closed place of the ring.</summary>
public sealed class WallBlock : InertBlock
{
    public override bool isRightAngle(int angle) => angle == 0;
}
