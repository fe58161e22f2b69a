namespace Quorvel.Playtest;

/// <summary>The game threw, or did not do what a player was waiting for.</summary>
public sealed class PlayFailure(string message) : Exception(message);
