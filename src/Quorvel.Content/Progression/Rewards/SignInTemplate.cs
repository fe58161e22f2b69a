namespace Quorvel.Content;

/// <summary>The sign-in dialog: the week's calendar, and the panel on which a day is claimed.</summary>
static class SignInTemplate
{
    // It takes half of any height that a screen has beyond the design's 1920, whose middle 1320 it fills.
    static readonly Vector2 Lowest = new(0.5f, 0.25f), Highest = new(0.5f, 0.75f);

    public static SceneObject Build() => RewardKit.Dialog<SignInDialog>((dialog, coins, coinIcon) =>
    {
        dialog.manager = new() { getItem = new() { dialog = dialog, coinText = coins } };
        dialog.dialog.Holding(Calendar(dialog), ClaimPanel(dialog.manager.getItem, coinIcon));
    });

    // A taller screen gives it more height, over which its three rows of days spread out.
    static SceneObject Calendar(SignInDialog dialog) => Kit.Panel(920, 0).Named("Calendar").With(dialog.manager)
        .Anchored(Lowest, Highest).Sized(920, 360)
        .Holding(Kit.Ribbon("DailyGift", Tone.Blue, 920), SignInDays.Rows(dialog.manager).Stretched(new(0, 37.5f, 0, 187.5f)))
        .Holding(
            Kit.Button(Tone.Green, "DailyBonus3", dialog.manager.Claim, Icon.Gift, 500, 144).Named("ClaimBtn")
                .Anchored(Anchor.Bottom).At(0, 160).Clicking()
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
