namespace Quorvel.Tests;

public class PrizeTests
{
    [Fact]
    public void TheFirstBloomIsAFreeFlowerThatCannotBeRefused()
    {
        var game = new RewardLaunch(level: 10, videos: false);
        game.Win();
        game.Tap("VideoBtn");
        Assert.False(game.Shows("TextPrompt"), "Input is blocked while the flower blooms.");

        game.Tap("GetBtn", times: 2);
        Assert.False(game.Shows("GiveUpBtn"));
        game.UntilGone("Showcase");

        Assert.Equal(1, DataManager.Instance.GetRoomFlowerLevel(0));
        game.Tap("NextBtn");
        game.UntilGone("EndDialog");
    }

    [Theory]
    [InlineData(20, 1, 10)]
    [InlineData(21, 2, 1)]
    [InlineData(31, 0, 1)]
    public void OtherModesGrowThreePlainFlowersInTurn(int level, int picture, int step)
    {
        var game = new RewardLaunch(level, GameMode.PipeLine);
        var flower = game.Win().cumulativeReward;
        Assert.Same(Plain(step - 1), flower.targetImage.Sprite);

        game.Wait(2);

        Assert.Same(Plain(step), flower.targetImage.Sprite);
        Assert.Equal(step == 10, game.Shows("Showcase"));
        Sprite? Plain(int at) => MyResources.LoadComponent<SpriteRenderer>(CumulativeReward.PlainFlowerPath(picture, at))!.Sprite;
    }

    [Fact]
    public void TheRotationSkipsWhatIsSoldOut()
    {
        _ = new FrameLaunch();
        PrizeKind[] Next(int count) => [.. Enumerable.Range(0, count).Select(_ => PrizeRotation.Next())];
        void BuyAll(ItemType shelf)
        {
            while (DataManager.Instance.CanAdd(shelf)) DataManager.Instance.AddItemCount_Random(shelf);
        }

        Assert.Equal([PrizeKind.Background, PrizeKind.Theme, PrizeKind.Coins, PrizeKind.Background, PrizeKind.Theme], Next(5));
        BuyAll(ItemType.Theme);
        Assert.Equal([PrizeKind.Background, PrizeKind.Coins, PrizeKind.Background], Next(3));
        BuyAll(ItemType.BG);
        Assert.Equal([PrizeKind.Coins, PrizeKind.Coins], Next(2));
    }

    [Fact]
    public void AKindAlreadyOwnedPaysFromTheRotationAndTheBackKeyStaysOff()
    {
        var game = new RewardLaunch(level: 10);
        DataManager.Instance.AddRoomFlowerLevel(0, 1);
        TurnToCoins();
        var dialog = game.Win();

        game.Watch("GetBtn");
        game.UntilGone("Showcase");
        game.Game.PressBack();

        Assert.Equal((300, "300"), (game.Coins, dialog.coin.Text));
        Assert.False(dialog.IsClosing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CoinsStillInFlightAreCreditedWhenTheDialogOrTheGameCloses(bool quit)
    {
        var game = new RewardLaunch(level: 7);
        TurnToCoins();
        var dialog = DialogManager.Instance.Show2(DialogType.FirstWinOfTheDay);
        game.Watch("GetBtn");
        game.Until(() => game.Coins > 0, "the first coin");

        if (quit) game.Game.App.Quit();
        else dialog.Hide();
        if (quit) game = new(level: 7, after: game.Game);
        game.Wait(3);

        Assert.Equal(300, game.Coins);
        Assert.False(game.Shows("UIBlocker"));
    }

    [Fact]
    public void TheFirstWinComesOnceADayFromTheSecondDayOn()
    {
        var game = new RewardLaunch(level: 1);
        bool WinAfter(int days)
        {
            game.Game.MoveClock(days * RewardLaunch.Day);
            game.Win();
            game.Tap("NextBtn");
            game.UntilGone("EndDialog");
            return game.Shows(nameof(FirstWinOfTheDayDialog));
        }

        Assert.False(WinAfter(0));
        Assert.True(WinAfter(1));
        game.Watch("GetBtn");
        game.UntilGone(nameof(FirstWinOfTheDayDialog));
        Assert.Equal(2, DataManager.Instance.GetCurBGDatas().Count);

        Assert.False(WinAfter(0));
        Assert.True(WinAfter(2));
        game.Tap("GiveUpBtn");
        game.UntilGone(nameof(FirstWinOfTheDayDialog));
        Assert.Single(DataManager.Instance.GetCurThemeDatas());
        Assert.Equal(PrizeKind.Coins, PrizeRotation.Next());

        Assert.Equal([false, false, false, true], [WinAfter(0), WinAfter(-1), WinAfter(1), WinAfter(1)]);
    }

    static void TurnToCoins()
    {
        PrizeRotation.Next();
        PrizeRotation.Next();
    }
}
