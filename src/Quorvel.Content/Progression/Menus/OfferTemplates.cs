/*
 * Builds two offer dialogs and ties their buttons to the dialog's own methods. Hints places two
 * cards made by HintOffer under a coin counter, and NewMode fills the fields through which its
 * dialog later shows the mode's picture and title.
 */
namespace Quorvel.Content;

/// <summary>The two small dialogs that offer something: hints for coins, and a part of the game that has just opened.</summary>
static class OfferTemplates
{
    /// <summary>
    /// The cards are 376 wide and 394 apart from centre to centre, which leaves a gap of 18. Prices
    /// are read from the dialog once, while the template is built.
    /// </summary>
    public static SceneObject Hints() => MenuKit.Counter<OtherToHintDialog>(900, 940, dialog =>
    [
        Kit.Ribbon("NeedHint", Tone.Amber, 900),
        Kit.Text("NeedHintHow", TextStyle.Body, 740, 130).At(0, 290),
        HintOffer(KitArt.Card, PrizeArt.OneHint, 1, dialog.coinPrice, dialog.TryPrice).Named("Single").At(-197, -90),
        HintOffer(KitArt.CardGold, PrizeArt.ManyHints, 5, dialog.coinPriceX5, dialog.TryPriceX5).Named("Five").At(197, -90)
            .Holding(Kit.Sparkles(320, 300).At(0, 110)),
    ]);

    /// <summary>
    /// There is no close button, so Play and Later are the ways out that the template offers. The
    /// effects are handed over in Do, once the glints and the puff both exist.
    /// </summary>
    public static SceneObject NewMode() => Kit.Dialog<NewGameModeDialog>("NewPlace", 1180, dialog =>
    [
        Kit.Rays(760).At(0, 170),
        new SceneObject("IconPlace").At(0, 180).Scaled(1.2f).As(out dialog.targetparent)
            .Holding(Kit.Picture(null, 400, out dialog.targetImage).Named("Icon")),
        RewardKit.Glints(620, out var glints).At(0, 180),
        RewardKit.Puff(out var puff, 380).At(0, 180).Do(_ => dialog.effects = [glints, puff]),
        Kit.Label("", TextStyle.Heading.Sized(76), out dialog.titleText, 740).At(0, -140),
        Kit.Button(Tone.Green, "Move3", dialog.Play, Icon.Play, 540, 156).Named("PlayBtn").Clicking().Shining().At(0, -305),
        Kit.Link("Move2", dialog.Later, 420, TextStyle.Note.Sized(46)).Named("LaterBtn").At(0, -455),
    ], tone: Tone.Purple, closable: false);

    /// <summary>A card that is one button, down to the price at its foot.</summary>
    static SceneObject HintOffer(Sprite look, Sprite picture, int hints, int price, Action buy)
    {
        // The tag gets no action because the card around it carries the purchase.
        var tag = Kit.PriceButton(Tone.Green, null, out var label, 310, 124).At(0, -190).AsLabelOnly();
        label.Text = $"{price}";
        return Kit.Card(376, 590, look).With(new Button(buy) { PressedScale = 0.96f }).Clicking()
            .Holding(Kit.Picture(picture, 320).At(0, 115), Kit.Label($"×{hints}", TextStyle.Gold.Sized(84), 300).At(0, -58), tag);
    }
}
