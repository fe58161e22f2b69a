namespace Quorvel.Gameplay;

/// <summary>Turns its label's row round in Arabic, so that a number or an icon after the words is still read after them.</summary>
public sealed class LanguageRowOrder : LanguageListener
{
    public override void OnLanguageChange() => Object.Parent?.TryGet<StackLayout>()?.RightToLeft = LanguageManager.Instance.IsArabic;
}
