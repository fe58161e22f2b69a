namespace Quorvel.Gameplay;

/// <summary>Watches a particle system, and reports each birth, each death and the end of its play.</summary>
/// <param name="carrier">Runs the watch, which ends silently when the carrier's object is deactivated.</param>
public sealed class ParSysChecker(Component carrier, ParticleSystem par)
{
    const int FramesToStart = 2;

    readonly HashSet<uint> seen = [];
    Action? OnStartCheck, OnParAdd, OnParStop, OnParKill;
    Routine? watch;

    public ParSysChecker AddOnCheckStartEvent(Action action) => Add(ref OnStartCheck, action);

    public ParSysChecker AddOnParAddEvent(Action action) => Add(ref OnParAdd, action);

    public ParSysChecker AddOnParStopEvent(Action action) => Add(ref OnParStop, action);

    public ParSysChecker AddOnParKillEvent(Action action) => Add(ref OnParKill, action);

    public ParSysChecker StartCheck()
    {
        OnStartCheck?.Invoke();
        seen.Clear();
        StopCheck();
        watch = carrier.StartRoutine(Watch());
        return this;
    }

    public void StopCheck() => watch?.Stop();

    IEnumerator<Wait> Watch()
    {
        for (var waited = 0; waited < FramesToStart && !par.IsPlaying; waited++) yield return Wait.Frame;
        for (var alive = 0; ;)
        {
            // A system stops in the very frame in which its last particles die, and those have arrived too.
            var (born, before) = (CountNewcomers(), alive);
            alive = par.Particles.Length;
            for (var i = 0; i < born; i++) OnParAdd?.Invoke();
            for (var i = 0; i < before + born - alive; i++) OnParKill?.Invoke();
            if (!par.IsPlaying) break;
            yield return Wait.Frame;
        }

        OnParStop?.Invoke();
    }

    int CountNewcomers()
    {
        var known = seen.Count;
        foreach (ref var particle in par.Particles) seen.Add(particle.Seed);
        return seen.Count - known;
    }

    ParSysChecker Add(ref Action? listeners, Action action)
    {
        listeners += action;
        return this;
    }
}
