/*
 * Plays the end dialog's key boxes in a running game, and checks the random draw of their prizes
 * over many tries. The keys are set before the level ends, as the panel takes them over when it
 * opens. Boxes are then tapped, and the prizes read from the panel are compared with the coins and
 * hints the player holds.
 */
namespace Quorvel.Tests;

public class KeyBoxTests
{
    [Fact]
    public void ThreeKeysOpenThreeBoxesAndThenTheLevelEndGoesOn()
    {
        using var game = RewardStory.Start(level: 13);
        QuorvelBlockKeyManager.BlockKeyCount = 5;
        var dialog = game.EndLevel();
        var panel = dialog.keyRewardDialog;
        Assert.Equal(0, QuorvelBlockKeyManager.BlockKeyCount);
        Assert.False(game.Sees("GrowingFlower"));

        // Four boxes are tapped but only three open, so Box1 stays shut. The double taps also show
        // that a second click on a box costs no further key.
        foreach (var box in (int[])[4, 0, 8, 1]) game.DoubleTap($"Box{box}");
        var opened = panel.boxs.Where(box => box.isOpen).ToList();
        Assert.NotEmpty(dialog.lightPoint.Particles.ToArray());
        game.Tap("KeyBoxes/CloseBtn");
        Assert.Empty(dialog.lightPoint.Particles.ToArray());
        Assert.True(game.Sees("GrowingFlower"));

        // The list follows the panel's order of boxes and not the order of the taps, hence 0, 4, 8
        // after tapping 4, 0, 8.
        Assert.Equal(["Box0", "Box4", "Box8"], opened.Select(box => box.Object.Name));
        Assert.Equal(opened.Sum(box => box.Prize.Amount), game.Coins);
        Assert.Equal($"{game.Coins}", panel.coinText.Text);
        game.Tap("NextBtn");
        game.WaitUntilGone("EndDialog");
    }

    [Fact]
    public void TwoVideosOpenAllAndTheBigPrizeAlternates()
    {
        using var game = RewardStory.Start(level: 12);
        foreach (var bigPrize in (BoxPrize[])[BoxPrize.maxHintReward, BoxPrize.maxReward])
        {
            QuorvelBlockKeyManager.BlockKeyCount = 3;
            // A tuple is evaluated from left to right, so coins and hints are read before EndLevel
            // can change them.
            var (coins, hints, panel) = (game.Coins, ShareClass.hintCount, game.EndLevel().keyRewardDialog);
            foreach (var (round, offer) in new[] { GameText.GetKey_3, GameText.OpenBox }.Index())
            {
                for (var box = 0; box < 3; box++) game.Tap($"Box{round * 3 + box}");
                Assert.Equal(offer, panel.btnText.Text);
                game.WaitForTheNextVideo();
                game.WatchVideo("KeyBoxes/VideoBtn");
            }

            // The wait also ends if the panel's count runs ahead of the player's coins while it
            // still stands, and the next assertion then fails.
            game.WaitUntil(() => int.Parse(panel.coinText.Text) > game.Coins || !game.Sees("KeyBoxes"));

            int Won(BoxRewardType kind) => panel.boxs.Where(box => box.Prize.Kind == kind).Sum(box => box.Prize.Amount);
            Assert.False(game.Sees("KeyBoxes"));
            Assert.Single(panel.boxs, box => box.Prize == bigPrize);
            Assert.Equal((coins + Won(BoxRewardType.Coin), hints + Won(BoxRewardType.Hint)), (game.Coins, ShareClass.hintCount));
            game.Tap("NextBtn");
            game.WaitUntilGone("EndDialog");
            game.Wait(2);
        }
    }

    [Fact]
    public void TheBigPrizeAlwaysTakesAVideoAndMostlyOnlyOne()
    {
        using var game = new Playing();
        var draws = Enumerable.Range(0, 2000).Select(_ => BoxPrize.Draw(9, BoxRewardType.Coin)).ToList();
        var places = draws.Select(prizes => Array.IndexOf(prizes, BoxPrize.maxReward)).ToList();

        Assert.Equal([3, 4, 5, 6, 7, 8], places.Distinct().Order());
        // Three keys open places 0 to 2 and one video three more, so places 3 to 5 need one video.
        // An even draw over the six places would give 0.5 here, well below the range.
        Assert.InRange(places.Count(place => place < 6) / 2000f, 0.62f, 0.7f);
        Assert.Equal([.. Enumerable.Range(10, 21), 300],
            draws.SelectMany(prizes => prizes).Select(prize => prize.Amount).Distinct().Order());
    }
}
