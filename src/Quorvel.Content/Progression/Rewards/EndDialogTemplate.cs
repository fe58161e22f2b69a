/*
 * Builds the end dialog's object tree and wires its components to one another. Build creates the
 * components first, then the card, the coin bursts, the chest panel and the prize screen, and each
 * step fills in fields that later steps read. The order of statements, and even of arguments,
 * therefore matters. The next button and the video offer share one coin burst and one blocker,
 * while the flower's prize has its own of each.
 */
namespace Quorvel.Content;

/// <summary>The dialog at the end of a level. It leaves the foot of the screen free for the cross-promotion panel.</summary>
static class EndDialogTemplate
{
    public const float Width = 880, Height = 1320;

    const float BarY = -140, VideoY = -328, NextY = -505;

    public static SceneObject Build() => RewardKit.Dialog<EndDialog>((end, coins, coinIcon) =>
    {
        (end.coin, end.nextBtn, end.rewardBtn, end.cumulativeReward) = (coins, new(), new(), new());
        // Card attaches the buttons and the flower and fills in their fields, so those components
        // must exist by now.
        var card = Card(end);
        var prizeCoins = RewardKit.CoinBurst(end, coins, coinIcon, out var prizeBurst).At(0, 140);
        var levelEndCoins = RewardKit.CoinBurst(end, coins, coinIcon, out var levelEndBurst, EndDialogRewardBtn.MostFreeCoins).At(0, 140);
        (end.nextBtn.coins, end.rewardBtn.goldCoins, levelEndBurst.isolationLayer) = (levelEndBurst, levelEndBurst, Blocker());
        end.isolationLayer = levelEndBurst.isolationLayer;
        // Panel also sets end.keyRewardDialog, which DebugControls copies below; called earlier,
        // DebugControls would copy the field before it is set. The card goes to the panel as the
        // object it hides.
        end.dialog.Holding(card, KeyBoxTemplate.Panel(end, coinIcon, hides: card), PrizeTemplates.Bloom(end.cumulativeReward, prizeBurst));
        end.cumulativeReward.isolationLayer = Blocker();
        end.Object.Holding(
            prizeCoins, levelEndCoins, end.cumulativeReward.isolationLayer, end.isolationLayer, DebugControls(end));
    });

    /// <summary>
    /// A stretched touch area that starts inactive. Each call makes a new one, so components that
    /// should share a blocker must be handed the same object.
    /// </summary>
    static SceneObject Blocker() => new SceneObject("IsolationLayer").Stretched().With(new HitArea()).Inactive();

    static SceneObject DebugControls(EndDialog end)
    {
        var controls = new EndDialogHideTestBtn { blockKeyRewardDialog = end.keyRewardDialog };
        return DebugTools.DialogTools(
            DebugTools.Key("TestHide", "Close", controls.Hide),
            DebugTools.Key("TestBoxText", "Update box text", controls.UpdateBoxBtnText)).With(controls);
    }

    /// <summary>
    /// The arguments run from top to bottom. MultiplierBar must stay after Video, because it reads
    /// coinText2 and rewardTimesText, which Video sets.
    /// </summary>
    static SceneObject Card(EndDialog end) =>
        Kit.Panel(Width, Height).Named("Card").With(new UIHeightControl { defaultHeight = Height }).Holding(
        Kit.Picture(ChestArt.Treasure, 420).Named("Reward").At(0, 190).As(out end.reward),
        GrowingFlowerTemplate.Build(end.cumulativeReward),
        Kit.Ribbon(out end.victoryText),
        Next(end.nextBtn, end.rewardBtn).At(0, NextY),
        Video(end.rewardBtn).At(0, VideoY),
        MultiplierBar(end.rewardBtn).At(0, BarY).As(out end.cumulativeReward.sliderRewardObj));

    /// <summary>
    /// The amount on this button belongs to the offer, not to next: its label starts empty and is
    /// stored in offer.coinText.
    /// </summary>
    static SceneObject Next(NextBtn next, EndDialogRewardBtn offer)
    {
        var words = TextStyle.On(Tone.Green).Sized(56);
        return new SceneObject("Free").With(next).Holding(
            Kit.Button(Tone.Green, 480, 134, next.OnNextBtnClick,
                    Kit.InlineText("Next", words, 210), Kit.InlineLabel("", words, out offer.coinText, 120), Kit.Picture(KitArt.Coin, 78))
                .Named("NextBtn").Clicking().PoppingIn().As(out next.nextBtn));
    }

    static SceneObject Video(EndDialogRewardBtn offer) => new SceneObject("Offer").With(offer).Holding(
        RewardKit.VideoButton(offer.OnBtnClick, out _,
            Kit.InlineLabel("", TextStyle.On(Tone.Amber).Sized(76), out offer.coinText2, 240),
            Kit.Picture(KitArt.Coin, 96).As(out offer.coinRewardObj),
            Kit.Picture(KitArt.Bulb, 108).As(out offer.hintRewardObj)),
        new SceneObject("Times").At(296, 62).Scaled(0.92f).As(out offer.rewardTimes).Holding(
            Image.Of(OfferArt.Dial, "CountDown").With(new CountDownReward(), out offer.countDownReward)
                .Holding(Image.Of(OfferArt.Ring, out offer.countDownReward.mask, "Ring")
                    .Do(ring => ring.Get<Image>().Fill = Fill.Clockwise)),
            Image.Of(OfferArt.Seal, "Seal").Scaled(0.92f)
                .Holding(Kit.Label("", TextStyle.On(Tone.Red).Sized(52), out offer.rewardTimesText, 116).At(0, 3))
                .Swaying(7, 0.7f)),
        RewardKit.HintFlight(out offer.hintPar));

    static SceneObject MultiplierBar(EndDialogRewardBtn offer)
    {
        var track = new SceneObject("Track").Sized(OfferArt.BarLength, 80).At(0, 4);
        var (items, start) = (new List<SliderRewardItem>(), 0f);
        // Each segment begins where the one before ended, as a fraction of the bar. The second
        // runs from 0.22 to 0.42, so its label is centred at 0.32 and is 0.2 * 640 - 6 = 122 wide.
        // The painted bar uses the same table, which keeps numbers and colours in line.
        foreach (var (end, times, tone) in OfferArt.Segments)
        {
            track.Holding(Kit.Label("", TextStyle.On(tone).Sized(46), out var label, (end - start) * OfferArt.BarLength - 6)
                .Anchored(new Vector2((start + end) / 2, 0.5f)));
            items.Add(new(end, times, label, seleteTextColor: "#fff23a"));
            start = end;
        }

        offer.sliderReward = new()
        {
            items = [.. items],
            defaultTextColor = Color.White,
            targetCoin = offer.coinText2,
            targetTimes = offer.rewardTimesText,
            slider = new() { Handle = Image.Of(OfferArt.Pointer, "Pointer").At(0, -58) },
        };
        // The pointer joins the track after the labels, so it is drawn over them. The bar starts
        // inactive and is reached through sliderRewardObj.
        return Image.Of(OfferArt.Bar, "MultiplierBar").With(offer.sliderReward.slider, offer.sliderReward)
            .Holding(track.Holding(offer.sliderReward.slider.Handle)).Inactive();
    }
}
