namespace Quorvel.Gameplay;

/// <summary>A sequence of scales that pauses while its element is disabled, and is restarted rather than built again.</summary>
public sealed class GUIScaleSequenceAnimation : GUIScaleSequence
{
    public override void Play()
    {
        sq?.Restart();
        if (sq is not { IsPlaying: true }) base.Play();
    }

    protected override void OnDisable() => sq?.Pause();
}
