namespace Quorvel.Gameplay;

/// <summary>The sprite sets of the line-drawing board.</summary>
public enum PipeLineTheme { Default }
