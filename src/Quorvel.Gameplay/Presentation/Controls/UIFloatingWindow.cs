/*
 * Slides the panel by tweening the slider's value between minVal and maxVal. Showing and hiding
 * both go through Move, which cancels the running tween and any pending hide, and holds curState
 * at None until the completion callback sets Show or Hide. The blocker is made on arrival and
 * destroyed as soon as hiding begins. The Try methods check curState first, while Show and Hide
 * act at once, even in mid-move.
 */
namespace Quorvel.Gameplay;

/// <summary>A panel that slides in and out with the slider on its object. While it is shown, a tap elsewhere hides it.</summary>
public sealed class UIFloatingWindow : Component
{
    public Button? button;
    public FloatingWindowState defauleState = FloatingWindowState.Hide;

    /// <summary>Seconds that a shown window stays; with 0 or less it stays until it is hidden.</summary>
    public float showTime = 2;

    public float showDura = 0.5f, hideDura = 0.5f;
    public Ease showEase = Ease.Linear, hideEase = Ease.Linear;
    public float minVal, maxVal = 1;

    /// <summary>Puts a blocker behind the shown window, and lifts the window's canvas above it.</summary>
    public bool otherUIBlocker = true;

    /// <summary>Called by <see cref="DefaultBtnClick"/>, by the state in which the button was clicked.</summary>
    public Action? onShowCilck, onHideCilck, onNoneCilck;

    Tween? tweener;
    Routine? showing;
    UIBlocker? blocker;

    public event Action? onShow, onHide, afterShow, afterHide;

    /// <summary>Raised by the next completed move only.</summary>
    public event Action? tempAfterShow, tempAfterHide;

    public Slider slider => field ??= Object.Get<Slider>();
    public FloatingWindowState curState { get; private set; }

    /// <summary>What the toggle button does.</summary>
    public Action BtnClick { get => field ?? DefaultBtnClick; set; }

    public void Show() => ShowAt(maxVal);

    /// <summary>
    /// The value is clamped to 0..1, not to minVal..maxVal, so a window can stop part of the way
    /// out.
    /// </summary>
    public void Show(float value) => ShowAt(Maths.Clamp01(value));

    public void Hide()
    {
        onHide?.Invoke();
        UIBlocker.TryDestory(blocker);
        Move(minVal, hideDura, hideEase, () =>
        {
            Lift(false);
            curState = FloatingWindowState.Hide;
            afterHide?.Invoke();
            RaiseOnce(ref tempAfterHide);
        });
    }

    public void TryShow() => TryShowRes();

    public void TryShow(float value)
    {
        if (curState == FloatingWindowState.Hide) Show(value);
    }

    public void TryShowByRange(float fraction) => TryShow(Maths.Lerp(minVal, maxVal, fraction));

    public bool TryShowRes()
    {
        // A window still in motion counts as not hidden, so the request is refused rather than
        // queued.
        if (curState != FloatingWindowState.Hide) return false;
        Show();
        return true;
    }

    public void TryHide() => TryHideRes();

    public bool TryHideRes()
    {
        // Unlike showing, hiding is accepted in mid-move; Move then cancels the slide under way.
        if (curState == FloatingWindowState.Hide) return false;
        Hide();
        return true;
    }

    public void TryToggle()
    {
        if (curState == FloatingWindowState.Show) Hide();
        else TryShow();
    }

    public void DefaultBtnClick()
    {
        if (TryShowRes())
        {
            onHideCilck?.Invoke();
        }
        else if (curState == FloatingWindowState.Show)
        {
            onShowCilck?.Invoke();
            Hide();
        }
        else
        {
            onNoneCilck?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        button?.Clicked += () => BtnClick();
        Lift(false);
    }

    protected override void OnStart()
    {
        // A tween here means that Show or Hide was called before the start, and the default state
        // must not overwrite that move.
        if (tweener is not null) return;
        var shown = defauleState == FloatingWindowState.Show;
        (curState, slider.Value) = shown ? (FloatingWindowState.Show, maxVal) : (FloatingWindowState.Hide, minVal);
        if (shown) HideLater(0);
    }

    protected override void OnDestroy()
    {
        showing?.Stop();
        UIBlocker.TryDestory(blocker);
    }

    /// <summary>
    /// The field is emptied before the listeners run, so one that subscribes again from inside its
    /// own call is kept for the next move.
    /// </summary>
    static void RaiseOnce(ref Action? listeners) => Interlocked.Exchange(ref listeners, null)?.Invoke();

    void ShowAt(float value)
    {
        Lift(true);
        onShow?.Invoke();
        Move(value, showDura, showEase, () =>
        {
            curState = FloatingWindowState.Show;
            if (otherUIBlocker) UIBlocker.TryGet(ref blocker, Object, Hide);
            afterShow?.Invoke();
            RaiseOnce(ref tempAfterShow);
        });
        // This has to follow Move, which would otherwise stop the very timer that is set here.
        HideLater(showDura);
    }

    void Move(float to, float seconds, Ease ease, Action arrived)
    {
        curState = FloatingWindowState.None;
        tweener?.Kill();
        showing?.Stop();
        tweener = slider.TweenValue(to, seconds).Eased(ease).OnComplete(arrived);
    }

    void HideLater(float moveTime)
    {
        // The time counts from the start of the slide: 2 seconds of rest after a 0.5 second slide
        // make a delay of 2.5.
        if (showTime > 0) showing = MyInvokeManager.Instance?.DelayPlay(Hide, showTime + moveTime);
    }

    void Lift(bool lifted)
    {
        if (otherUIBlocker) Object.Get<Canvas>().OverrideSorting = lifted;
    }
}
