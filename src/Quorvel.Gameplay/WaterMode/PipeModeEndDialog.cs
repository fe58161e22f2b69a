namespace Quorvel.Gameplay;

/// <summary>Ends a water-flow level: with stars and coins after a win, with an offer of more moves after a defeat.</summary>
public sealed class PipeModeEndDialog : Dialog
{
    const int CoinsPerStar = 3, MostStars = 4;

    /// <summary>The game screen's coin counter, which counts the coins in with the dialog's own.</summary>
    public const string ScreenCounterName = "PipeModeCoins";

    public SceneObject successUI = null!, defeatUI = null!;

    /// <summary>The two looks of the continue button.</summary>
    public SceneObject continueCoin = null!, continueAD = null!;

    /// <summary>The stars.</summary>
    public ChildrenGameObjsActiveControl childrenCtrl = null!;

    /// <summary>Flies one coin for each coin won, and the counter counts each one in.</summary>
    public MoveCoin coinPar = null!;

    public CoinNum coin = null!;
    public Label rewardCoinNumText = null!;
    public ParticleSystem particle = null!;

    /// <summary>Asks for more moves, and closes the dialog if they are granted. Until then it may be tried again.</summary>
    public Action<Dialog>? TempContinueCallBack;

    UIBlocker? blocker;

    CoinCount won;
    int arrivedCoins;

    public int starCount { get; private set; }

    public void SetLevelPassState(bool win)
    {
        successUI.SetActive(win);
        defeatUI.SetActive(!win);
        continueCoin.SetActive(DataManager.Instance.GetCoin() >= PipeModeBoardManager.ContinuePrice);
        continueAD.SetActive(!continueCoin.ActiveSelf);
    }

    public void SetSucStar(int stars)
    {
        starCount = Math.Clamp(stars, 1, MostStars);
        childrenCtrl.SetAllObjActive(false);
        childrenCtrl.SetActive(true, Math.Min(starCount, childrenCtrl.Object.Children.Count));
        rewardCoinNumText.Text = $"+{starCount * CoinsPerStar}";
    }

    /// <summary>The win's animation calls this as the stars come in.</summary>
    public void Celebrate()
    {
        particle.Play();
        EffectManager.Instance.AnswerQuestion();
        AudioManager.Instance?.PlayAudio(AudioType.End);
    }

    public void AddTempContinueCallBack(Action<Dialog> callback) => TempContinueCallBack = callback;

    public void OnNextBtn()
    {
        if (!UIBlocker.TryGet(ref blocker, Object)) return;
        StopCounters(true);
        var reward = starCount * CoinsPerStar;
        (won, arrivedCoins) = (CoinCount.Credit(reward), 0);
        AudioManager.Instance?.PlayAudio(AudioType.Coin);
        coinPar.Play(reward, coinVal: 1);
    }

    public void OnSucReloadBtn() => Replay();

    public void OnDefeatReloadBtn()
    {
        if (GameData.GetLevel(GameMode.Plumber) > PipeModeBoardManager.LastAdFreeLevel) AdManager.Instance.TryShowInterstitial();
        Replay();
    }

    public void OnContinueBtn() => TempContinueCallBack?.Invoke(this);

    public override void Hide()
    {
        TempContinueCallBack = null;
        base.Hide();
    }

    public override void ResponseESC() { }

    protected override void OnCreate()
    {
        type = DialogType.PipeModeEnd;
        coinPar.AddCoin = value =>
        {
            var shown = won.After(arrivedCoins += value);
            foreach (var counter in Counters) counter.ShowText(shown);
        };
        coinPar.AddStopEventListener(OnParEnd);
    }

    // Behind the dialog the screen's counter would otherwise show the new balance before the first coin has arrived.
    IEnumerable<CoinNum> Counters => GlobalGameObjManager.GetComponent<CoinNum>(ScreenCounterName) is { } screen ? [coin, screen] : [coin];

    void StopCounters(bool stop)
    {
        foreach (var counter in Counters) counter.isStop = stop;
    }

    void OnParEnd()
    {
        StopCounters(false);
        Hide();
        UIBlocker.TryDestory(blocker);
        GameManager.boardManager?.NextLevel();
    }

    void Replay()
    {
        Hide();
        GameManager.boardManager?.ReloadLevel();
    }
}
