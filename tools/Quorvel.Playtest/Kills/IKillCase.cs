namespace Quorvel.Playtest;

/// <summary>A run of changes that a game makes until it is killed, and what its files may hold afterwards.</summary>
public interface IKillCase
{
    /// <summary>Readies a fresh data folder, before the first change.</summary>
    void Begin();

    /// <summary>Makes the change that follows the first <paramref name="done"/>.</summary>
    void MakeChange(int done);

    /// <summary>Returns how many changes the files hold, when the game had confirmed <paramref name="confirmed"/>.</summary>
    /// <param name="kills">The kills on this folder so far, this one included.</param>
    /// <exception cref="PlayFailure">The files hold what no run of whole changes leads to.</exception>
    int Check(int confirmed, int kills);
}
