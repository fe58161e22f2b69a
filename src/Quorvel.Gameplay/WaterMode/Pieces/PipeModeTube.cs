namespace Quorvel.Gameplay;

/// <summary>A Straight, a Curved, a Straight2 or a Curved2: one glass tube, or two whose water never meets.</summary>
public sealed class PipeModeTube(params PipeChannel[] channels) : PipeModePipe
{
    protected override void ShowWater(int opening, PipeModeWaterColor color)
    {
        var channel = channels.First(tube => tube.Mouth == opening || tube.Mouth == type.LinkOf(opening));
        channel.Run(color, fromMouth: channel.Mouth == opening, animaDura);
    }

    protected override void OnHint() => Array.ForEach(channels, channel => channel.ShowHint(true));

    protected override void Clear()
    {
        foreach (var channel in channels)
        {
            channel.Drain();
            channel.ShowHint(false);
        }
    }
}
