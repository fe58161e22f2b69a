namespace Quorvel.Gameplay;

/// <summary>The four puzzles: classic, line drawing, sliding and water flow.</summary>
public enum GameMode { Quorvel, PipeLine, Moving, Plumber }
