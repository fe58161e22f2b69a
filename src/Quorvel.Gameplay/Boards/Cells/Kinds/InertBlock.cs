namespace Quorvel.Gameplay;

/// <summary>A place without a channel, whose angle means nothing.</summary>
public abstract class InertBlock : QuorvelBlock
{
    public override bool isRightAngle(int angle) => true;

    public override void InitAngle(int angle) { }

    public override void BlockRot(float time) { }
}
