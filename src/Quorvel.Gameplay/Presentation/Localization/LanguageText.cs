/*
 * Writes the text of Key to the label at start and again on each language change, both driven by
 * the base class.
 */
namespace Quorvel.Gameplay;

/// <summary>Fills its label from a text key.</summary>
public sealed class LanguageText : LanguageListener
{
    public string Key = "";
    public bool speceReplaceNewLine, NewLineReplaceSpece;

    /// <summary>Makes every blank a no-break space.</summary>
    public bool replaceSpece;

    /// <summary>
    /// Without UpdateText the label keeps its old words until the next SetText or language change.
    /// </summary>
    public void SetKey(string key, bool UpdateText)
    {
        Key = key;
        if (UpdateText) SetText();
    }

    public void SetText()
    {
        var text = GameText.Of(Key);
        // Order matters: with the first two flags set, line breaks made here turn back into
        // blanks.
        if (speceReplaceNewLine) text = text.Replace(' ', '\n');
        if (NewLineReplaceSpece) text = text.Replace('\n', ' ');
        if (replaceSpece) text = text.Replace(' ', '\u00a0');
        label.Text = text;
    }

    public override void OnLanguageChange() => SetText();

    protected override void OnCreate() => label.RichText = true;
}
