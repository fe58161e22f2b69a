namespace Quorvel.Gameplay;

/// <summary>Why the app is about to be paused.</summary>
public enum PauseType { Ad, User, Rate }
