/*
 * Tests the shared interface controls: the floating window, the blocker behind it, the switch for
 * child objects and the toast. The window tests go through AddWindow and then step the bench to
 * chosen moments of a slide, because the state, the blocking of taps and the listeners depend on
 * how far it has got.
 */
namespace Quorvel.Tests;

public class ControlTests
{
    readonly KitBench bench = new();

    [Fact]
    public void A_shown_window_blocks_what_lies_behind_it_and_hides_on_a_tap_there_or_after_its_time()
    {
        var (behindTaps, insideTaps) = (0, 0);
        var behind = bench.Add(Kit.Button(Tone.Blue, Icon.Gear, () => behindTaps++).At(0, 600));
        var window = AddWindow(Kit.Button(Tone.Blue, Icon.Play, () => insideTaps++).As(out var inside));
        window.Show();
        bench.Seconds(0.6f);
        bench.Tap(inside);
        bench.Tap(behind);
        // The tap outside only starts the hiding: the button behind does not receive it, and the
        // state is None while the window moves.
        Assert.Equal((0, 1, FloatingWindowState.None), (behindTaps, insideTaps, window.curState));
        // Lets the double-click interval pass before the same button is tapped again.
        bench.Seconds(Pressable.DoubleClickSeconds);
        bench.Tap(behind);
        Assert.Equal(1, behindTaps);

        bench.Seconds(0.5f);
        Assert.True(window.TryShowRes());
        // Brackets the automatic hiding: still shown 2.4 s after the request, back at its hidden
        // position by 3.1 s.
        bench.Seconds(2.4f);
        Assert.Equal(FloatingWindowState.Show, window.curState);
        bench.Seconds(0.7f);
        Assert.Equal((FloatingWindowState.Hide, -800), (window.curState, window.Object.AnchoredPosition.Y));
    }

    [Fact]
    public void An_interrupted_show_raises_nothing_and_a_one_shot_listener_runs_once()
    {
        var window = AddWindow();
        var (always, once) = (0, 0);
        window.afterShow += () => always++;
        window.tempAfterShow += () => once++;
        window.Show();
        bench.Seconds(0.25f);
        // A show is already under way, so a further request is refused.
        Assert.False(window.TryShowRes());
        window.TryHide();
        bench.Seconds(0.25f);
        // The hide carries on from where the show had got to, so the slider is part of the way
        // back and has not jumped to either end.
        Assert.Equal(0.25f, window.slider.Value, 0.03f);
        Assert.Equal((0, 0), (always, once));

        for (var i = 0; i < 2; i++)
        {
            window.Show();
            bench.Seconds(0.6f);
        }

        // Two completed shows reach the lasting listener twice. The one-shot listener survived the
        // interrupted show and is dropped after its first call.
        Assert.Equal((2, 1), (always, once));
        Assert.Single(Scenes.FindAll<UIBlocker>());
    }

    [Fact]
    public void A_blocker_slot_is_filled_once_and_again_after_its_blocker_is_destroyed()
    {
        UIBlocker? slot = null;
        Assert.True(UIBlocker.TryGet(ref slot, bench.Canvas));
        Assert.False(UIBlocker.TryGet(ref slot, bench.Canvas));
        UIBlocker.TryDestory(slot);
        // The slot is passed by value to TryDestory, so it still refers to the destroyed blocker,
        // and TryGet has to treat that as empty.
        Assert.True(UIBlocker.TryGet(ref slot, bench.Canvas));
        Assert.Throws<InvalidOperationException>(() => UIBlocker.GetUIBlocker(Camera.Main.Object));
    }

    [Fact]
    public void Children_are_switched_singly_or_from_the_first()
    {
        var control = bench.Add(new ChildrenGameObjsActiveControl());
        control.Object.Holding(new("a"), new("b"), new("c"));
        string Shown() => string.Concat(control.Object.Children.Where(child => child.ActiveSelf).Select(child => child.Name));

        control.OnlySetActiveTrue(1);
        // The second argument is a count. Four is more than the three children, so nothing changes
        // and only "b" stays on.
        control.SetActive(true, 4);
        Assert.Equal(("b", control[1], 1), (Shown(), control.FirstActive(out var index), index));
        // An index of -1 switches every child off.
        control.OnlySetActiveTrue(-1);
        Assert.Equal((null, -1), (control.FirstActive(out index), index));
        control.SetActive(true, 2);
        Assert.Equal("ab", Shown());
    }

    [Fact]
    public void The_toast_grows_with_its_text_and_fades_away()
    {
        var toast = Assets.Instantiate("Prefabs/Dialog/TextPrompt", bench.Canvas).Get<TextPrompt>();
        toast.Play("One\nTwo");
        bench.Seconds(1);
        Assert.Equal(toast.text.PreferredSize.Y * 1.4f, toast.Object.Size.Y, 0.01f);
        Assert.Equal(1, toast.Object.Get<CanvasGroup>().Alpha);
        // Three seconds after it appeared, the toast must be fully transparent.
        bench.Seconds(2);
        Assert.Equal(0, toast.Object.Get<CanvasGroup>().Alpha);
    }

    UIFloatingWindow AddWindow(SceneObject? content = null)
    {
        var window = new UIFloatingWindow();
        bench.Add(Kit.FloatingWindow(window, Kit.Panel(600, 300).Holding(content), new(0, -800), Vector2.Zero, 10));
        // Runs one frame so that the window is set up before a test calls it.
        bench.Frames(1);
        return window;
    }
}
