namespace Quorvel.Gameplay;

/// <summary>What the two scenes that can follow the splash have in common: the app-open ad, the banner and the settings button.</summary>
public abstract class EntrySceneCtrl : SceneCtrl
{
    public void OnSettingBtnClick() => Press(() => DialogManager.Instance.Show(DialogType.Setting));

    protected override void OnCreate()
    {
        var mask = GlobalGameObjManager.GetObj(ShareKey.OpenAdMask);
        if (!AppOpenAdManager.joinGameOpenAdShow && AppOpenAdManager.Instance.TryShowOpenAd())
        {
            FreezeUnderAd(mask);
        }
        else
        {
            mask.Destroy();
            OnUncovered();
        }

        AppOpenAdManager.joinGameOpenAdShow = true;
    }

    protected override void OnStart()
    {
        ApplicationManager.EnsureRunning();
        AdManager.Instance.SetBannerViewState(true);
    }

    /// <summary>The scene begins in plain view, with no app-open ad over it.</summary>
    protected virtual void OnUncovered() { }

    /// <summary>Does a button's work with its click, unless the game is playing a sequence.</summary>
    protected static void Press(Action? work)
    {
        if (ShareClass.closeIO) return;
        work?.Invoke();
        AudioManager.Instance?.PlayAudio(AudioType.UIClick);
    }

    // The player seems to be still on the splash until the ad closes.
    static void FreezeUnderAd(SceneObject mask)
    {
        Clock.TimeScale = 0;
        mask.Get<Image>().Sprite = Splash.endTexture is { } still ? HelpsFunction.CreateSprite(still) : null;
        mask.Scale = 1;
        ShareEvent.tempOnOPenAdClose += () =>
        {
            mask.Destroy();
            Clock.TimeScale = 1;
        };
    }
}
