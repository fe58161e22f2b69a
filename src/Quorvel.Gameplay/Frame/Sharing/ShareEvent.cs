namespace Quorvel.Gameplay;

/// <summary>The game-wide events. A listener adds itself with += and leaves with -=, unless the event says otherwise.</summary>
/// <remarks>
/// Every list belongs to the running launch, which a thread reaches only through its own <see cref="App.Current"/>, so
/// listeners come and go on the game's thread. The three true events still change their lists by compare-and-swap.
/// </remarks>
public static class ShareEvent
{
    static readonly PerLaunch<Action?> interShow = new(), rewardShow = new(), rewardLoaded = new(), rewardFinish = new();
    static readonly PerLaunch<Action?> openAdLoaded = new(), openAdClose = new(), nextOpenAdClose = new();
    static readonly PerLaunch<Action?> pause = new(), resume = new(), nextResume = new();
    static readonly PerLaunch<Action?> music = new(), language = new(), screen = new(), screenLate = new();
    static readonly PerLaunch<Action?> oxygen = new(() => Nothing), hints = new(() => Nothing);
    static readonly PerLaunch<Action<bool>?> pauseChange = new();
    static readonly PerLaunch<Action<Dialog>?> dialogShow = new();

    /// <summary>Replaced by each caller that shows an interstitial.</summary>
    public static ref Action? OnInterShow => ref interShow.Value;

    /// <summary>The grant for a video watched to its end; replaced by each caller that offers one.</summary>
    public static ref Action? OnRewardFinish => ref rewardFinish.Value;

    /// <summary>Runs when the next app-open ad closes, and is then emptied.</summary>
    public static ref Action? tempOnOPenAdClose => ref nextOpenAdClose.Value;

    /// <summary>Runs when the app next resumes, and is then emptied.</summary>
    public static event Action? onAppPause_F_Temp
    {
        add => Swap(ref nextResume.Value, value, Delegate.Combine);
        remove => Swap(ref nextResume.Value, value, Delegate.Remove);
    }

    /// <summary>Holds a listener that does nothing, so it is never empty.</summary>
    public static event Action? OnOxygenUpdate
    {
        add => Swap(ref oxygen.Value, value, Delegate.Combine);
        remove => Swap(ref oxygen.Value, value, Delegate.Remove);
    }

    /// <summary>Holds a listener that does nothing, so it is never empty.</summary>
    public static event Action? OnHintCountChange
    {
        add => Swap(ref hints.Value, value, Delegate.Combine);
        remove => Swap(ref hints.Value, value, Delegate.Remove);
    }

    public static ref Action? OnRewardShow => ref rewardShow.Value;
    public static ref Action? OnRewardLoadSuccess => ref rewardLoaded.Value;
    public static ref Action? onOpenAdLoaded => ref openAdLoaded.Value;
    public static ref Action? onOpenAdClose => ref openAdClose.Value;
    public static ref Action<bool>? onAppPause => ref pauseChange.Value;
    public static ref Action? onAppPause_T => ref pause.Value;
    public static ref Action? onAppPause_F => ref resume.Value;
    public static ref Action? OnMusicSettingChange => ref music.Value;
    public static ref Action? OnLanguageChange => ref language.Value;
    public static ref Action? OnScreenChange => ref screen.Value;
    public static ref Action? OnScreenChangeLate => ref screenLate.Value;
    public static ref Action<Dialog>? OnDialogShow => ref dialogShow.Value;

    public static void InterShow() => OnInterShow?.Invoke();
    public static void RewardShow() => OnRewardShow?.Invoke();
    public static void RewardLoadSuccess() => OnRewardLoadSuccess?.Invoke();
    public static void RewardFinish() => OnRewardFinish?.Invoke();
    public static void OpenAdLoaded() => onOpenAdLoaded?.Invoke();
    public static void OpenAdClose() => Raise(onOpenAdClose, once: ref tempOnOPenAdClose);
    public static void AppPause(bool isPause) => onAppPause?.Invoke(isPause);
    public static void AppPause_T() => onAppPause_T?.Invoke();
    public static void AppPause_F() => Raise(onAppPause_F, once: ref nextResume.Value);
    public static void MusicSettingChange() => OnMusicSettingChange?.Invoke();
    public static void LanguageChange() => OnLanguageChange?.Invoke();
    public static void ScreenChange() => OnScreenChange?.Invoke();
    public static void ScreenChangeLate() => OnScreenChangeLate?.Invoke();
    public static void DialogShow(Dialog dialog) => OnDialogShow?.Invoke(dialog);
    public static void OxygenUpdate() => oxygen.Value!();
    public static void HintCountChange() => hints.Value!();

    /// <summary>Takes the input shield away.</summary>
    public static void UIOpen() => SetShield(false);

    /// <summary>Puts the input shield up.</summary>
    public static void UIClose() => SetShield(true);

    static void SetShield(bool up)
    {
        if (ShareClass.UIShield.IsAlive()) ShareClass.UIShield.SetActive(up);
    }

    static void Nothing() { }

    static void Swap(ref Action? list, Action? listener, Func<Delegate?, Delegate?, Delegate?> change)
    {
        Action? seen;
        do seen = list;
        while (Interlocked.CompareExchange(ref list, (Action?)change(seen, listener), seen) != seen);
    }

    static void Raise(Action? always, ref Action? once)
    {
        try
        {
            always?.Invoke();
            once?.Invoke();
        }
        finally
        {
            once = null;
        }
    }
}
