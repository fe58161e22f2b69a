namespace Quorvel.Gameplay;

/// <summary>Holds the fireworks of a won level. Without a scene that sets them, they are skipped.</summary>
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    const float DefaultDuration = 2;

    public ParticleSystem? leftFirework, rightFirework;

    /// <summary>Plays behind the end dialog.</summary>
    public ParticleSystem? upFirework;

    public SceneObject? cash, firework, confetti;

    /// <summary>Fires the two side fireworks.</summary>
    public void AnswerQuestion()
    {
        EffectPlay(leftFirework);
        EffectPlay(rightFirework);
    }

    /// <summary>Seconds that a board waits for the side fireworks.</summary>
    public float FireworkDuration() => (leftFirework ?? rightFirework)?.Duration ?? DefaultDuration;

    public void EffectPlay(ParticleSystem? effect) => effect?.Play();

    public void EffectStop(ParticleSystem? effect) => effect?.Stop();

    public void EffectClear(ParticleSystem? effect) => effect?.Clear();

    public void FireworkDown() => EffectPlay(upFirework);

    public void CloseFireworkDown()
    {
        EffectStop(upFirework);
        EffectClear(upFirework);
    }

    public void CloseGameOverEffect()
    {
        cash?.SetActive(false);
        firework?.SetActive(false);
        confetti?.SetActive(false);
    }
}
