namespace Quorvel.Playtest;

/// <summary>Knows how to win the levels of one mode with the pointer.</summary>
public interface IAutoPlayer
{
    GameMode Mode { get; }

    /// <summary>
    /// Waits until the level that is up takes input, then plays until the game declares it won.
    /// Throws a <see cref="PlayFailure"/> when it cannot.
    /// </summary>
    void Win(Playing game);
}
