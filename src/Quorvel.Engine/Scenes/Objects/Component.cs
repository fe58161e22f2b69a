namespace Quorvel.Engine;

/// <summary>A piece of behaviour on a scene object. Override the steps it needs.</summary>
public abstract class Component : IMortal
{
    bool created;
    List<Routine>? routines;

    /// <summary>The object this component is on, which is also its transform and its rectangle.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null) Sync();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed => removed || Object is { IsDestroyed: true };

    internal bool HasStarted { get; private set; }
    internal int ListedSteps;
    bool removed;

    /// <summary>Within a tree that becomes active, lower numbers are created first; equal ones go in hierarchy order.</summary>
    protected internal virtual int CreationOrder => 0;

    /// <summary>Runs the first step at once. On an inactive object nothing runs, and the result is null.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (!Object.ActiveInHierarchy || removed) return null;
        var routine = new Routine(this, Object.Stage!, steps);
        (routines ??= []).RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        Object.Stage!.Routines.Add(routine);
        routine.Resume(atFrameEnd: false);
        return routine;
    }

    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Takes this component alone off its object.</summary>
    public void Remove()
    {
        if (IsDestroyed) return;
        removed = true;
        Sync();
        StopRoutines();
        Object.Detach(this);
        NotifyDestroyed();
    }

    /// <summary>Once, when the object first becomes active and its whole tree stands.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which the object was destroyed, if it had ever been created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    private protected virtual void OnAnimate() { }

    private protected virtual void OnSimulate() { }

    private protected virtual void OnLayout() { }

    internal static Action<Component> Runner(FrameStep step) => step switch
    {
        FrameStep.Update => static component => component.OnUpdate(),
        FrameStep.Animate => static component => component.OnAnimate(),
        FrameStep.Simulate => static component => component.OnSimulate(),
        FrameStep.LateUpdate => static component => component.OnLateUpdate(),
        _ => static component => component.OnLayout(),
    };

    /// <summary>Runs whichever of the creation, enable and disable steps the present state calls for.</summary>
    internal void Sync()
    {
        if (!created && Object.ActiveInHierarchy && !removed)
        {
            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }
        if (!Object.ActiveInHierarchy) StopRoutines();
        if (IsActive == (Enabled && Object.ActiveInHierarchy && !removed)) return;
        IsActive = !IsActive;
        if (IsActive) Object.Stage!.Enlist(this);
        Log.Guard(this, IsActive ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsActive) return;
        HasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void NotifyDestroyed()
    {
        if (created) Log.Guard(this, static component => component.OnDestroy());
        created = false;
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyQuit() => OnQuit();
}
