namespace Quorvel.Content;

/// <summary>The two dialogs that show a prize: a flower in full bloom brings one, and so does the first win of the day.</summary>
static class PrizeTemplates
{
    const float Width = 860, Height = 1160;

    public static SceneObject FirstWinDialog() =>
        Kit.Dialog<FirstWinOfTheDayDialog>("FirstWin", Height, _ => [], Width, Tone.Purple, backdrop: true).Do(root =>
        {
            var dialog = root.Get<FirstWinOfTheDayDialog>();
            root.Holding(
                RewardKit.CoinCounter(out dialog.coin, out var coinIcon),
                RewardKit.CoinBurst(dialog, dialog.coin, coinIcon, out var burst).At(0, 140));
            dialog.dialog.Holding(Offer(dialog.prize = new(), burst, dialog.OnGetRewardBtnClick, dialog.Hide, out _, out _));
        }).Inactive();

    /// <summary>Opens over the end dialog.</summary>
    public static SceneObject BloomDialog(CumulativeReward flower, CollectGoldCoins burst) =>
        new SceneObject("Prize").Stretched().Inactive().As(out flower.dialog).Holding(
            Kit.Shade(0, out flower.rewardDialogBlackMask),
            Kit.Panel(Width, Height).As(out flower.rewardDialog).Holding(
                Kit.Ribbon("FullBloom", Tone.Green, Width),
                Offer(flower.prize = new(), burst, flower.OnGetRewardBtnClick, flower.HideRewardDialog, out flower.ad,
                    out flower.giveUpBtn)));

    static SceneObject Offer(PrizeShowcase prize, CollectGoldCoins burst, Action take, Action refuse, out SceneObject videoMark,
        out SceneObject giveUp)
    {
        (prize.goldCoins, prize.coin, prize.itemDefaultPosition) = (burst, burst.endPoint, new(0, 170));
        return new SceneObject("Showcase").With(prize).Holding(
            Kit.Rays(720).At(0, 150),
            RewardKit.VideoButton(take, out videoMark, Kit.InlineText("Offline3", TextStyle.On(Tone.Amber).Sized(66), 360))
                .Named("GetBtn").At(0, -310),
            Kit.Link("NoThanks", refuse, 420, TextStyle.Note.Sized(44)).Named("GiveUpBtn").At(0, -455).As(out giveUp),
            new SceneObject("Coins").At(0, 170).As(out prize.coinReward).Holding(
                Image.Of(ChestArt.Treasure, "Treasure").Scaled(1.2f).Bobbing(10, 1.3f),
                Kit.Label($"+{PrizeShowcase.CoinValue * RewardKit.BurstCoins}", TextStyle.Gold.Sized(104), 500).At(0, -310)),
            new SceneObject("Item").As(out prize.itemReward).Holding(
                Kit.Picture(null, 420, out prize.itemImage).Scaled(1.25f).Bobbing(10, 1.3f),
                Kit.Label("", TextStyle.Heading.Sized(66), out prize.itemText, 700).At(0, -328)),
            RewardKit.Glints(620, out prize.lightPoint).At(0, 170));
    }
}
