namespace Quorvel.Gameplay;

/// <summary>A component that dresses its label for the current language when it starts and whenever the language changes.</summary>
public abstract class LanguageListener : Component
{
    public Label label => field ??= Object.Get<Label>();

    public abstract void OnLanguageChange();

    protected override void OnStart()
    {
        OnLanguageChange();
        ShareEvent.OnLanguageChange += OnLanguageChange;
    }

    protected override void OnDestroy() => ShareEvent.OnLanguageChange -= OnLanguageChange;
}
