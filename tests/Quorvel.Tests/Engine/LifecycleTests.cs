/*
 * Pins down when the engine calls components, swaps scenes, resumes routines and deals with a
 * callback that throws. Tracer notes each callback in the shared list of steps, under the name
 * given to Traced. Expect compares the whole list and then empties it, so each call covers only
 * what happened since the one before. Time passes only through the bench's frames, of 0.02 s each.
 */
namespace Quorvel.Tests;

public class LifecycleTests
{
    readonly List<string> steps = [];

    [Fact]
    public void StepsComeInOrderAndAnInactiveChildIsCreatedWhenItFirstWakes()
    {
        var bench = new EngineBench();
        var tree = Traced("a").Holding(Traced("b").Inactive().As(out var child));
        Assert.Empty(steps);

        Scenes.Add(tree);
        bench.Frames(1);
        Expect("a create, a enable, a start, a update, a late");

        child.SetActive(true);
        // The frame below runs under the pause and none follows it, so the woken child is created
        // and enabled but has no start or update.
        bench.App.SetPaused(this, true);
        bench.Frames(1);
        bench.App.SetPaused(this, false);
        Expect("b create, b enable, a pause True, b pause True, a pause False, b pause False");

        // Destroy disables the tree at once, parent first, and its components count as dead from
        // then on. Their OnDestroy comes only with the next frame.
        tree.Destroy();
        Assert.False(child.Get<Tracer>().IsAlive());
        Expect("a disable, b disable");
        bench.Frames(1);
        Expect("a destroy, b destroy");
    }

    [Fact]
    public void AHeldSceneWaitsAndOnlyMarkedObjectsSurviveIt()
    {
        var bench = new EngineBench(content: catalog => catalog.AddScene("Next", () => [Traced("new")]));
        var (kept, lost) = (Scenes.Add(new("kept") { SurvivesSceneChange = true }), Scenes.Add(Traced("old")));
        var load = Scenes.Load("Next", held: true);
        // More frames than a load needs, to show that a held one stops at 0.9 and leaves the old
        // scene active.
        bench.Frames(5);
        Assert.Equal(("Empty", 0.9f), (Scenes.ActiveName, load.Progress));

        // Drops what the old object noted during the wait, so that only the swap is compared.
        steps.Clear();
        load.AllowActivation = true;
        bench.Frames(1);
        Expect("old disable, old destroy, new create, new enable, new start, new update, new late");
        Assert.Equal((true, true, false), (load.IsDone, kept.IsAlive(), lost.IsAlive()));
    }

    [Fact]
    public void ARoutineStartsAtOnceFollowsScaledTimeAndEndsWithItsObject()
    {
        var bench = new EngineBench();
        var (owner, start, open) = (Scenes.Add(new("owner")).Add(new CanvasScaler()), Clock.Frame, false);
        IEnumerator<Wait> Story()
        {
            // The first wait is over at once, within StartRoutine. Two frames later the second
            // ends, and the end of that same frame ends the third, hence "2, 2".
            Wait[] waits = [Wait.Frames(0), Wait.Frames(2), Wait.EndOfFrame, Wait.Seconds(0.1f), Wait.Until(() => open), Wait.Frame];
            foreach (var wait in waits)
            {
                yield return wait;
                steps.Add($"{Clock.Frame - start}");
            }
        }

        owner.StartRoutine(Story());
        Expect("0");
        // Waits counted in frames go on while time stands still, but Seconds(0.1f) does not. It
        // gets its five frames of 0.02 s only after frame 10, and so ends at 15.
        Clock.TimeScale = 0;
        bench.Frames(10);
        Clock.TimeScale = 1;
        bench.Frames(10);
        open = true;
        bench.Frames(1);
        // The routine is now in its last wait. Switching its object off ends it for good, so
        // switching it on again adds no step after 21.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        bench.Frames(3);
        Expect("2, 2, 15, 21");
    }

    [Fact]
    public void AFaultInOneCallbackIsLoggedAndTheFrameGoesOn()
    {
        var bench = new EngineBench();
        // Both callbacks fall due together, so the second runs only if the fault in the first is
        // contained.
        Tween.After(null, 0, () => throw new InvalidOperationException("broken"));
        Tween.After(null, 0, () => steps.Add("next"));
        bench.Frames(2);
        Assert.Contains("broken", Assert.Single(bench.Log));
        Expect("next");
    }

    SceneObject Traced(string name) => new SceneObject(name).With(new Tracer(step => steps.Add($"{name} {step}")));

    void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(", ", steps));
        steps.Clear();
    }

    sealed class Tracer(Action<string> note) : Component
    {
        protected override void OnCreate() => note("create");
        protected override void OnEnable() => note("enable");
        protected override void OnStart() => note("start");
        protected override void OnUpdate() => note("update");
        protected override void OnLateUpdate() => note("late");
        protected override void OnPause(bool paused) => note($"pause {paused}");
        protected override void OnDisable() => note("disable");
        protected override void OnDestroy() => note("destroy");
    }
}
