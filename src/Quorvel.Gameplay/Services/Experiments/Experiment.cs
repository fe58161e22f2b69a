namespace Quorvel.Gameplay;

/// <summary>One A/B experiment: the group the player is in, kept in the preferences. Group 0 takes no part.</summary>
public sealed class Experiment(string key, Type groups)
{
    public string Key => key;

    public IReadOnlyList<string> GroupNames { get; } = Enum.GetNames(groups);

    public int Group
    {
        get => Prefs.Store.GetInt(key);
        set => Prefs.Store.SetInt(key, value);
    }

    public string GroupName => GroupNames.ElementAtOrDefault(Group) ?? GroupNames[0];

    /// <summary>Draws a group other than 0 for a player who has none stored; true when it did.</summary>
    public bool Assign()
    {
        if (Prefs.Store.HasKey(key)) return false;
        Group = Rng.Range(1, GroupNames.Count);
        return true;
    }
}
