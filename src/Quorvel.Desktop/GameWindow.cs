namespace Quorvel.Desktop;

/// <summary>The game window.</summary>
public sealed class GameWindow;
