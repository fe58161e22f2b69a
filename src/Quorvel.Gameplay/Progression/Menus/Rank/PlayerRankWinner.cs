/*
 * Adds a particle effect to a rank entry; it starts only when idle, and stopping also removes live
 * particles.
 */
namespace Quorvel.Gameplay;

/// <summary>A place on the podium.</summary>
public sealed class PlayerRankWinner : RankEntry
{
    public ParticleSystem par = null!;

    public void StartPar()
    {
        if (!par.IsPlaying) par.Play();
    }

    public void StopPar()
    {
        par.Stop();
        par.Clear();
    }
}
