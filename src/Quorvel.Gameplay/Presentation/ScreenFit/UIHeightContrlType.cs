namespace Quorvel.Gameplay;

/// <summary>The edge of a panel that moves when its height changes; with none, it changes about its pivot.</summary>
public enum UIHeightContrlType { Top, Bottom, None }
