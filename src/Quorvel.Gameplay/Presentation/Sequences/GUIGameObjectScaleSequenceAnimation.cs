namespace Quorvel.Gameplay;

/// <summary>A sequence of scales that jumps to its end when its element is disabled.</summary>
public sealed class GUIGameObjectScaleSequenceAnimation : GUIScaleSequence
{
    public bool startFromZero;

    protected override void OnCreate() => originScale = startFromZero ? Vector3.Zero : self.LocalScale;

    protected override void OnDisable()
    {
        sq?.Kill(complete: true);
        if (FinalFrame is { } final) self.LocalScale = final.endValue;
    }
}
