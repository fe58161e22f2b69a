namespace Quorvel.Gameplay;

/// <summary>
/// Ends a level of the classic, line-drawing and sliding modes: key boxes when they are due, the growing flower, and the
/// choice between the free reward and a larger one for a video. Closing it starts the next level.
/// </summary>
public sealed class EndDialog : Dialog
{
    public NextBtn nextBtn = null!;
    public EndDialogRewardBtn rewardBtn = null!;
    public Label coin = null!, victoryText = null!;
    public CumulativeReward cumulativeReward = null!;
    public BlockKeyRewardDialog keyRewardDialog = null!;

    /// <summary>Glows behind the key boxes while they are open.</summary>
    public ParticleSystem lightPoint = null!;

    /// <summary>Stands in for the reward while the dialog is built; the growing flower takes its place.</summary>
    public SceneObject reward = null!;

    /// <summary>Keeps every control from being tapped while a reward is paid.</summary>
    public SceneObject isolationLayer = null!;

    /// <summary>Whether this showing put up the cross-promotion panel.</summary>
    public bool isPushAdShowLevel;

    UIBlocker? blocker;
    bool claimed;

    /// <summary>The saved level has already moved on when the dialog shows.</summary>
    public static int WonLevel => GameData.Level - 1;

    /// <summary>A player who struggled with a classic level is offered hints in place of coins.</summary>
    public static bool IsHintReward() =>
        GameManager.gameMode == GameMode.Quorvel && (GameHintBtn.OneLevelHintCount > 1 || ShareClass.resetLevelCount > 2);

    public static bool IsPushAdShowLevel(int wonLevel) => wonLevel switch
    {
        <= 10 => true,
        <= 100 => (wonLevel - 10) % 3 == 0,
        _ => wonLevel % 5 == 0,
    };

    public override void Show()
    {
        claimed = false;
        rewardBtn.ChooseOffer();
        ShareClass.resetLevelCount = 0;
        PopIn(AfterShow);
        nextBtn.Hide();
        UpdateCoin();
        victoryText.Text = GameText.VictoryText;
        isPushAdShowLevel = IsPushAdShowLevel(WonLevel);
        if (isPushAdShowLevel)
        {
            AdManager.Instance.SetBannerViewState(false);
            PushManager.Instance?.Push();
        }

        keyRewardDialog.AddAfterHideOnceListener(ShowReward);
        if (QuorvelBlockKeyManager.BlockKeyCount < BlockKeyRewardDialog.onceAddCanOpenVal)
        {
            keyRewardDialog.Hide();
            return;
        }

        reward.SetActive(false);
        cumulativeReward.Object.SetActive(false);
        keyRewardDialog.Show();
        lightPoint.Play();
    }

    public override void Hide()
    {
        if (IsClosing) return;
        PopOut(AfterHide);
        cumulativeReward.ClearSinyStar();
        StopGlow();
        EffectManager.Instance.CloseFireworkDown();
        GameManager.boardManager?.EndAnimaPlay();
        if (!isPushAdShowLevel) return;
        AdManager.Instance.SetBannerViewState(true);
        PushManager.Instance?.Pull();
    }

    /// <summary>True for the first reward asked for in a showing; from then on no control can be tapped.</summary>
    public bool TryClaim()
    {
        if (claimed) return false;
        UIBlocker.TryGet(ref blocker, Object);
        return claimed = true;
    }

    public void UpdateCoin() => UpdateCoin(DataManager.Instance.GetCoin());

    public void UpdateCoin(int val) => coin.Text = $"{val}";

    protected override void OnCreate() => (responseESC, type) = (false, DialogType.End);

    protected override void OnDisable() => UIBlocker.TryDestory(blocker);

    void ShowReward()
    {
        cumulativeReward.Object.SetActive(true);
        reward.SetActive(false);
        cumulativeReward.Show();
        StopGlow();
        nextBtn.Show();
    }

    void StopGlow()
    {
        lightPoint.Stop();
        lightPoint.Clear();
    }

    static void AfterShow()
    {
        BGDynamicManager.Instance.Exit();
        EffectManager.Instance.FireworkDown();
    }

    void AfterHide()
    {
        isolationLayer.SetActive(false);
        afterDialogHide?.Invoke();
        FirstWinOfTheDayDialog.TryShowRewardDialog();
        GameManager.boardManager?.NextLevel();
    }
}
