namespace Quorvel.Gameplay;

/// <summary>Gives its label the font, the style and the alignment of the current language.</summary>
public sealed class LanguageFont : LanguageListener
{
    /// <summary>The languages whose letters read best in bold, whatever the label asks for.</summary>
    public static readonly IReadOnlyDictionary<string, FontStyle> styles = new[]
    {
        "Arabic", "Czech", "Hindi", "Hungarian", "Japanese", "Korean", "Polish", "Russian", "Thai", "Turkish", "Vietnamese",
    }.ToDictionary(language => language, _ => FontStyle.Bold);

    public Vector2 deaultAlignment = Anchor.Center;

    /// <summary>The style of the other languages; a template sets bold where the look wants it.</summary>
    public FontStyle defauleStyle = FontStyle.Normal;

    public LanguageFonts fonts { get => field ??= Assets.Load<LanguageFonts>(LanguageFonts.AssetPath); set; }

    public void UpdateFont()
    {
        var language = LanguageManager.Instance.curGameLanguage;
        (label.Font, label.Style, label.Alignment) = (fonts.GetFont(language), styles.GetValueOrDefault(language, defauleStyle), deaultAlignment);
    }

    public override void OnLanguageChange() => UpdateFont();
}
