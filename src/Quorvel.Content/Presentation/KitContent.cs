/*
 * Enters the kit's fonts, templates, sounds and sprites in the catalog, under the paths by which
 * they are loaded. Register is the way in, and RegisterSprites does the pictures. Sprites are
 * handed over as functions, so listing them draws nothing.
 */
namespace Quorvel.Content;

/// <summary>Lists the content of the presentation kit.</summary>
public static class KitContent
{
    const string MainFont = "Nunito-ExtraBold.ttf", AccentFont = "Nunito-Bold.ttf";

    public static void Register(Catalog catalog)
    {
        catalog.DefaultFont = MainFont;
        catalog.AddShared(LanguageFonts.AssetPath, () => new LanguageFonts(Font.Named(MainFont), Font.Named(AccentFont)));
        catalog.AddTemplate(AudioManager.TemplatePath, KitTemplates.SoundPlayer);
        catalog.AddTemplate(BGMControl.TemplatePath, KitTemplates.MusicPlayer);
        catalog.AddTemplate(UIBlocker.TemplatePath, KitTemplates.Blocker);
        catalog.AddTemplate("Prefabs/Dialog/TextPrompt", KitTemplates.Toast);
        GameSounds.Register(catalog);
        RegisterSprites(catalog);
    }

    static void RegisterSprites(Catalog catalog)
    {
        // The path comes from the property's name, so renaming a property changes its path. Each
        // public property of KitArt has to be static and hold a Sprite, or its entry fails when it
        // is called.
        foreach (var picture in typeof(KitArt).GetProperties())
            catalog.AddSprite($"Sprite/Kit/{picture.Name}", () => (Sprite)picture.GetValue(null)!);
        // Art that takes a tone is made by methods, which the loop over properties does not find.
        foreach (var tone in Tone.All)
        {
            catalog.AddSprite($"Sprite/Kit/WideButton{tone.Name}", () => KitArt.WideButton(tone));
            catalog.AddSprite($"Sprite/Kit/SquareButton{tone.Name}", () => KitArt.SquareButton(tone));
            catalog.AddSprite($"Sprite/Kit/RoundButton{tone.Name}", () => KitArt.RoundButton(tone));
            catalog.AddSprite($"Sprite/Kit/Ribbon{tone.Name}", () => KitArt.Ribbon(tone));
            catalog.AddSprite($"Sprite/Kit/BarFill{tone.Name}", () => KitArt.BarFill(tone));
        }

        foreach (var icon in Enum.GetValues<Icon>()) catalog.AddSprite($"Sprite/Icon/{icon}", () => IconArt.Of(icon));
    }
}
