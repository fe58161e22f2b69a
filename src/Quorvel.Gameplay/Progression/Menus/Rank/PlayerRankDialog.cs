namespace Quorvel.Gameplay;

/// <summary>Keeps the player's rank, and shows it: as a climb after a won classic level, or as a plain list.</summary>
public sealed class PlayerRankDialog : Dialog
{
    public const string rankKey = "PlayerRank", DataPath = "ScriptableObjects/PlayerRankLevelUpData";
    const int LevelsBetweenClimbs = 2, WorstRank = 99_999;

    /// <summary>Seconds from the opening to the climb, and of the climb's scroll.</summary>
    const float delay = 0.8f, dura = 2.5f;

    static readonly PerLaunch<int> lastShowLevel = new(() => -1);

    public PlayerRankWindow window = null!;
    public SceneObject closeBtn = null!, userdialogClone = null!;

    bool hasOpened;

    /// <summary>1 is the best. A player who has no rank yet, or an impossible one, is given one that suits the level reached.</summary>
    public static int PlayerRank
    {
        get
        {
            if (Store.FindInt(rankKey) is not (>= 1 and <= WorstRank))
                Store.SetInt(rankKey, data.GetDefaultRank(DataManager.Instance.GetCurLevel() - 1));
            return Store.GetInt(rankKey);
        }
        set
        {
            AnalyticsManager.Leaderboard(value);
            Store.SetInt(rankKey, Math.Max(value, 1));
        }
    }

    public bool onlyShowRank
    {
        get;
        private set => closeBtn.SetActive(field = value);
    }

    static PlayerRankLevelUpData data => Assets.Load<PlayerRankLevelUpData>(DataPath);

    static KeyValueStore Store => App.Current.Storage.SaveFile();

    /// <summary>Lifts the rank for a won level, and shows the climb after every second one at most.</summary>
    public static void TryShow(int level)
    {
        var cur = PlayerRank;
        PlayerRank = cur - data.GetCurRankLevelUpVal(cur);
        var next = PlayerRank;
        if (!Strategy.canShowRankDialog || next >= cur || level - lastShowLevel.Value < LevelsBetweenClimbs) return;
        lastShowLevel.Value = level;
        var shown = Open(onlyShowRank: false);
        shown.window.Init(cur, next);
        // The water can win a level while the list is being read, and a climb that never ran could not be closed.
        if (shown.hasOpened) shown.AfterDialogShow();
    }

    public static void TryOnlyShowRank() => Open(onlyShowRank: true).window.OnlyInitRank(PlayerRank);

    public override void Show()
    {
        PopIn(AfterDialogShow);
        userdialogClone.SetActive(false);
    }

    public override void Hide()
    {
        hasOpened = false;
        PopOut();
    }

    /// <summary>A tap anywhere dismisses a climb that has ended.</summary>
    public void TryHide()
    {
        if (!onlyShowRank && window.isFinish) Hide();
    }

    public override void ResponseESC()
    {
        if (!userdialogClone.ActiveSelf && (onlyShowRank || window.isFinish)) Hide();
    }

    static PlayerRankDialog Open(bool onlyShowRank)
    {
        var shown = (PlayerRankDialog)DialogManager.Instance.Show2(DialogType.PlayerRank);
        shown.onlyShowRank = onlyShowRank;
        return shown;
    }

    void AfterDialogShow()
    {
        hasOpened = true;
        if (!onlyShowRank) this.DelayPlay(() => window.Show(dura), delay);
    }
}
