namespace Quorvel.Tests;

/// <summary>
/// A video is not ready again at once after one has been shown. Every offer of one must then say so and pay nothing, and
/// must still work once the next video has come.
/// </summary>
public sealed class VideoOfferTests
{
    public static TheoryData<string> Offers =>
    [
        "the level's video", "the multiplier bar", "the count-down", "three more boxes", "the first win of the day", "the tripled daily gift",
        "the shop's video", "a skipped level", "the bird's letter", "tripled offline oxygen", "a background for a video",
        "a rack style for a video", "a pot for a video", "a prop readied for a video", "a water-flow hint for a video",
        "more moves for a video",
    ];

    [Theory]
    [MemberData(nameof(Offers))]
    public void WithNoVideoReadyAnOfferSaysSoAndPaysNothing(string offer)
    {
        var (reach, button) = DoubleClickTests.Places[offer];
        using var game = reach();
        game.WaitUntil(() => game.FindAll(button).Any(Playing.CanTap), what: button);
        game.Wait(ShareClass.DialogDuration);
        HelpsFunction.TryShowRewardAD(() => { });
        game.Wait(1);
        game.Back();
        game.Wait(1);
        var before = Holdings(game);

        game.Tap(button);
        game.Wait(0.5f);
        Assert.False(game.Sees("HouseAd"));
        Assert.Contains(GameText.ADSNoReadyTip, game.Texts);
        game.Wait(3);
        Assert.Equal(before, Holdings(game));

        game.WaitForTheNextVideo();
        // The skip offer counts down and has gone by now; as the player goes on turning cells, it comes again.
        if (offer == "a skipped level") SkipLevel.skipLevelBtn.Show();
        game.Tap(button);
        game.Wait(0.5f);
        Assert.True(game.Sees("HouseAd"));
    }

    /// <summary>With the room's oxygen in thousands, as it goes on growing by a few a second.</summary>
    static DoubleClickTests.Holdings Holdings(Playing game)
    {
        var held = DoubleClickTests.Holdings.Of(game);
        return held with { Room = held.Room with { Oxygen = MathF.Floor(held.Room.Oxygen / 1000) } };
    }
}
