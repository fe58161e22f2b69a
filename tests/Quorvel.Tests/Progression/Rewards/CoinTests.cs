namespace Quorvel.Tests;

public class CoinTests
{
    [Fact]
    public void TheCounterFollowsTheBalanceUnlessItIsHeld()
    {
        using var game = RewardStory.Start(level: 7);
        var counter = new CoinNum { numText = new(), formatgetter = () => "({0})" };
        Scenes.Add(new SceneObject("Counter").With(counter));
        string After(int gain)
        {
            DataManager.Instance.AddCoin(gain);
            game.Frames(1);
            return counter.numText.Text;
        }

        Assert.Equal("(5)", After(5));
        counter.isStop = true;
        Assert.Equal("(5)", After(10));
        (counter.isStop, counter.formatgetter) = (false, () => "");
        Assert.Equal("15", After(0));
    }

    [Fact]
    public void TheMoverReportsEachCoinAndThenItsStop()
    {
        using var game = RewardStory.Start(level: 7);
        var (mover, log) = (new MoveCoin(), new List<string>());
        Scenes.Add(Kit.Canvas("Test").Holding(
            new SceneObject("Target").Sized(100, 100).At(-300, 700).As(out var target),
            new SceneObject("Coins").With(new ParticleSystem { Lifetime = 2 }, new ParMove(), mover)));
        mover.AddCoin = value => log.Add($"{value}");
        mover.AddStopEventListener(() => log.Add("stop"));
        mover.AddOnceLastCallBackListener(() => log.Add("once"));

        mover.Play(target, coinCount: 20, coinVal: 5);
        game.Wait(3);
        mover.Play(coinCount: 2, coinVal: 7);
        game.Wait(3);

        Assert.Equal([.. Enumerable.Repeat("5", 20), "stop", "once", "7", "7", "stop"], log);
    }

    [Fact]
    public void ABurstPaidAtOnceCountsUpInTwentyStepsAndClosesItsDialog()
    {
        using var game = RewardStory.Start(level: 7);
        var dialog = game.EndLevel();
        var shown = new List<string>();

        dialog.Object.InChildren<CollectGoldCoins>()!.PlayAndHideDialog(150);
        Assert.Equal(150, game.Coins);
        game.WaitUntil(() =>
        {
            shown.Add(dialog.coin.Text);
            return !game.Sees("EndDialog");
        }, what: "the dialog to close");

        Assert.Equal(Enumerable.Range(0, 21).Select(step => $"{(int)(step * 7.5f)}"), shown.Distinct());
        Assert.Equal(150, game.Coins);
    }
}
