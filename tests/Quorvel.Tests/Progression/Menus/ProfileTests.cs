/*
 * Checks the profile dialog, where pictures are tried on and bought and the name is edited, and
 * the places that show the result. The tests open it from the home screen's card or from the
 * player's row in the rank dialog, act by taps and keys, and compare what is shown with the user
 * record in DataManager.
 */
namespace Quorvel.Tests;

public class ProfileTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it reads the record that DataManager holds by
    /// then.
    /// </summary>
    static DataManager.UserData User => DataManager.Instance.user;

    [Theory]
    [InlineData("Avatars", 6)]
    [InlineData("Frames", 2)]
    public void APictureIsTriedOnForNothingAndBoughtForItsPrice(string page, int idx)
    {
        using var game = Playing.Classic(2, coins: 299);
        int Worn() => page == "Avatars" ? User.CurAvatar() : User.CurFrame();
        game.GoHome();
        game.Open<UserMsgDialog>("ProfileCard");
        game.Tap($"{page}/Tab");
        // Item1 is put on at once and costs nothing, which gives a worn index to compare with
        // while the dearer item is only tried on.
        game.Tap($"{page}/Item1");

        game.Tap($"{page}/Item{idx}");
        game.Tap("BuyBtn");
        Assert.Equal((1, 299), (Worn(), game.Coins));
        Assert.Contains(GameText.NoEnoughCoinTip, game.Texts);

        // The price is 300: 299 is refused, and 299 + 301 = 600 would pay twice, so 300 left
        // proves a single purchase.
        DataManager.Instance.AddCoin(301);
        // Without this pause the next tap could count as the second half of a double click on the
        // same button.
        game.Wait(Pressable.DoubleClickSeconds);
        game.DoubleTap("BuyBtn");
        Assert.Equal((idx, 300), (Worn(), game.Coins));
    }

    [Fact]
    public void TheDialogForgetsWhatWasOnlyTriedOnAndOpensAtTheTopOfTheAvatars()
    {
        using var game = Playing.Classic(2);
        game.GoHome();
        var dialog = game.Open<UserMsgDialog>("ProfileCard");
        var card = game.Find("UserMsgDialog/Profile").Get<UserMsgCtrl>();
        var worn = card.avatar!.Sprite;
        game.Tap("Avatars/Item7");
        Assert.NotSame(worn, card.avatar.Sprite);
        game.Roll(game.Find("Avatars/List"), -3);
        game.Wait(1);
        Assert.True(dialog.scrolls[0].NormalizedPosition < 0.5f);
        // Leaving from the other tab, with the avatars scrolled down, makes the reopened dialog
        // reset both the tab and the scroll position, where 1 is the top.
        game.Tap("Frames/Tab");

        game.Tap("ConfirmBtn");
        game.Open<UserMsgDialog>("ProfileCard");

        Assert.Same(worn, card.avatar.Sprite);
        Assert.True(game.Sees("Avatars/Item0/CheckMark") && game.Sees("Avatars/ConfirmBtn"));
        Assert.Equal(1, dialog.scrolls[0].NormalizedPosition, 0.001f);
    }

    [Fact]
    public void ANameThatIsStillBeingTypedIsKeptWhenTheWindowCloses()
    {
        var game = Playing.Classic(2);
        game.GoHome();
        game.Open<UserMsgDialog>("ProfileCard");
        game.Tap("NameField");
        // The name starts as "Me", so these letters complete it. Nothing confirms the edit before
        // the restart.
        game.Type("adow");

        using var later = game.Restart();
        Assert.Equal("Meadow", User.UserName());
    }

    [Fact]
    public void ANameTypedInTheRankDialogIsCutToSixteenAndShownAsPlainText()
    {
        // Sixteen characters as a reader counts them, but more in string.Length, since the tulip
        // alone takes two chars. A limit counted in chars would cut this name short.
        const string Sixteen = "<b>Флора花园</b>🌷é";
        // At rank 1 the player's name stands on the podium as well as in the list and on the
        // climber, so one edit must reach three labels.
        using var game = Playing.Classic(8, progress: () => PlayerRankDialog.PlayerRank = 1);
        game.Open<PlayerRankDialog>("GameMainBtn/Rank");
        game.Tap("Row/EditBtn");
        game.Wait(0.5f);
        game.Back();
        Assert.True(game.Sees(nameof(UserMsgDialogClone)));

        game.Tap("NameField");
        // Two backspaces remove the starting name "Me".
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Backspace);
        game.Type(Sixteen + "too long");
        game.Tap("UserMsgDialogClone/CloseBtn");
        game.WaitUntilGone(nameof(UserMsgDialogClone));

        Assert.Equal(Sixteen, User.UserName());
        Assert.All(["Place1/Name", "Row/Name", "Climber/Name"], path =>
        {
            var label = game.Find(path).Get<Label>();
            Assert.Equal((Sixteen, false, false), (label.Text, label.RichText, label.Overflows));
        });
        Assert.IsType<PlayerRankDialog>(game.Dialog);
    }
}
