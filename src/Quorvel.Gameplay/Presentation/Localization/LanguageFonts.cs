namespace Quorvel.Gameplay;

/// <summary>Which font leads in each language. A label's style picks the face of that font's family, and every font falls back
/// on the others for letters it lacks.</summary>
/// <param name="Czech">The font of the languages that need accents or another alphabet: a lighter bold, in which accents stay
/// open.</param>
public sealed record LanguageFonts(Font Default, Font Czech)
{
    public const string AssetPath = "Localization/LanguageFonts";

    public Font GetFont(string gameLanguage) => gameLanguage
        is "Czech" or "Danish" or "French" or "German" or "Hungarian" or "Italian" or "Japanese" or "Norwegian"
        or "Polish" or "Portuguese" or "Russian" or "Swedish" or "Spanish" or "Turkish" or "Thai" or "Vietnamese" ? Czech : Default;
}
