/*
 * Plays tweens, sequences, clips and animators on an EngineBench and compares values and callbacks
 * after a known number of frames. A frame is 0.02 s, so five make 0.1 s, and most durations here
 * are multiples of that. Callbacks write to the shared list of calls, which shows their order as
 * well as their number. xUnit makes a new instance for each test, so the bench and the list start
 * afresh.
 */
namespace Quorvel.Tests;

public class TweenTests
{
    readonly EngineBench bench = new();
    readonly List<string> calls = [];

    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Steps may go backwards, which lets an easing overshoot, but none may exceed 0.05 in
            // a thousandth of the time.
            for (var i = 0; i < 1000; i++) Assert.InRange(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f), -0.05f, 0.05f);
            Assert.Equal((0, 1), (ease.Evaluate(0), ease.Evaluate(1)));
        }
    }

    [Theory]
    [InlineData(LoopType.Yoyo, new float[] { 10, 30, 30, 30, 10, 0 }, 1)]
    [InlineData(LoopType.Restart, new float[] { 10, 30, 0, 10, 30, 30 }, 2)]
    public void ASequenceLoopsItsPartsAndItsPause(LoopType type, float[] places, int marks)
    {
        var dot = Scenes.Add(new("dot"));
        // One round lasts 0.3 s, or 15 frames, and is sampled every five: 10, 30, then 30 through
        // the pause. Yoyo runs the second round backwards as 30, 10, 0 and does not call the mark
        // again, while Restart plays it forwards and marks twice.
        new Sequence(dot).Append(dot.TweenLocalPosition(new(10, 0, 0), 0.1f)).Append(dot.TweenLocalPosition(new(30, 0, 0), 0.1f))
            .AppendCallback(() => calls.Add("mark")).AppendInterval(0.1f).Looped(2, type).OnComplete(() => calls.Add("end"));
        foreach (var place in places)
        {
            bench.Frames(5);
            // This sample falls just where one round ends and the next begins, so the dot may be
            // at either end.
            if (type == LoopType.Restart && place == 0) Assert.True(dot.LocalPosition.X is < 0.01f or 30);
            else Assert.Equal(place, dot.LocalPosition.X, 0.01f);
        }
        Assert.Equal([.. Enumerable.Repeat("mark", marks), "end"], calls);
    }

    [Theory]
    [InlineData(false, 1.5f, "kill")]
    [InlineData(true, 2, "complete kill")]
    public void KillingByTargetLeavesOtherTargetsRunning(bool complete, float scale, string expected)
    {
        var dot = Scenes.Add(new SceneObject("dot").With(new Image(), out var image));
        dot.TweenScale(2, 0.2f).Eased(Ease.Linear).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        image.TweenAlpha(0, 0.2f);
        bench.Frames(5);
        // Half of the 0.2 s has gone, so the scale is 1.5. A plain kill leaves it there, and a
        // completing one takes it to 2 and calls complete before kill. The fade belongs to the
        // image, not to the dot, and runs on to 0.
        dot.KillTweens(complete);
        bench.Frames(10);
        Assert.Equal(scale, dot.Scale, 0.001f);
        Assert.Equal((0, expected), (image.Alpha, string.Join(' ', calls)));
    }

    [Fact]
    public void APathIsTravelledEvenlyAndShakesEndWhereTheyBegan()
    {
        var (walker, shaker) = (Scenes.Add(new("walker")), Scenes.Add(new SceneObject("shaker").At(5, 5)));
        // The path is 1 + 3 = 4 units long. Halfway through the time 2 are covered, one along x
        // and one up, so the walker is at (1, 1) and faces 90 degrees.
        walker.TweenPath([new(1, 0, 0), new(1, 3, 0)], 0.4f, pathMode: PathMode.TopDown2D).Eased(Ease.Linear);
        shaker.Shake(0.4f, 10);
        bench.Frames(10);
        KitBench.AssertNear(new(1, 1, 0), walker.Position);
        Assert.Equal(90, walker.Angle, 0.01f);

        // Begins while the first shake still has the object out of place, and must not take that
        // place for its home.
        shaker.Shake(0.4f, 10);
        bench.Frames(25);
        KitBench.AssertNear(new(5, 5, 0), shaker.Position);
    }

    [Fact]
    public void ClipsRaiseTheirEventsAndAnimatorsFollowTheirFlags()
    {
        // The event sits at the clip's very end, so each call stands for one full run.
        Clip Marked(string name, bool loop = false) => new Clip(name, 0.1f, loop).Event(0.1f, () => calls.Add(name));
        var animator = new Animator(Marked("bud"), Marked("open"), Marked("sway", loop: true)).When("wet", true, "bud", "open")
            .Then("open", "sway");
        Scenes.Add(new SceneObject("flower").With(animator));
        bench.Frames(20);
        animator.SetBool("wet", true);
        // The bud has played once by now, in the 0.4 s before the flag. These 0.36 s hold three
        // runs of 0.1 s: open once and sway twice.
        bench.Frames(18);
        Assert.Equal(["bud", "open", "sway", "sway"], calls);
    }

    [Theory]
    [InlineData(RotateMode.Fast, 10, 0, 10)]
    [InlineData(RotateMode.FastBeyond360, 10, 180, 10)]
    [InlineData(RotateMode.WorldAxisAdd, 90, 395, 440)]
    [InlineData(RotateMode.LocalAxisAdd, 720, 710, 1070)]
    public void ATurnGoesTheWayItsModeSays(RotateMode mode, float value, float halfway, float end)
    {
        var dial = Scenes.Add(new SceneObject("dial") { LocalAngles = new(0, 0, 350) });
        // From 350, Fast takes the short way of 20 degrees through 0, and FastBeyond360 goes back
        // 340, through 180. The adding modes count on from 350 without wrapping: 350 + 45 = 395
        // halfway, then 440.
        dial.TweenLocalAngles(new(0, 0, value), 0.2f, mode).Eased(Ease.Linear);
        bench.Frames(5);
        Assert.Equal(halfway, dial.LocalAngles.Z, 0.01f);
        bench.Frames(6);
        Assert.Equal(end, dial.LocalAngles.Z, 0.01f);
    }

    [Fact]
    public void AnAddedTurnIsAboutTheWorldsAxesOrTheObjectsOwn()
    {
        var (world, own) = (Scenes.Add(new SceneObject("world") { LocalAngles = new(90, 0, 0) }),
            Scenes.Add(new SceneObject("own") { LocalAngles = new(90, 0, 0) }));
        // Both objects start with the same angles, so one direction serves for both. A turn about
        // the object's own z axis leaves it unchanged, and a quarter turn about the world's takes
        // (x, y) to (-y, x).
        var facing = world.Forward;
        world.TweenWorldAngles(new(0, 0, 90), 0.1f, RotateMode.WorldAxisAdd);
        own.TweenWorldAngles(new(0, 0, 90), 0.1f, RotateMode.LocalAxisAdd);
        bench.Frames(8);
        KitBench.AssertNear(facing, own.Forward);
        KitBench.AssertNear(new(-facing.Y, facing.X, 0), world.Forward);
    }
}
