/*
 * Builds the two prize screens around one showcase made by Offer. FirstWinDialog is a dialog of
 * its own with its own coin burst, while Bloom is a layer inside the end dialog and is handed a
 * burst made there. Each creates a PrizeShowcase and passes it to Offer with what to do on taking
 * or refusing, and Offer fills in the fields that the showcase works with.
 */
namespace Quorvel.Content;

/// <summary>The two dialogs that show a prize: a flower in full bloom brings one, and so does the first win of the day.</summary>
static class PrizeTemplates
{
    // As large as the end dialog's card, which the prize covers.
    const float Width = EndDialogTemplate.Width, Height = EndDialogTemplate.Height;

    public static SceneObject FirstWinDialog() => RewardKit.Dialog<FirstWinOfTheDayDialog>((dialog, coins, coinIcon) =>
    {
        (dialog.coin, dialog.prize) = (coins, new());
        // The burst has to exist before Offer is called, since Offer reads its endPoint.
        dialog.Object.Holding(RewardKit.CoinBurst(dialog, coins, coinIcon, out var burst).At(0, 140));
        // The corner's close button is the way to refuse here, so the showcase's own is put away.
        var offer = Offer(dialog.prize, burst, dialog.OnGetRewardBtnClick, dialog.Hide, out _, out var giveUp);
        // The hidden link is the giveUp object from Offer, so Offer has to run before the card is
        // put together.
        dialog.dialog.Holding(Kit.Panel(Width, Height).Named("Card").With(new GameObjAutoHide { targets = [giveUp] }).Holding(
            Kit.Ribbon("FirstWin", Tone.Purple, Width),
            offer,
            Kit.CloseButton(dialog.Hide)));
    });

    /// <summary>Opens over the end dialog.</summary>
    public static SceneObject Bloom(CumulativeReward flower, CollectGoldCoins burst) =>
        new SceneObject("Prize").Stretched().Inactive().As(out flower.dialog).Holding(
            Kit.Shade(0, out flower.rewardDialogBlackMask),
            Kit.Panel(Width, Height).As(out flower.rewardDialog).Holding(
                Kit.Ribbon("FullBloom", Tone.Green, Width),
                Offer(flower.prize = new(), burst, flower.OnGetRewardBtnClick, flower.HideRewardDialog, out flower.ad,
                    out flower.giveUpBtn)));

    /// <summary>
    /// Both buttons only call the actions passed in. The caller gets the video mark and the refusal
    /// link back and may store, hide or ignore them.
    /// </summary>
    static SceneObject Offer(PrizeShowcase prize, CollectGoldCoins burst, Action take, Action refuse, out SceneObject videoMark,
        out SceneObject giveUp)
    {
        (prize.goldCoins, prize.coin, prize.itemDefaultPosition) = (burst, burst.endPoint, new(0, 215));
        var words = Kit.InlineText("Offline3", TextStyle.On(Tone.Amber).Sized(66), 290);
        // Coins and Item are both built, and the showcase gets a reference to each. The coin
        // amount is worked out here, as CoinValue times BurstCoins. The item's picture and text
        // start empty, and its object has no position here: that is passed as itemDefaultPosition,
        // whose height of 215 matches the coins and the glints, so move them together.
        return new SceneObject("Showcase").With(prize).Holding(
            Kit.Rays(780).At(0, 190),
            RewardKit.VideoButton(take, out videoMark, words, Kit.Glyph(Icon.Gift, 80)).Named("GetBtn").At(0, -360),
            Kit.Link("NoThanks", refuse, 420, TextStyle.Note.Sized(44)).Named("GiveUpBtn").At(0, -520).As(out giveUp),
            new SceneObject("Coins").At(0, 215).As(out prize.coinReward).Holding(
                Image.Of(ChestArt.Treasure, "Treasure").Scaled(1.35f).Bobbing(10, 1.3f),
                Kit.Label($"+{PrizeShowcase.CoinValue * RewardKit.BurstCoins}", TextStyle.Gold.Sized(104), 500).At(0, -365)),
            new SceneObject("Item").As(out prize.itemReward).Holding(
                new SceneObject("Mount").Scaled(1.4f).Bobbing(10, 1.3f).Holding(
                    Kit.Card(378, 386, KitArt.CardGold).At(0, -4).As(out prize.itemFrame), Kit.Picture(null, 420, out prize.itemImage)),
                Kit.Label("", TextStyle.Heading.Sized(66), out prize.itemText, 700).At(0, -385)),
            RewardKit.Glints(620, out prize.lightPoint).At(0, 215));
    }
}
