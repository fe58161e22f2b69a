namespace Quorvel.Desktop;

/// <summary>The game's own full-screen picture, which stands in for an ad. It counts down and then closes itself.</summary>
public sealed class HouseAd(float seconds) : IFullScreenAd
{
    public const float VideoSeconds = 5, StillSeconds = 3;

    public void Show(FullScreenAdEvents events, Action? onReward = null) =>
        Show(events.Presented + events.Impression, events.Dismissed, onReward);

    /// <param name="watched">Runs just before <paramref name="closed"/>, unless the player closed the ad early.</param>
    public void Show(Action? opened, Action closed, Action? watched = null)
    {
        var page = new OverlayPage { Opened = opened, Closed = closed };
        var countdown = Kit.Picture(KitArt.Disc, 124, out var dial).Named("Countdown").Anchored(Anchor.TopLeft).At(110, -110).Holding(
            Kit.Picture(KitArt.Disc, 108, out var left),
            Kit.Label("", TextStyle.On(Tone.Green).Sized(64), out var number, 100));
        (dial.Color, left.Color, left.Fill) = (Palette.CreamLight, Tone.Green.Main, Fill.Clockwise);
        var clip = new Clip("Countdown", seconds)
            .Each(time => (left.FillAmount, number.Text) = (1 - time / seconds, $"{MathF.Max(1, MathF.Ceiling(seconds - time))}"))
            .Event(seconds, watched + page.Expire);
        page.Open(nameof(HouseAd),
            HouseAdPicture.Garden(seconds),
            countdown.With(new ClipPlayer(clip) { PlayOnEnable = true }),
            Kit.RoundButton(Tone.Red, Icon.Close, page.Close).Named("Close").Anchored(Anchor.TopRight).At(-110, -110));
    }
}
