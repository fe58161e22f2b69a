namespace Quorvel.Gameplay;

/// <summary>The feedback page on the game's server.</summary>
public static class Feedback
{
    public static void CallFeedback() =>
        Toolkit.OpenURL(BuildSettings.Current.OnServer($"/feedback/#/opinion?lang={GetLanguageName()}&app=quorvel"));

    /// <summary>The page's own code for the device's language; not all of them are the standard ones.</summary>
    public static string GetLanguageName() => LanguageManager.GetCurLanguage() switch
    {
        "id" => "in",
        "sv" => "se",
        "tr" => "tu",
        "nb" or "nn" => "no",
        var code and ("ar" or "cs" or "da" or "de" or "es" or "fi" or "fr" or "hu" or "it" or "ja" or "ko" or "nl" or "no" or "pl" or "pt"
            or "ru" or "th" or "vi") => code,
        _ => "en",
    };
}
