namespace Quorvel.Gameplay;

/// <summary>Gives its label the font and the alignment of the current language.</summary>
public sealed class LanguageFont : LanguageListener
{
    public Vector2 deaultAlignment = Anchor.Center;

    public LanguageFonts fonts { get => field ??= Assets.Load<LanguageFonts>(LanguageFonts.AssetPath); set; }

    public void UpdateFont() => (label.Font, label.Alignment) = (fonts.GetFont(LanguageManager.Instance.curGameLanguage), deaultAlignment);

    public override void OnLanguageChange() => UpdateFont();
}
