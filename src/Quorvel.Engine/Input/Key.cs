namespace Quorvel.Engine;

/// <summary>The keys the game knows.</summary>
public enum Key { Back, Q, Enter, Backspace }
