using System.Globalization;

namespace Quorvel.Gameplay;

/// <summary>The start-up: records the install and the launch, starts the services, and waits briefly for an app-open ad.</summary>
public sealed class Splash : Component
{
    const float RemeasureDelay = 0.5f, OpenAdPatience = 5;

    static readonly PerLaunch<Sprite?> lastFrame = new();

    /// <summary>Fills the screen, so its rectangle is the screen in canvas units.</summary>
    public SceneObject bg = null!;

    public LoadScene loadScene = null!;

    /// <summary>The last frame of the splash, which the first scene shows under the app-open ad.</summary>
    public static ref Sprite? endTexture => ref lastFrame.Value;

    protected override void OnCreate()
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = ShareClass.culture;
        if (!Prefs.Store.HasKey(ShareKey.FirstInstall)) Prefs.Store.Batch(RecordInstall);
        AnalyticsManager.RetentionCheck();
        GameData.LastSplashTime = Clock.Now;
    }

    protected override void OnStart()
    {
        // Counted late, so that the choice of the first scene sees only the launches before this one.
        MyInvokeManager.Instance.WaitForEndOfFrame(() => GameData.SplashTime++);
        MyInvokeManager.Instance.DelayPlay(SetScreenSize, RemeasureDelay);
        SetScreenSize();
        TryShowOpenAd();
        AdManager.Instance.Init();
        AdManager.Instance.SetBannerViewState(false);
        GameData.Init();
        loadScene.LoadingStart();
        loadScene.OnSceneJump += () => endTexture = Screen.Capture();
    }

    static void RecordInstall()
    {
        Prefs.Store.SetInt(ShareKey.FirstInstall, 1);
        var isNumber = float.TryParse(App.Current.Device.AppVersion, ShareClass.culture, out var version);
        Prefs.Store.SetFloat(ShareKey.InstallVersion, isNumber ? version : 0);
        GameData.FirstSplashTime = Clock.Now;
        Strategy.FirstInstallInit();
    }

    void SetScreenSize() => ShareClass.screenSize = bg.Size;

    void TryShowOpenAd()
    {
        loadScene.canJump = !AppOpenAdManager.showOpenAd;
        if (loadScene.canJump) return;
        ShareEvent.onOpenAdLoaded += onOpenAdLoaded;
        // From now on, every ad that closes asks for the next one.
        ShareEvent.onOpenAdClose += AppOpenAdManager.Instance.LoadOpenAd;
        loadScene.OnLoadStart += OpenAdMaxWait;
        AppOpenAdManager.Instance.LoadOpenAd();
    }

    void onOpenAdLoaded()
    {
        loadScene.canJump = true;
        ShareEvent.onOpenAdLoaded -= onOpenAdLoaded;
    }

    /// <summary>An ad that is slow to come is not waited for.</summary>
    void OpenAdMaxWait() => this.DelayPlay(MaxWaitCallBack, OpenAdPatience);

    void MaxWaitCallBack() => loadScene.canJump |= !AppOpenAdManager.Instance.isShowingAd;
}
