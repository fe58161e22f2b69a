/*
 * Checks the three parts that show coins arriving: the counter that follows the balance, the mover
 * that reports each landing, and the burst that pays at once and lets the number catch up. The
 * first two are built by hand and added to the scene. The burst is taken from a real end dialog,
 * whose label is read until the dialog has gone.
 */
namespace Quorvel.Tests;

public class CoinTests
{
    [Fact]
    public void TheCounterFollowsTheBalanceUnlessItIsHeld()
    {
        using var game = RewardStory.Start(level: 7);
        var counter = new CoinNum { numText = new(), formatgetter = () => "({0})" };
        Scenes.Add(new SceneObject("Counter").With(counter));
        // Changes the balance and runs one frame, in which the counter renews its text.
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
        // The balance rose to 15 while the counter was held at 5. Adding 0 shows that it catches
        // up by itself once released.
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
        // Played again without naming the target. The stop listener runs a second time, but the
        // once listener was used up by the first flight.
        mover.Play(coinCount: 2, coinVal: 7);
        game.Wait(3);

        Assert.Equal([.. Enumerable.Repeat("5", 20), "stop", "once", "7", "7", "stop"], log);
    }

    [Fact]
    public void ABurstPaidAtOnceCountsUpInEvenWholeStepsOneForEachCoinAndClosesItsDialog()
    {
        // From a balance of 40, with the number shown after each landing.
        (int Coins, int Sum, int[] Shown)[] bursts =
        [
            (1, 150, [40, 190]),
            (7, 150, [40, 61, 82, 104, 125, 147, 168, 190]),
            (20, 150, [40, 47, 55, 62, 70, 77, 85, 92, 100, 107, 115, 122, 130, 137, 145, 152, 160, 167, 175, 182, 190]),
            (23, 200, [40, 48, 57, 66, 74, 83, 92, 100, 109, 118, 126, 135, 144, 153, 161, 170, 179, 187, 196, 205, 213, 222, 231, 240]),
        ];
        // Each number is 40 plus landed coins times the sum, divided by the number of coins and
        // rounded down. With 7 coins and 150, the third landing gives 450 / 7 = 64, so 104 is
        // shown. Multiplying first makes the last step reach the exact sum.
        foreach (var (coins, sum, expected) in bursts)
        {
            using var game = RewardStory.Start(level: 7);
            DataManager.Instance.SetCoin(40);
            var dialog = game.EndLevel();
            var burst = dialog.rewardBtn.goldCoins;
            var shown = new List<int>();

            // As a burst built with this many coins.
            burst.items = burst.items[..coins];
            burst.PlayAndHideDialog(sum);
            // The balance is complete before any coin lands; only the label counts up.
            Assert.Equal(40 + sum, game.Coins);
            game.WaitUntil(() =>
            {
                // The condition also serves to sample the label each time it is tested, until the
                // dialog has closed. Distinct then drops the repeats but keeps the order, so a
                // missed step fails.
                shown.Add(int.Parse(dialog.coin.Text));
                return !game.Sees("EndDialog");
            }, what: "the dialog to close");

            Assert.Equal(expected, shown.Distinct());
            Assert.Equal(40 + sum, game.Coins);
        }
    }
}
