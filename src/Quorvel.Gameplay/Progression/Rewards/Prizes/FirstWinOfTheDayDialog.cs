namespace Quorvel.Gameplay;

/// <summary>Offers a prize for a video after the first win of each day, from the second day on.</summary>
public sealed class FirstWinOfTheDayDialog : Dialog
{
    const string LastShowKey = "LastWinWindowShow";

    public PrizeShowcase prize = null!;
    public Label coin = null!;

    UIBlocker? blocker;

    static DateTime lastShow
    {
        get => Prefs.Store.FindDate(LastShowKey) ?? DateTime.MinValue;
        set => Prefs.Store.SetDate(LastShowKey, value);
    }

    /// <summary>Asking uses the day up, whether or not the prize is taken.</summary>
    public static void TryShowRewardDialog()
    {
        var now = Clock.Now;
        if (now.Date <= lastShow.Date || now.Date <= GameData.FirstSplashTime.Date) return;
        DialogManager.Instance.Show(DialogType.FirstWinOfTheDay);
        lastShow = now;
    }

    public override void Show()
    {
        PopIn(() => UIBlocker.TryDestory(blocker));
        UpdateCoinText();
        UIBlocker.TryGet(ref blocker, Object);
        prize.ShowRewardItem();
    }

    public override void Hide()
    {
        if (IsClosing) return;
        PopOut();
        UIBlocker.TryGet(ref blocker, Object);
    }

    public void OnGetRewardBtnClick() => HelpsFunction.TryShowRewardAD(() => prize.Grant(Hide));

    public void UpdateCoinText() => coin.Text = $"{DataManager.Instance.GetCoin()}";

    protected override void OnDisable() => UIBlocker.TryDestory(blocker);
}
