namespace Quorvel.Gameplay;

/// <summary>Keeps a label showing the current level of one mode.</summary>
public sealed class GetGameModeLevel(Label? targetText, GameMode mode = GameMode.Quorvel) : Component
{
    /// <summary>When the label is refreshed.</summary>
    public bool onAwake = true, onStart, onEnable, onUpdate;

    /// <summary>Puts the number into <see cref="format"/>, or into what <see cref="funcFormat"/> gives, in place of {0}.</summary>
    public bool useFormat, useFuncFormat;
    public string format = "";
    public Func<string>? funcFormat;

    public void ForceUpdate()
    {
        var pattern = !useFormat ? null : useFuncFormat ? funcFormat?.Invoke() : format;
        targetText?.Text = string.Format(ShareClass.culture, string.IsNullOrEmpty(pattern) ? "{0}" : pattern, GameData.GetLevel(mode));
    }

    protected override void OnCreate() => UpdateIf(onAwake);

    protected override void OnStart() => UpdateIf(onStart);

    protected override void OnEnable() => UpdateIf(onEnable);

    protected override void OnUpdate() => UpdateIf(onUpdate);

    void UpdateIf(bool wanted)
    {
        if (wanted) ForceUpdate();
    }
}
