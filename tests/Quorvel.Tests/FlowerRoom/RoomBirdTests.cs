/*
 * Follows the bird by waiting for it, tapping its letter or moving the rack, with no flower
 * planted, so that the letter's payment is the only income.
 */
using static Quorvel.Playtest.RoomVisit;

namespace Quorvel.Tests;

/// <summary>The bird's visits and its letter.</summary>
public class RoomBirdTests : RoomTests
{
    [Fact]
    public void TheBirdWaitsWhileItsLetterIsOpenPaysForAVideoAndComesBack()
    {
        using var game = Open();
        game.WaitForBird();
        game.TapAndSettle("BirdBtn");
        // The letter shows 28 for the 28.56 that is paid below, as amounts under a thousand lose
        // their fraction.
        Assert.Equal("28", game.Find("Amount").Get<Label>().Text);
        game.Wait(40);
        Assert.True(game.Sees("BirdBtn"));

        game.Tap("VideoBtn");
        WatchVideo(game);
        Assert.Equal(28.56f, Oxygen, tolerance: 0.01f);
        game.WaitUntil(() => game.Sees("FlyingBird"), timeout: 1);
        Assert.False(game.Sees("FlyingBird/Letter"));
        game.WaitForBird();
    }

    [Fact]
    public void TheBirdKeepsAwayWhileTheRackIsMoved()
    {
        using var game = Open();
        game.WaitForBird();
        game.TapAndSettle("DecorateBtn", "UpBtn");
        Assert.False(game.Sees("BirdBtn"));
        // Longer than the 38.1 seconds within which the bird comes once the rack is left alone, so
        // its absence is no accident of timing.
        game.Wait(45);
        Assert.False(game.Sees("BirdBtn"));
        game.Tap("DoneBtn");
        // WaitUntil returns the seconds it waited. Leaving the rack starts a fresh wait instead of
        // releasing a bird that was due.
        Assert.InRange(game.WaitUntil(() => game.Sees("FlyingBird"), timeout: 40), 31.9f, 38.1f);
    }
}
