namespace Quorvel.Gameplay;

/// <summary>For test builds: shows the player's group in an experiment, and stores the one that is picked.</summary>
public sealed class StrategyTestDropdown(string playerPrefsKey, Dropdown dropdown) : Component
{
    protected override void OnStart()
    {
        if (playerPrefsKey == "")
        {
            Log.Error("Key Can't Be Null");
            return;
        }

        dropdown.Value = Prefs.Store.GetInt(playerPrefsKey);
        dropdown.Changed += group => Prefs.Store.SetInt(playerPrefsKey, group);
    }
}
