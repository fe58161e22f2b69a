namespace Quorvel.Gameplay;

/// <summary>
/// Stands for all four kinds of tube, so for the PipeModeCurved, PipeModeStraight2 and PipeModeCurved2 as well: one glass tube,
/// or two whose water never meets. <see cref="Plumbing"/> tells them apart.
/// </summary>
public sealed class PipeModeStraight(params PipeChannel[] channels) : PipeModePipe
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
