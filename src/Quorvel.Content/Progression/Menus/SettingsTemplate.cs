/*
 * Builds the settings dialog: two switch rows, the support links and a button that leads home.
 * Taps go to the dialog's methods, and the toggles are handed back to the dialog so that it can
 * set what they show.
 */
namespace Quorvel.Content;

/// <summary>The settings dialog.</summary>
static class SettingsTemplate
{
    const float RowWidth = 720;

    /// <summary>
    /// The out arguments fill the dialog's sound and vibration fields while the rows are being
    /// made.
    /// </summary>
    public static SceneObject Build() => Kit.Dialog<SettingDialog>("Setting1", 1060, dialog =>
    [
        SwitchRow(Icon.Speaker, "Sound", out dialog.sound, dialog.OnSoundBtn).At(0, 320),
        SwitchRow(Icon.Vibration, "Vibration", out dialog.vibration, dialog.OnVibrationBtn).At(0, 150),
        SupportButtons.Row().At(0, -35),
        HomeButton(dialog).At(0, -230),
        SupportButtons.Policy().At(0, -385),
    ]);

    /// <summary>The whole row takes the tap; the toggle only shows the state.</summary>
    static SceneObject SwitchRow(Icon icon, string key, out Toggle toggle, Action tapped) =>
        Kit.Card(RowWidth, 156).Named(key).With(new Button(tapped) { PressedScale = 0.98f }).Holding(
            Kit.Glyph(icon, 92, Palette.Wood).At(-275, 4),
            Kit.Text(key, TextStyle.Body.Sized(54).Left, 330).At(-35, 4),
            Kit.SwitchLook(true).As(out var on).At(235, 4),
            Kit.SwitchLook(false).As(out var off).At(235, 4),
            new SceneObject("Toggle").With(new Toggle { OnLook = on, OffLook = off }, out toggle));

    static SceneObject HomeButton(SettingDialog dialog)
    {
        var star = Kit.Picture(KitArt.Star, 90, out var starImage).Anchored(Anchor.TopLeft).At(30, -14).Turned(14);
        var flower = Kit.Picture(Assets.Sprite(BloomSprites.Whole('R', 1)), 130, out var flowerImage)
            .Anchored(Anchor.TopRight).At(-30, -16);
        // Both pictures overlap the button's corners. Without this they could take taps meant for
        // the button beneath.
        starImage.CatchesTaps = flowerImage.CatchesTaps = false;
        // SettingMenuBtn gets the star as an image but the flower as a whole object, and its delay
        // follows the dialog's duration.
        return Kit.Button(Tone.Green, "GoHome", dialog.ReturnHome, Icon.Home, 560, 156).Named("HomeBtn").Clicking().Holding(star, flower)
            .With(new SettingMenuBtn(starImage, flower) { delayTime = ShareClass.DialogDuration });
    }
}
