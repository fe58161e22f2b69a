namespace Quorvel.Gameplay;

/// <summary>A sequence of turns.</summary>
public sealed class GUIRotateSeqenceAnimation : GUISequenceAnimation<GUIRotate>
{
    public bool PlayOnStart = true;

    /// <summary>Sets the element upright when it is disabled.</summary>
    public bool startFromZero;

    /// <summary>Ends on <see cref="completeSequence"/>.</summary>
    public bool finishToCompleteRotate;

    public GUIRotate? completeSequence;

    protected override GUIRotate? FinalFrame => finishToCompleteRotate ? completeSequence : null;

    protected override void OnStart()
    {
        if (PlayOnStart) base.OnStart();
    }

    protected override void OnDisable()
    {
        if (startFromZero) sq?.OnKill(() => self.WorldAngles = default);
        sq?.Kill();
    }
}
