namespace Quorvel.Gameplay;

/// <summary>A sequence of scales that begins each time from the same scale.</summary>
public abstract class GUIScaleSequence : GUISequenceAnimation<GUIKeyFrame>
{
    /// <summary>Ends on <see cref="completeSequence"/>.</summary>
    public bool finishToCompleteRotate;

    public GUIKeyFrame? completeSequence;

    protected Vector3 originScale;

    protected GUIScaleSequence() => loopType = LoopType.Restart;

    protected override GUIKeyFrame? FinalFrame => finishToCompleteRotate ? completeSequence : null;

    protected override void OnCreate() => originScale = self.LocalScale;

    protected override void Begin()
    {
        self.LocalScale = originScale;
        base.Begin();
    }
}
