namespace Quorvel.Gameplay;

/// <summary>Pulls the particles of the system on its object to a target: rewards flying to their counter.</summary>
public sealed class ParMove : Component
{
    public SceneObject? target;

    /// <summary>The share of the remaining way covered in each frame.</summary>
    public float speed = 0.1f;

    /// <summary>Paces the pull so that a particle would arrive <see cref="moveExLiftTime"/> seconds after its death.</summary>
    public bool speedByLifeTime;

    public float moveExLiftTime;

    /// <summary>Each particle first flies freely for <see cref="delay"/> seconds.</summary>
    public bool isTest;

    public float delay = -1;

    /// <summary>Takes away a particle's own speed once its free flight is over.</summary>
    public bool autoResetV;

    readonly Dictionary<uint, Phase> phases = [];

    enum Phase { Seen, Waiting, Moving }

    public ParticleSystem par => field ??= Object.Get<ParticleSystem>();

    public void SetTarget(SceneObject? newTarget)
    {
        if (newTarget.IsAlive()) par.Space = target = newTarget;
    }

    /// <summary>A flight that is under way is left alone.</summary>
    public void Play(SceneObject? newTarget = null)
    {
        SetTarget(newTarget);
        if (!par.IsPlaying) par.Play();
    }

    protected override void OnCreate()
    {
        SetTarget(target);
        par.Stopped += phases.Clear;
    }

    protected override void OnDisable() => phases.Clear();

    protected override void OnUpdate()
    {
        if (!target.IsAlive()) return;
        foreach (ref var particle in par.Particles)
        {
            if (isTest && !IsDue(particle.Seed)) continue;
            if (isTest && autoResetV) particle.Velocity = default;
            particle.Position *= 1 - Maths.Clamp01(speedByLifeTime ? Clock.DeltaTime / (particle.Life + moveExLiftTime) : speed);
        }
    }

    bool IsDue(uint seed)
    {
        if (phases.TryAdd(seed, Phase.Seen)) return false;
        if (phases[seed] != Phase.Seen) return phases[seed] == Phase.Moving;
        phases[seed] = delay > 0 ? Phase.Waiting : Phase.Moving;
        if (delay > 0) PullLater(seed);
        return false;
    }

    void PullLater(uint seed) => this.DelayPlay(() =>
    {
        if (phases.ContainsKey(seed)) phases[seed] = Phase.Moving;
    }, delay);
}
