/*
 * Fills a dropdown with the game's languages and applies whichever one is picked there or reached
 * with the two step buttons.
 */
namespace Quorvel.Gameplay;

/// <summary>A debugging aid that switches the language while the game runs.</summary>
public sealed class ChangeLanguageTest : Component
{
    public Dropdown dropdown = null!;
    public Button? next, previous;

    protected override void OnCreate()
    {
        next?.Clicked += () => Step(1);
        previous?.Clicked += () => Step(-1);
    }

    protected override void OnStart()
    {
        var languages = LanguageManager.Instance.GetGameLanguages();
        dropdown.Options = languages;
        dropdown.Value = languages.IndexOf(LanguageManager.Instance.curGameLanguage);
        // Subscribing after the first Value is set keeps that assignment from reaching this
        // handler.
        dropdown.Changed += index => LanguageManager.Instance.UpdateLanguage(languages[index]);
    }

    /// <summary>
    /// Adding the count keeps a step back from 0 in range: with 5 options, (0 + 5 - 1) % 5 = 4.
    /// </summary>
    void Step(int by) => dropdown.Value = (dropdown.Value + dropdown.Options.Count + by) % dropdown.Options.Count;
}
