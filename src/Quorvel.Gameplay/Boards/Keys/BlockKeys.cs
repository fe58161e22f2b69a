namespace Quorvel.Gameplay;

/// <summary>The row of key icons on the game screen, one for each key that can be held.</summary>
public sealed class BlockKeys(SceneObject[] keys) : Component
{
    public const string Name = "BlockKeys";

    public void UpdateDisplay() => UpdateDisplay(QuorvelBlockKeyManager.BlockKeyCount);

    public void UpdateDisplay(int count)
    {
        foreach (var (index, key) in keys.Index()) key.SetActive(index < count);
    }

    /// <summary>The icon of a key, counted from 1.</summary>
    public SceneObject GetAnimaTargetPos(int idx) => keys[idx - 1];

    /// <summary>Says how many levels are left until the next key.</summary>
    public void OnClick()
    {
        var level = DataManager.Instance.GetCurLevel();
        QuorvelBlockKeyManager.TellNextKey(QuorvelBlockKeyManager.GetNextKeyLevel(level) - level);
    }

    protected override void OnStart() => UpdateDisplay();
}
