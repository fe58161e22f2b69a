/*
 * Checks the prizes that follow a won level: the growing flower, the rotation of backgrounds,
 * themes and coins, and the first win of the day. Most tests start a game through RewardStory,
 * bring up a dialog, take or refuse its prize and compare what the player then owns. The rotation
 * is shared state that moves on with every draw, so TurnToCoins has to run before the dialog that
 * is to pay coins.
 */
namespace Quorvel.Tests;

public class PrizeTests
{
    [Fact]
    public void TheFirstBloomIsAFreeFlowerThatCannotBeRefused()
    {
        // Without services there is no video to watch, so GetBtn has to give the flower for
        // nothing.
        using var game = RewardStory.Start(level: 10, videos: false);
        var pot = game.EndLevel().cumulativeReward.targetPotImage.Object.Parent!.Get<Canvas>();
        Assert.False(Playing.CanTap(game.Find("VideoBtn")), "Input is blocked while the flower blooms.");

        game.DoubleTap("GetBtn");
        Assert.False(game.Sees("GiveUpBtn"));
        Assert.False(pot.OverrideSorting, "The flower stands in front of the end dialog, but not of its prize.");
        game.WaitUntilGone("Showcase");
        Assert.True(pot.OverrideSorting);

        // Level 1 and not 2 shows that the second click of the double tap granted nothing.
        Assert.Equal(1, DataManager.Instance.GetRoomFlowerLevel(0));
        game.Tap("NextBtn");
        game.WaitUntilGone("EndDialog");
    }

    /// <summary>
    /// A flower takes ten levels and three pictures take turns: level 20 is step 10 of picture 1,
    /// level 21 is step 1 of picture 2, and level 31 comes round to picture 0.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 10)]
    [InlineData(21, 2, 1)]
    [InlineData(31, 0, 1)]
    public void OtherModesGrowThreePlainFlowersInTurn(int level, int picture, int step)
    {
        using var game = RewardStory.Start(level, GameMode.PipeLine);
        var flower = game.EndLevel().cumulativeReward;
        // The dialog opens on the step before, and the flower grows to the new one within the two
        // seconds below.
        Assert.Same(Plain(step - 1), flower.targetImage.Sprite);

        game.Wait(2);

        Assert.Same(Plain(step), flower.targetImage.Sprite);
        Assert.Equal(step == 10, game.Sees("Showcase"));
        Sprite? Plain(int at) => MyResources.LoadComponent<SpriteRenderer>(CumulativeReward.PlainFlowerPath(picture, at))!.Sprite;
    }

    [Fact]
    public void TheRotationSkipsWhatIsSoldOut()
    {
        using var game = new Playing();
        PrizeKind[] Next(int count) => [.. Enumerable.Range(0, count).Select(_ => PrizeRotation.Next())];
        void BuyAll(ItemType shelf)
        {
            while (DataManager.Instance.CanAdd(shelf)) DataManager.Instance.AddItemCount_Random(shelf);
        }

        Assert.Equal([PrizeKind.Background, PrizeKind.Theme, PrizeKind.Coins, PrizeKind.Background, PrizeKind.Theme], Next(5));
        BuyAll(ItemType.Theme);
        // The last draw was Theme, so Coins would have been next; with Theme sold out the turn
        // starts again at Background.
        Assert.Equal([PrizeKind.Background, PrizeKind.Coins, PrizeKind.Background], Next(3));
        BuyAll(ItemType.BG);
        Assert.Equal([PrizeKind.Coins, PrizeKind.Coins], Next(2));
    }

    [Fact]
    public void AKindAlreadyOwnedPaysFromTheRotationAndTheBackKeyStaysOff()
    {
        using var game = RewardStory.Start(level: 10);
        // The flower that level 10 would give is owned beforehand, so the prize comes from the
        // rotation, which the next line turns to coins.
        DataManager.Instance.AddRoomFlowerLevel(0, 1);
        TurnToCoins();
        var dialog = game.EndLevel();

        game.WatchVideo("GetBtn");
        game.WaitUntilGone("Showcase");
        game.Back();

        Assert.Equal((300, "300"), (game.Coins, dialog.coin.Text));
        Assert.False(dialog.IsClosing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CoinsStillInFlightAreCreditedWhenTheDialogOrTheGameCloses(bool quit)
    {
        using var game = RewardStory.Start(level: 7);
        TurnToCoins();
        var dialog = DialogManager.Instance.Show2(DialogType.FirstWinOfTheDay);
        game.WatchVideo("GetBtn");
        // Waiting only for the first coins leaves the others in flight when the dialog or the game
        // closes.
        game.WaitUntil(() => game.Coins > 0);

        if (!quit) dialog.Hide();
        var later = quit ? game.Restart().Enter() : game;
        later.Wait(0.4f);

        Assert.Equal(300, later.Coins);
        Assert.False(later.Sees("UIBlocker"));
    }

    [Fact]
    public void TheFirstWinComesOnceADayFromTheSecondDayOn()
    {
        using var game = RewardStory.Start(level: 1, GameMode.PipeLine);
        DataManager.Instance.Rate();
        // Moves the clock, wins a level, leaves the end dialog and tells whether the first win's
        // dialog follows. Calls build on one another, as the clock and the last paid day carry
        // over.
        bool WinAfter(int days)
        {
            game.Setup.Clock.Now += TimeSpan.FromDays(days);
            game.EndLevel();
            game.Tap("NextBtn");
            game.WaitUntilGone("EndDialog");
            return game.Sees(nameof(FirstWinOfTheDayDialog));
        }

        Assert.False(WinAfter(0));
        Assert.True(WinAfter(1));
        game.WatchVideo("GetBtn");
        game.WaitUntilGone(nameof(FirstWinOfTheDayDialog));
        Assert.Equal(2, DataManager.Instance.GetCurBGDatas().Count);

        Assert.False(WinAfter(0));
        Assert.True(WinAfter(2));
        Assert.False(game.Sees("GiveUpBtn"), "The corner's close button is the one way to refuse.");
        game.Tap("FirstWinOfTheDayDialog/CloseBtn");
        game.WaitUntilGone(nameof(FirstWinOfTheDayDialog));
        Assert.Single(DataManager.Instance.GetCurThemeDatas());
        // The refused theme was not granted, yet it used up its turn, so Coins is next.
        Assert.Equal(PrizeKind.Coins, PrizeRotation.Next());

        // The same day pays nothing, nor does a clock set back a day, nor the return to the day
        // already paid; only the day after that pays again.
        Assert.Equal([false, false, false, true], [WinAfter(0), WinAfter(-1), WinAfter(1), WinAfter(1)]);
    }

    /// <summary>
    /// Draws Background and Theme, so that the next prize is Coins. This holds for a fresh rotation
    /// with neither of them sold out.
    /// </summary>
    static void TurnToCoins()
    {
        PrizeRotation.Next();
        PrizeRotation.Next();
    }
}
