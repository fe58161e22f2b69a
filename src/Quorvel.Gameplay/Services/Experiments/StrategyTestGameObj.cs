namespace Quorvel.Gameplay;

/// <summary>For test builds: keeps its object only for players in certain groups of an experiment.</summary>
public sealed class StrategyTestGameObj : Component
{
    public string playerPrefsKey = "";
    public int[] showTypes = [];
    public bool desotryOverrideSetActive;

    protected override void OnCreate()
    {
        if (playerPrefsKey == "") Log.Error("Key Can't Be Null");
        else if (showTypes.Contains(Prefs.Store.GetInt(playerPrefsKey))) return;
        else if (desotryOverrideSetActive) Object.Destroy();
        else Object.SetActive(false);
    }
}
