namespace Quorvel.Gameplay;

/// <summary>A particle system that is replayed at random, and whether it loops for a while each time.</summary>
public sealed record EffectPara(ParticleSystem par, bool delayOverrideEffectLoop = false);
