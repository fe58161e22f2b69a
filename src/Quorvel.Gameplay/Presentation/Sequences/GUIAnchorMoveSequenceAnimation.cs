namespace Quorvel.Gameplay;

/// <summary>A sequence of moves, which can also glide to its set place when it has played through.</summary>
public sealed class GUIAnchorMoveSequenceAnimation : GUIGameObjectAnchorMoveSequenceAnimation
{
    public float completeDuration = 0.05f;

    protected override GUIAnchorMove? FinalFrame => setToCompletePosition ? new(completePosition, completeDuration) : null;
}
