namespace Quorvel.Content;

/// <summary>The sign-in dialog: the week's calendar, and the panel on which a day is claimed.</summary>
static class SignInTemplate
{
    public static SceneObject Build() => RewardKit.Dialog<SignInDialog>((dialog, coins, coinIcon) =>
    {
        dialog.manager = new() { getItem = new() { dialog = dialog, coinText = coins } };
        dialog.dialog.Holding(Calendar(dialog), ClaimPanel(dialog.manager.getItem, coinIcon));
    });

    static SceneObject Calendar(SignInDialog dialog) => Kit.Panel(920, 1320).Named("Calendar").With(dialog.manager)
        .Holding(Kit.Ribbon("DailyGift", Tone.Blue, 920))
        .Holding(Enumerable.Range(0, SignInManager.maxRewardCount).Select(day => SignInDays.Cell(dialog.manager, day)))
        .Holding(
            Kit.Button(Tone.Green, "DailyBonus3", dialog.manager.Claim, Icon.Gift, 500, 144).Named("ClaimBtn").At(0, -500).Clicking()
                .With(new UIScaleAnima { ease = Ease.OutBack, duraTime = 0.3f, loopScale = true }, out dialog.btnAnima),
            Kit.CloseButton(dialog.Hide));

    static SceneObject ClaimPanel(SignInGetItem claim, SceneObject coinIcon)
    {
        var words = TextStyle.On(Tone.Amber).Sized(66);
        return Kit.Panel(860, 1160).Named("Claim").With(claim).Inactive().Holding(
            Kit.Rays(720).At(0, 170),
            Kit.Ribbon("DailyGift", Tone.Blue, 860),
            new SceneObject("Reward").At(0, 200).As(out claim.rewardRoot),
            Kit.Sparkles(620, 520, "#ffc933").At(0, 200),
            RewardKit.VideoButton(claim.ADClaim, out _,
                Kit.InlineText("DailyBonus3", words, 270), Kit.InlineLabel($"x{SignInGetItem.VideoTimes}", words, out _)).At(0, -245),
            Kit.Button(Tone.Green, "DailyBonus3", claim.Claim, Icon.Tick, 440, 130).Named("PlainBtn").At(0, -422).Clicking(),
            Kit.CloseButton(claim.dialog.Hide),
            RewardKit.CoinFlight(coinIcon, out claim.coinPar, count: 16),
            RewardKit.HintFlight(out claim.hintPar));
    }
}
