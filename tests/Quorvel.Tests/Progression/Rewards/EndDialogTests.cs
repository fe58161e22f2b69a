/*
 * Checks what the end dialog pays and when, through the Next button and through the video button
 * with its fixed, falling or sliding multiplier. RewardStory starts a level, EndLevel brings up
 * the dialog, and the tests tap or watch a video, wait until the dialog is gone and compare the
 * balance. The static using brings in rewardCoin1, the plain reward, and rewardCoin2, the video's
 * sum. They are shared statics, so they are read only after the level has ended.
 */
using static Quorvel.Gameplay.EndDialogRewardBtn;

namespace Quorvel.Tests;

public class EndDialogTests
{
    [Fact]
    public void NextPaysOnceAndStartsTheNextLevel()
    {
        using var game = RewardStory.Start(level: 7);
        var dialog = game.EndLevel();
        Assert.False(game.Sees("NextBtn"));
        // Next is not shown yet, and Back must not get round it by closing the dialog.
        game.Back();

        game.DoubleTap("NextBtn");
        // Once Next has been taken, the video button must add nothing to the plain reward.
        game.Tap(game.Find("VideoBtn"));
        game.WaitUntilGone("EndDialog");

        Assert.InRange(game.Coins, 15, 23);
        Assert.Equal(rewardCoin1, game.Coins);
        Assert.Equal($"{game.Coins}", dialog.coin.Text);
        Assert.False(game.Sees("UIBlocker"));
        game.Wait(1);
        Assert.EndsWith(" 8", game.WordsOf(ShareKey.LevelText));
    }

    /// <summary>
    /// The multiplier is 10 at level 13. At level 14 it begins at 12 and has fallen to 6 after
    /// three seconds. A times of 0 marks a mode without a multiplier, which pays one of four fixed
    /// sums.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Quorvel, 13, 0, RewardType.Normal, 10)]
    [InlineData(GameMode.Quorvel, 14, 0, RewardType.CountDown, 12)]
    [InlineData(GameMode.Quorvel, 14, 3, RewardType.CountDown, 6)]
    [InlineData(GameMode.Moving, 14, 0, RewardType.Normal, 0)]
    public void TheVideoPaysWhatItsButtonShows(GameMode mode, int level, float hesitation, RewardType form, int times)
    {
        using var game = RewardStory.Start(level, mode);
        var offer = game.EndLevel().rewardBtn;
        game.Wait(hesitation);
        Assert.Equal(form, offer.rewardType);
        Assert.Equal(mode == GameMode.Quorvel, game.Sees("Times"));

        game.WatchVideo("VideoBtn");
        game.WaitUntilGone("EndDialog");

        Assert.Equal($"+{game.Coins}", offer.coinText2.Text);
        Assert.Contains(game.Coins, times > 0 ? [times * rewardCoin1] : (int[])[175, 185, 200, 215]);
    }

    [Theory]
    [InlineData(GameMode.Quorvel, 13, false)]
    [InlineData(GameMode.Moving, 14, true)]
    public void EachCoinOfAClassicVideoCarriesTheMultiplierAndOtherModesPayAtOnceCountingUpCoinByCoin(GameMode mode, int level, bool atOnce)
    {
        using var game = RewardStory.Start(level, mode);
        var dialog = game.EndLevel();
        var shown = new List<int>();

        game.WatchVideo("VideoBtn");
        // Read before the coins land, which tells payment at once from payment coin by coin.
        var paidBeforeTheFlight = game.Coins;
        game.WaitUntil(() =>
        {
            shown.Add(int.Parse(dialog.coin.Text));
            return !game.Sees("EndDialog");
        }, what: "the dialog to close");

        Assert.Equal(atOnce ? rewardCoin2 : 0, paidBeforeTheFlight);
        Assert.Equal(rewardCoin2, game.Coins);
        var steps = shown.Distinct().ToArray();
        // The number must never step back on its way up.
        Assert.Equal(shown.Order(), shown);
        // Outside classic the sum is spread over MostFreeCoins landings and rounded down. In
        // classic as many coins fly as the plain reward, each worth 10: a reward of 15 shows 0,
        // 10, 20 and so on to 150.
        if (atOnce) Assert.Equal(Enumerable.Range(0, MostFreeCoins + 1).Select(landed => landed * rewardCoin2 / MostFreeCoins), steps);
        else Assert.Equal(Enumerable.Range(0, rewardCoin1 + 1).Select(coin => coin * 10), steps);
    }

    [Theory]
    [InlineData(GameMode.Quorvel)]
    [InlineData(GameMode.PipeLine)]
    public void TheBarPaysItsSegmentAndNextIsDeafWhileItBlinks(GameMode mode)
    {
        using var game = RewardStory.Start(level: 12, mode);
        var bar = game.EndLevel().rewardBtn.sliderReward;
        // The pointer keeps moving, so this wait decides the segment, here the one worth 14. A
        // change in the bar's speed or layout changes the expected number.
        game.Wait(1.85f);

        game.WatchVideo("VideoBtn");
        // Next must be ignored while the chosen segment blinks, or the dialog would pay the plain
        // reward instead.
        game.Tap(game.Find("NextBtn"));
        game.WaitUntilGone("EndDialog");

        Assert.Equal(14, bar.bounsTimes);
        // Classic multiplies the plain reward, while PipeLine multiplies 20, which makes 280.
        Assert.Equal(14 * (mode == GameMode.Quorvel ? rewardCoin1 : 20), game.Coins);
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndTheBarMovesOn()
    {
        using var game = RewardStory.Start(level: 12);
        var pointer = game.EndLevel().rewardBtn.sliderReward.slider;
        game.Tap("VideoBtn");
        // Read while the video is open and the pointer stands still. It must have moved on shortly
        // after the close.
        var heldAt = pointer.Value;

        game.Tap("HouseAd/Close");
        game.Wait(0.3f);

        Assert.NotEqual(heldAt, pointer.Value);
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void WithoutAVideoTheBarStopsAndNextStillWorks()
    {
        // With no video to show, the tap stops the bar for good and shows a tip, and Next then
        // pays the reward unmultiplied.
        using var game = RewardStory.Start(level: 12, videos: false);
        var pointer = game.EndLevel().rewardBtn.sliderReward.slider;
        game.Tap("VideoBtn");
        var stoppedAt = pointer.Value;
        Assert.Equal(GameText.ADSNoReadyTip, game.WordsOf("TextPrompt"));

        game.Tap("NextBtn");
        game.WaitUntilGone("EndDialog");

        Assert.Equal(stoppedAt, pointer.Value);
        Assert.Equal(rewardCoin1, game.Coins);
    }

    [Fact]
    public void ThreeRestartsEarnHintsForThatLevelOnlyEvenBehindTheKeyBoxes()
    {
        using var game = RewardStory.Start(level: 12);
        (ShareClass.resetLevelCount, QuorvelBlockKeyManager.BlockKeyCount) = (3, 3);
        var hints = ShareClass.hintCount;
        var dialog = game.EndLevel();
        // Three keys bring up the box dialog in front, so it is hidden to reach the offer behind
        // it.
        dialog.keyRewardDialog.Hide();
        Assert.False(game.Sees("MultiplierBar") || game.Sees("Times"));

        game.WatchVideo("VideoBtn");
        game.WaitUntilGone("EndDialog");

        // The video pays two hints and no coins. The next level ended in the same game offers
        // coins again, so the restarts do not carry over.
        Assert.Equal((hints + 2, 0), (ShareClass.hintCount, game.Coins));
        Assert.Equal(EndADBtnRewardType.Coin, game.EndLevel().rewardBtn.btnRewardType);
    }

    [Fact]
    public void TheCountUpEndsAtTheCoinLimit()
    {
        using var game = RewardStory.Start(level: 7);
        // Only 10 coins fit below the limit, fewer than the least reward of 15 at this level, so
        // the count must stop at the limit and not at the full sum.
        DataManager.Instance.SetCoin(DataManager.CoinLimit - 10);
        var dialog = game.EndLevel();

        game.Tap("NextBtn");
        game.WaitUntilGone("EndDialog");

        Assert.Equal("99999", dialog.coin.Text);
    }

    /// <summary>
    /// Among the levels tried, promotions come every third level from 10 and every fifth from 100,
    /// so 11, 12, 15, 103 and 104 drop out.
    /// </summary>
    [Fact]
    public void PromotionsThinOutWithTheLevel() => Assert.Equal(
        [1, 10, 13, 16, 100, 105], ((int[])[1, 10, 11, 12, 13, 15, 16, 100, 103, 104, 105]).Where(EndDialog.IsPushAdShowLevel));
}
