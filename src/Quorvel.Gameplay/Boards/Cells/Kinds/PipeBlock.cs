namespace Quorvel.Gameplay;

/// <summary>A straight, a corner or a tee; with an arrow, water passes one way only.</summary>
public sealed class PipeBlock(ChannelParts parts, CoverParts cover) : CoveredBlock(parts, cover)
{
    const int Straight = 1;

    public SceneObject? arrow { get; private set; }

    /// <summary>1 for a straight, 2 for a corner, 3 for a tee.</summary>
    public int pipeType => targetFileName[4] - '0';

    private protected override string CourseName => $"Pipe{pipeType}";

    public void SetArrow(SceneObject picture)
    {
        arrow = back.AddChild(picture);
        picture.Get<SpriteRenderer>().Mask = emptyMask;
    }

    public override bool isRightAngle(int angle) =>
        angle == curAngle || (pipeType == Straight && arrow is null && (angle + 180) % 360 == curAngle);

    public override void Clear()
    {
        base.Clear();
        arrow?.Destroy();
        arrow = null;
    }
}
