/*
 * Plays single steps of one long session in a shared game and keeps the account of it in due.
 * Expect books what a step should bring or cost and compares the total with the purse. Meet holds
 * the story to its order of dialogs. Win leaves the end dialog open, and one of the steps that
 * take its reward has to follow; WinAndGoOn does both. Since the steps share game and due, a
 * payment left unbooked in one makes the next check fail.
 */
namespace Quorvel.Tests;

// The steps of the story. Each reads its amounts off the screen, and ends with the purse as it should be.
public sealed partial class FirstEveningTests
{
    /// <summary>
    /// Adds to due and compares in one go, so it must be called once per payment. With 100 coins
    /// due, Expect(coins: 9) asks for 109; a cost is passed as a negative number. Without arguments
    /// it checks that nothing has changed.
    /// </summary>
    void Expect(int coins = 0, int hints = 0) => Assert.Equal(due += new Purse(coins, hints), Purse.Held);

    /// <summary>
    /// Takes the first label that starts with a plus sign, and int.Parse accepts the sign: "+18"
    /// gives 18. Without such a label it throws.
    /// </summary>
    int AmountOn(string path) => int.Parse(game.Find(path).AllInChildren<Label>().First(label => label.Text.StartsWith('+')).Text);

    /// <summary>The next dialog to open must be this one.</summary>
    T Meet<T>() where T : Dialog
    {
        // Waits for any dialog and then checks its type, so a wrong one fails here at once and is
        // not waited out.
        game.WaitUntil(() => game.Dialog is not null, what: typeof(T).Name);
        Assert.IsType<T>(game.Dialog);
        return game.WaitForDialog<T>();
    }

    void ArriveAt(int level)
    {
        game.Wait(Playing.LevelEntrance);
        Assert.Null(game.Dialog);
        Assert.Contains($"{GameText.GameLevel} {level}", game.Texts);
        // Arriving at a level must neither pay nor charge.
        Expect();
    }

    /// <param name="keys">The keys held once the end dialog is up.</param>
    void Win(int level, bool climbs = false, int keys = 0)
    {
        ArriveAt(level);
        Everything.PlayerOf(GameManager.gameMode).Win(game);
        // The ranking comes up before the end dialog, and Meet would fail on it if it were not
        // watched first.
        if (climbs) WatchTheClimb();
        Meet<EndDialog>();
        Assert.Equal((level, keys), (EndDialog.WonLevel, QuorvelBlockKeyManager.BlockKeyCount));
    }

    void WinAndGoOn(int level, bool climbs = false, int keys = 0)
    {
        Win(level, climbs, keys);
        TakeTheCoins();
    }

    void WatchTheClimb()
    {
        var window = Meet<PlayerRankDialog>().window;
        // Remembered before the climb runs. A better rank is a smaller number, so the new one must
        // lie between 1 and one less than this.
        var from = window.curShowPlayerRank;
        game.WaitUntil(() => game.Sees("TapGuide"));
        Assert.InRange(window.curShowPlayerRank, 1, from - 1);
        Assert.Equal(PlayerRankDialog.PlayerRank, window.curShowPlayerRank);
        game.Tap(game.Find("TapGuide"));
    }

    void TakeTheCoins()
    {
        game.Tap("EndDialog/NextBtn");
        // The amount is read after the tap, while the dialog is still there; LeaveTheEndDialogWith
        // then waits for it to go.
        LeaveTheEndDialogWith(AmountOn("EndDialog/NextBtn"));
    }

    void WatchTheVideoForMore()
    {
        game.WaitForTheNextVideo();
        // The offer's amount is read after the video, so it is the one shown at that point that
        // must be paid.
        game.WatchVideo("Offer/VideoBtn");
        LeaveTheEndDialogWith(AmountOn("Offer/VideoBtn"));
    }

    void LeaveTheEndDialogWith(int coins)
    {
        // Fetched now, because the dialog cannot be found once it has gone. The label is still
        // read afterwards, when the count has reached its final value.
        var counter = game.Find("EndDialog").Get<EndDialog>().coin;
        game.WaitUntilGone("EndDialog");
        Expect(coins);
        // Has to follow Expect, which brings due up to date.
        Assert.Equal($"{due.Coins}", counter.Text);
    }

    void PutOffRating()
    {
        Meet<RateDialog>();
        game.Tap("RateDialog/CloseBtn");
    }

    void GiveFiveStars()
    {
        Meet<RateDialog>();
        game.Tap("Star5");
        game.Tap("SubmitBtn");
    }

    void CollectTheFlower(int kind)
    {
        // A level above 0 means that the flower is owned, so the tap must be what gives it.
        Assert.False(DataManager.Instance.GetRoomFlowerLevel(kind) > 0);
        game.Tap("Prize/GetBtn");
        Assert.True(DataManager.Instance.GetRoomFlowerLevel(kind) > 0);
    }

    void PutOffTheFlowerRoom()
    {
        Meet<NewGameModeDialog>();
        game.Tap("LaterBtn");
    }

    /// <summary>Three for the keys, three for a video, and the rest for another. The first big prize is five hints.</summary>
    void OpenAllNineBoxes()
    {
        foreach (var index in Enumerable.Range(0, 6))
        {
            // The three keys are spent on boxes 0 to 2, and the video pays for boxes 3 to 5.
            if (index == 3) game.WatchVideo("KeyBoxes/VideoBtn");
            game.Tap($"KeyBoxes/Box{index}/Button");
        }

        game.WaitForTheNextVideo();
        game.WatchVideo("KeyBoxes/VideoBtn");
        game.Wait(1);
        // Boxes 6 to 8 are not tapped: after the second video their amounts can be read as well.
        // This has to happen before the dialog closes.
        var prizes = Enumerable.Range(0, 9).Select(index => AmountOn($"KeyBoxes/Box{index}")).ToList();
        // Remove takes out a single 5, the hints, and gives false if there is none. What remains
        // is coins, even if another prize is 5 too.
        Assert.True(prizes.Remove(5));
        game.WaitUntilGone("KeyBoxes");
        Expect(coins: prizes.Sum(), hints: 5);
    }

    /// <returns>The background that came out of the parcel.</returns>
    int BuyABackground()
    {
        game.Wait(Playing.LevelEntrance);
        game.Open<ShopDialog>("Shop");
        foreach (var button in (string[])["BGTab", "BuyBtn"]) game.Tap(button);
        game.WaitUntil(() => game.Sees("UseBtn"));
        game.Wait(0.4f);
        foreach (var button in (string[])["UseBtn", "ShopDialog/CloseBtn"]) game.Tap(button);
        // The price is booked after the shop is closed, so using the background must not cost
        // anything more.
        Expect(coins: -ShopDialog.BackGroundPrice);
        var background = DataManager.Instance.GetCurItemIdx(ItemType.BG);
        Assert.NotEqual(0, background);
        return background;
    }

    void SpendAHint()
    {
        game.Tap(GameHintBtn.Name);
        Expect(hints: -1);
    }

    void GoByWayOfHomeTo(GameMode mode)
    {
        game.GoHome();
        // The button's name is built from the mode's name, as in PlumberBtn, so renaming a mode
        // breaks this step.
        game.Tap($"{mode}Btn");
        game.WaitForScene(ShareKey.Game);
        Assert.Equal(mode, GameManager.gameMode);
    }

    void WinThreeStarsAtTheWaterworks()
    {
        GoByWayOfHomeTo(GameMode.Plumber);
        game.Wait(Playing.LevelEntrance);
        Everything.PlayerOf(GameMode.Plumber).Win(game);
        Meet<PipeModeEndDialog>();
        game.Wait(Playing.LevelEntrance);
        game.Tap("PipeModeEndDialog/NextBtn");
        game.WaitUntilGone("PipeModeEndDialog");
        // The nine coins for three stars are fixed here and not read from the dialog.
        Expect(coins: 9);
    }

    void TryOut(GameMode mode)
    {
        // At least one level is won, and more until the Setting button is seen. Each win in this
        // loop must leave one key held.
        GoByWayOfHomeTo(mode);
        // The lessons hide the buttons, so the way home opens only after them.
        for (var level = 1; level == 1 || !game.Sees("Setting"); level++)
        {
            WinAndGoOn(level, keys: 1);
            game.Wait(Playing.LevelEntrance);
        }
    }

    void ClaimTheDailyGift()
    {
        Meet<SignInDialog>();
        // Showing the gift must not pay it yet; the hint is booked after the claim.
        Expect();
        game.Tap("ClaimBtn");
        // Two dialog durations give the claim buttons time to arrive after ClaimBtn.
        game.Wait(2 * ShareClass.DialogDuration);
        game.Tap("PlainBtn");
        game.WaitUntilGone("SignInDialog");
        Expect(hints: 1);
    }
}
