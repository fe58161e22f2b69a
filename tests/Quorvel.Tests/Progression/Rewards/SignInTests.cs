/*
 * Checks the daily gift's calendar: when it is due, what the days of the week pay, how the last
 * day is tripled and how the dialog fits the screen. The state lies in SignInManager, as the time
 * of the last claim and the index of the last reward, which is -1 before a week's first claim.
 * Tests set these directly or restart the game after some time away.
 */
namespace Quorvel.Tests;

public class SignInTests
{
    const string Dialog = nameof(SignInDialog);

    [Fact]
    public void TheWeekWaitsForMissedDaysAndThenStartsAgain()
    {
        var game = new Playing().Enter();
        Assert.False(game.Sees(Dialog));
        LevelCounter.Of(GameMode.Quorvel).TrySet(7);
        (int DaysLater, int Hints, int Coins)[] visits =
            [(0, 1, 0), (1, 0, 100), (4, 1, 0), (1, 0, 80), (1, 1, 0), (9, 0, 80), (1, 2, 180), (1, 1, 0)];

        foreach (var (days, hints, coins) in visits)
        {
            game = Return(game, TimeSpan.FromDays(days));
            // Read after the restart and before the first click, so that a double click paying
            // twice would show.
            var expected = (ShareClass.hintCount + hints, game.Coins + coins);
            game.DoubleTap("ClaimBtn");
            game.DoubleTap("PlainBtn");
            game.WaitUntilGone(Dialog);
            Assert.Equal(expected, (ShareClass.hintCount, game.Coins));
        }
    }

    /// <summary>
    /// The date alone decides: on 12 May a claim at 00:01 that day blocks the gift, while one two
    /// minutes earlier does not. A claim dated in the future blocks it too.
    /// </summary>
    [Theory]
    [InlineData("2025-05-12 00:01", false)]
    [InlineData("2025-05-11 23:59", true)]
    [InlineData("2025-05-13 09:00", false)]
    public void ADayIsDueOnlyOnADateAfterTheLastClaim(string lastClaim, bool due)
    {
        using var game = new Playing();
        LevelCounter.Of(GameMode.Quorvel).TrySet(2);
        SignInManager.lastSignInTime = DateTime.Parse(lastClaim);

        Assert.Equal(due, SignInManager.CanShow);
    }

    [Fact]
    public void TheSeventhDayTriplesBothRewardsAndEndsOnce()
    {
        using var game = RewardStory.Start(level: 7);
        (SignInManager.lastSignInReward, SignInManager.lastSignInTime) = (5, DateTime.MinValue);
        var (hints, closings) = (ShareClass.hintCount, 0);
        SignInDialog.TryShow(() => closings++);

        game.Tap("ClaimBtn");
        game.Wait(1);
        game.WatchVideo("Claim/VideoBtn");
        Assert.True(game.Sees("Tripled"));
        game.WaitUntilGone(Dialog);
        // Leaves time for a second closing call, which the count below would show.
        game.Wait(1);

        // The seventh day's 2 hints and 180 coins come three times, as 6 and 540, and the index
        // returns to -1 for a new week.
        Assert.Equal((hints + 6, 540, 1, -1), (ShareClass.hintCount, game.Coins, closings, SignInManager.lastSignInReward));
    }

    [Fact]
    public void ClosingClaimsNothingAndTheBackKeyInMidFlightLeavesNoBlocker()
    {
        var game = Playing.Classic(level: 7, progress: () => SignInManager.lastSignInTime = default);
        game.Tap("Calendar/CloseBtn");
        game.WaitUntilGone(Dialog);

        // The gift shows again a minute later, which proves that closing the dialog claimed
        // nothing.
        game = Return(game, TimeSpan.FromMinutes(1));
        game.Tap("ClaimBtn");
        game.Wait(1);
        game.Tap("PlainBtn");
        game.Back();
        game.WaitUntilGone(Dialog);

        Assert.False(game.Sees("UIBlocker"));
        Assert.Equal(0, SignInManager.lastSignInReward);
    }

    [Theory]
    [InlineData(960, 14)]
    [InlineData(1170, 119)]
    public void ATallerScreenSpreadsTheCalendarsRows(float viewHeight, float gap)
    {
        using var game = Playing.Classic(7, progress: () => SignInManager.lastSignInTime = default, setup: new() { ViewSize = new(540, viewHeight) });
        game.WaitForDialog<SignInDialog>();
        game.Wait(ShareClass.DialogDuration);

        var (first, second) = (game.Find("Row1"), game.Find("Row2"));
        Assert.Equal(gap, first.LocalPosition.Y - second.LocalPosition.Y - second.Size.Y, 0.5f);
        Assert.True(game.Find("ClaimBtn").Position.Y < game.Find("Day7").Position.Y, "The claim button stays under the last day.");
        // A view 1170 high is 2340 units, 420 more than 1920, and the calendar takes half of that:
        // 1320 + 210 = 1530. The row gap in turn takes half of the 210: 14 + 105 = 119.
        Assert.Equal(1320 + (viewHeight / 540 * 1080 - 1920) / 2, game.Find("Calendar").Size.Y, 0.5f);
    }

    static Playing Return(Playing game, TimeSpan away) => game.Restart(away).Enter();
}
