namespace Quorvel.Tests;

public class SignInTests
{
    const string Dialog = nameof(SignInDialog);

    [Fact]
    public void TheWeekWaitsForMissedDaysAndThenStartsAgain()
    {
        var game = new RewardLaunch(level: 1, signedIn: false);
        Assert.False(game.Shows(Dialog));
        (int DaysLater, int Hints, int Coins)[] visits =
            [(0, 1, 0), (1, 0, 100), (4, 1, 0), (1, 0, 80), (1, 1, 0), (9, 0, 80), (1, 2, 180), (1, 1, 0)];

        foreach (var (days, hints, coins) in visits)
        {
            game = Return(game, days * RewardLaunch.Day);
            var expected = (game.Hints + hints, game.Coins + coins);
            game.Tap("ClaimBtn", times: 2);
            game.Tap("PlainBtn", times: 2);
            game.UntilGone(Dialog);
            Assert.Equal(expected, (game.Hints, game.Coins));
        }
    }

    [Theory]
    [InlineData("2025-03-07 00:01", false)]
    [InlineData("2025-03-06 23:59", true)]
    [InlineData("2025-03-08 09:00", false)]
    public void ADayIsDueOnlyOnADateAfterTheLastClaim(string lastClaim, bool due)
    {
        _ = new FrameLaunch();
        LevelCounter.Of(GameMode.Quorvel).TrySet(2);
        SignInManager.lastSignInTime = DateTime.Parse(lastClaim);

        Assert.Equal(due, SignInManager.CanShow);
    }

    [Fact]
    public void TheSeventhDayTriplesBothRewardsAndEndsOnce()
    {
        var game = new RewardLaunch(level: 7);
        (SignInManager.lastSignInReward, SignInManager.lastSignInTime) = (5, DateTime.MinValue);
        var (hints, closings) = (game.Hints, 0);
        SignInDialog.TryShow(() => closings++);

        game.Tap("ClaimBtn");
        game.Watch("Claim/VideoBtn");
        Assert.True(game.Shows("Tripled"));
        game.UntilGone(Dialog);
        game.Wait(1);

        Assert.Equal((hints + 6, 540, 1, -1), (game.Hints, game.Coins, closings, SignInManager.lastSignInReward));
    }

    [Fact]
    public void ClosingClaimsNothingAndTheBackKeyInMidFlightLeavesNoBlocker()
    {
        var game = new RewardLaunch(level: 7, signedIn: false);
        game.Tap("Calendar/CloseBtn");
        game.UntilGone(Dialog);

        game = Return(game, seconds: 60);
        game.Tap("ClaimBtn");
        game.Tap("PlainBtn");
        game.Game.PressBack();
        game.UntilGone(Dialog);

        Assert.False(game.Shows("UIBlocker"));
        Assert.Equal(0, SignInManager.lastSignInReward);
    }

    static RewardLaunch Return(RewardLaunch game, int seconds)
    {
        game.Game.App.Quit();
        game.Game.MoveClock(seconds);
        return new(level: 7, signedIn: false, after: game.Game);
    }
}
