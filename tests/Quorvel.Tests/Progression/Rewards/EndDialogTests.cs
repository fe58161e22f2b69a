using static Quorvel.Gameplay.EndDialogRewardBtn;

namespace Quorvel.Tests;

public class EndDialogTests
{
    [Fact]
    public void NextPaysOnceAndStartsTheNextLevel()
    {
        var game = new RewardLaunch(level: 7);
        var dialog = game.Win();
        Assert.False(game.Shows("NextBtn"));
        game.Game.PressBack();

        game.Tap("NextBtn", times: 2);
        game.Tap("VideoBtn");
        game.UntilGone("EndDialog");

        Assert.InRange(game.Coins, 15, 23);
        Assert.Equal(rewardCoin1, game.Coins);
        Assert.Equal($"{game.Coins}", dialog.coin.Text);
        Assert.False(game.Shows("UIBlocker"));
        game.Wait(1);
        Assert.EndsWith(" 8", game.TextOf(ShareKey.LevelText));
    }

    [Theory]
    [InlineData(GameMode.Quorvel, 13, 0, RewardType.Normal, 10)]
    [InlineData(GameMode.Quorvel, 14, 0, RewardType.CountDown, 12)]
    [InlineData(GameMode.Quorvel, 14, 3, RewardType.CountDown, 6)]
    [InlineData(GameMode.Moving, 14, 0, RewardType.Normal, 0)]
    public void TheVideoPaysWhatItsButtonShows(GameMode mode, int level, float hesitation, RewardType form, int times)
    {
        var game = new RewardLaunch(level, mode);
        var offer = game.Win().rewardBtn;
        game.Wait(hesitation);
        Assert.Equal(form, offer.rewardType);
        Assert.Equal(mode == GameMode.Quorvel, game.Shows("Times"));

        game.Watch("VideoBtn");
        game.UntilGone("EndDialog");

        Assert.Equal($"+{game.Coins}", offer.coinText2.Text);
        Assert.Contains(game.Coins, times > 0 ? [times * rewardCoin1] : (int[])[175, 185, 200, 215]);
    }

    [Theory]
    [InlineData(GameMode.Quorvel)]
    [InlineData(GameMode.PipeLine)]
    public void TheBarPaysItsSegmentAndNextIsDeafWhileItBlinks(GameMode mode)
    {
        var game = new RewardLaunch(level: 12, mode);
        var bar = game.Win().rewardBtn.sliderReward;
        game.Wait(1.5f);

        game.Watch("VideoBtn");
        game.Tap("NextBtn");
        game.UntilGone("EndDialog");

        Assert.Equal(14, bar.bounsTimes);
        Assert.Equal(14 * (mode == GameMode.Quorvel ? rewardCoin1 : 20), game.Coins);
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndTheBarMovesOn()
    {
        var game = new RewardLaunch(level: 12);
        var pointer = game.Win().rewardBtn.sliderReward.slider;
        game.Tap("VideoBtn");
        var heldAt = pointer.Value;

        game.Tap("HouseAd/Close");
        game.Wait(0.3f);

        Assert.NotEqual(heldAt, pointer.Value);
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void WithoutAVideoTheBarStopsAndNextStillWorks()
    {
        var game = new RewardLaunch(level: 12, videos: false);
        var pointer = game.Win().rewardBtn.sliderReward.slider;
        game.Tap("VideoBtn");
        var stoppedAt = pointer.Value;
        Assert.Equal(GameText.ADSNoReadyTip, game.TextOf("TextPrompt"));

        game.Tap("NextBtn");

        Assert.Equal(stoppedAt, pointer.Value);
        Assert.Equal(rewardCoin1, game.Coins);
    }

    [Fact]
    public void ThreeRestartsEarnHintsForThatLevelOnlyEvenBehindTheKeyBoxes()
    {
        var game = new RewardLaunch(level: 12);
        (ShareClass.resetLevelCount, QuorvelBlockKeyManager.BlockKeyCount) = (3, 3);
        var hints = game.Hints;
        var dialog = game.Win();
        dialog.keyRewardDialog.Hide();
        Assert.False(game.Shows("MultiplierBar") || game.Shows("Times"));

        game.Watch("VideoBtn");
        game.UntilGone("EndDialog");

        Assert.Equal((hints + 2, 0), (game.Hints, game.Coins));
        Assert.Equal(EndADBtnRewardType.Coin, game.Win().rewardBtn.btnRewardType);
    }

    [Fact]
    public void TheCountUpEndsAtTheCoinLimit()
    {
        var game = new RewardLaunch(level: 7);
        DataManager.Instance.SetCoin(DataManager.CoinLimit - 10);
        var dialog = game.Win();

        game.Tap("NextBtn");
        game.UntilGone("EndDialog");

        Assert.Equal("99999", dialog.coin.Text);
    }

    [Fact]
    public void PromotionsThinOutWithTheLevel() => Assert.Equal(
        [1, 10, 13, 16, 100, 105], ((int[])[1, 10, 11, 12, 13, 15, 16, 100, 103, 104, 105]).Where(EndDialog.IsPushAdShowLevel));
}
