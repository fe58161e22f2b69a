namespace Quorvel.Gameplay;

/// <summary>Runs from the first home or game scene on: passes on what the ads report, routes the back key, and handles pauses.</summary>
public sealed partial class ApplicationManager : MonoSingleton<ApplicationManager>
{
    public const string ScreenshotFile = "ScreeShot.jpg";

    public static void EnsureRunning() => _ = Instance;

    public static void Vibrate()
    {
        if (ShareClass.vibration) Screen.Nudge();
    }

    protected override void OnUpdate()
    {
        PumpAds();
        if (Keyboard.WasPressed(Key.Q) && Screen.CaptureJpeg() is { } picture)
            FileManager.Instance.PersistentWrite(ScreenshotFile, picture);
        if (Keyboard.WasPressed(Key.Back) && !ShareClass.closeIO) RouteBackKey();
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"Paused: {paused}");
        ShareEvent.AppPause(paused);
        if (paused) Pause();
        else Resume();
    }

    static void PumpAds()
    {
        if (Take(ref AdManager.rewardFinish)) ShareEvent.RewardFinish();
        if (Take(ref AdManager.interShow)) ShareEvent.InterShow();
        if (Take(ref AdManager.rewardLoaded)) ShareEvent.RewardLoadSuccess();
        if (Take(ref AppOpenAdManager.closeBtnClick)) ShareEvent.OpenAdClose();
    }

    static bool Take(ref bool flag) => Interlocked.Exchange(ref flag, false);

    // The loading scene has neither a dialog manager nor a controller, and must not be given one here.
    static void RouteBackKey()
    {
        if (DialogManager.Existing?.OnESCBtnClick() != true) SceneManager.OnESCBtnClick();
    }

    static void Pause()
    {
        ShareEvent.AppPause_T();
        GameData.pauseTime = Clock.Now;
    }

    static void Resume()
    {
        ShareEvent.AppPause_F();
        var wasLong = (Clock.Now - GameData.pauseTime).TotalSeconds >= AppOpenAdManager.pauseShowTime;
        if (AdManager.pauseType == PauseType.User && wasLong) AppOpenAdManager.Instance.TryShowOpenAd();
        AdManager.pauseType = PauseType.User;
    }
}
