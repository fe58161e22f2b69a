namespace Quorvel.Gameplay;

/// <summary>The controller of the game scene, with the handlers of the buttons that all modes share.</summary>
public sealed class Game : EntrySceneCtrl
{
    const float startDura = 0.3f;

    static readonly TimeSpan ResetInterval = TimeSpan.FromSeconds(1);
    static readonly PerLaunch<bool> fadesIn = new();

    DateTime lastReset;

    /// <summary>The next game scene fades in from black.</summary>
    public static ref bool duraStart => ref fadesIn.Value;

    public static void PrivacyPolicy() => Toolkit.OpenPrivacyPolicy();

    public static void Vibrate() => ApplicationManager.Vibrate();

    public override void OnESCBtnClick() => DialogManager.Instance.Show(DialogType.Setting);

    public void OnShopBtnClick() => Press(() => DialogManager.Instance.Show(DialogType.Shop));

    public void OnRateBtnClick() => Press(() => DialogManager.Instance.Show(DialogType.Rate));

    public void OnTipsBtnClick() => Press(null);

    public void OnTestTipsBtnClick() => Press(() => GameManager.boardManager?.TestHints());

    public void OnEndBtnClick() => Press(() => GameManager.boardManager?.TestPassDialog());

    public void OnResetLevelBtnClick()
    {
        // Measured either way, so that a clock set back does not lock the button until it has caught up.
        if ((Clock.Now - lastReset).Duration() < ResetInterval) return;
        Press(() =>
        {
            lastReset = Clock.Now;
            GameManager.boardManager?.ReloadLevel();
            ShareClass.resetLevelCount++;
        });
    }

    public void ShowPlayerRank() => Press(PlayerRankDialog.TryOnlyShowRank);

    protected override void OnUncovered()
    {
        if (duraStart) DuraStart();
    }

    void DuraStart()
    {
        duraStart = false;
        var mask = GlobalGameObjManager.GetObj(ShareKey.GameSceneMask).Get<Image>();
        (mask.CatchesTaps, mask.Color) = (true, Color.Black);
        mask.TweenAlpha(0, startDura).OnComplete(() => mask.CatchesTaps = false);
    }
}
