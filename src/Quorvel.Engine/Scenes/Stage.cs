/*
 * Runs a stage's frame in three calls: BeginFrame sets the clock, RunFrame takes components,
 * routines and tweens through a fixed order of steps, and EndFrame resumes frame-end routines and
 * clears away what is finished. Components come in through Enlist, which feeds the start queue and
 * the step lists. Doomed trees wait in a queue for FinishDestruction.
 */
namespace Quorvel.Engine;

/// <summary>A tree of live objects with its own clock, and the order in which a frame visits them.</summary>
public sealed class Stage
{
    /// <summary>
    /// Run uses the step's value as the index, so the values of FrameStep must count up from 0
    /// without gaps.
    /// </summary>
    readonly StepList[] stepLists = [.. Enum.GetValues<FrameStep>().Select(step => new StepList(step))];
    readonly Queue<Component> starting = [];
    readonly Queue<SceneObject> doomed = [];
    Camera? camera;

    internal Stage() => Root = new SceneObject(this);

    /// <summary>The camera that draws this stage. A scene without one gets a flat view that is 19.2 units high.</summary>
    public Camera Camera
    {
        // Reading this can add an object to the stage, when there is no live camera.
        get => camera.IsAlive() ? camera : camera = Add(new SceneObject("Camera").At(0, 0, -20).With(new Camera())).Get<Camera>();
        internal set => camera = value;
    }

    public IReadOnlyList<SceneObject> Objects => Root.Children;

    internal SceneObject Root { get; }
    internal List<Routine> Routines { get; } = [];
    internal List<Tween> Tweens { get; } = [];
    internal List<Canvas> Canvases { get; } = [];
    internal int Frame { get; private set; }
    internal double Time { get; private set; }
    internal double UnscaledTime { get; private set; }
    internal float DeltaTime { get; private set; }
    internal float UnscaledDeltaTime { get; private set; }
    internal float TimeScale { get; set; } = 1;

    /// <summary>Puts a finished tree at the top of the stage, which runs its creation steps.</summary>
    public SceneObject Add(SceneObject tree) => Root.AddChild(tree);

    /// <summary>Every component of a type on an active object, in hierarchy order.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Root.AllInChildren<T>();

    internal void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledTime += UnscaledDeltaTime = seconds;
        // With a scale of 0.5, a frame of 0.02 seconds moves Time by 0.01; a scale of 0 stops it
        // while UnscaledTime goes on.
        Time += DeltaTime = seconds * TimeScale;
        FitCanvases();
    }

    internal void RunFrame()
    {
        RunStarts();
        Run(FrameStep.Update);
        ResumeRoutines(atFrameEnd: false);
        // The count is taken first, so a tween added by a step waits for the next frame.
        for (int i = 0, count = Tweens.Count; i < count; i++) Tweens[i].Step(DeltaTime);
        // Components enlisted since the first call start here, or the steps below would pass over
        // them.
        RunStarts();
        Run(FrameStep.Animate);
        Run(FrameStep.Simulate);
        Run(FrameStep.LateUpdate);
        // The steps above may have moved the camera, and Layout needs canvases that fit it.
        FitCanvases();
        Run(FrameStep.Layout);
    }

    internal void EndFrame()
    {
        ResumeRoutines(atFrameEnd: true);
        FinishDestruction();
        Routines.RemoveAll(static routine => !routine.IsRunning);
        Tweens.RemoveAll(static tween => !tween.IsListed);
    }

    internal void Enlist(Component component)
    {
        if (!component.HasStarted) starting.Enqueue(component);
        foreach (var list in stepLists) list.Add(component);
    }

    internal void Doom(SceneObject tree) => doomed.Enqueue(tree);

    internal void FinishDestruction()
    {
        while (doomed.TryDequeue(out var tree)) tree.FinishDestruction();
    }

    internal void Broadcast(Action<Component> notice)
    {
        // The list is a copy, so a notice may change the tree; IsActive is checked as each
        // component's turn comes.
        foreach (var component in FindAll<Component>().ToList().Where(component => component.IsActive)) Log.Guard(component, notice);
    }

    internal void FitCanvases()
    {
        for (var i = 0; i < Canvases.Count; i++) Canvases[i].FitTo(Camera);
    }

    void Run(FrameStep step) => stepLists[(int)step].Run();

    void RunStarts()
    {
        while (starting.TryDequeue(out var component)) component.StartOnce();
    }

    void ResumeRoutines(bool atFrameEnd)
    {
        for (int i = 0, count = Routines.Count; i < count; i++) Routines[i].Resume(atFrameEnd);
    }
}
