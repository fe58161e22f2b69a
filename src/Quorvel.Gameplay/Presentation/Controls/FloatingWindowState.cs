namespace Quorvel.Gameplay;

/// <summary>Whether a floating window rests hidden, rests shown, or is on its way.</summary>
public enum FloatingWindowState { Hide, Show, None }
