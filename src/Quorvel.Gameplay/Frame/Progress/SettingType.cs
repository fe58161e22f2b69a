namespace Quorvel.Gameplay;

/// <summary>The player's switches. The names are their keys in the preferences.</summary>
public enum SettingType { Sound, Vibration }
