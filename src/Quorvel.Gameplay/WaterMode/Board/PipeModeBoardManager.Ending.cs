/*
 * Carries a level from its last filled end, or its last spent move, to the end dialog. OnEndActive
 * schedules OnLevelComplete once every end is filled, while a press during willPassLevel calls it
 * directly. Since both ways can meet, advancePass marks the win as taken until the next level
 * start clears it.
 */
namespace Quorvel.Gameplay;

public sealed partial class PipeModeBoardManager
{
    public const int ContinuePrice = 25, ContinueMoves = 10;

    /// <summary>The first levels are never followed by an interstitial.</summary>
    public const int LastAdFreeLevel = 3;

    const float CompletionDelay = 0.36f;

    Routine? delyaCompleteCoro;

    /// <summary>The win has been taken.</summary>
    public bool advancePass { get; private set; }

    /// <summary>Water has run into an end.</summary>
    public void OnEndActive()
    {
        if (advancePass) return;
        AudioManager.Instance?.PlayAudio(AudioType.Open);
        // The sound lasts while some flowing start has no filled end to match: with two starts
        // flowing and one end filled, 1 >= 2 is false and it plays on.
        if (ends.Count(end => end.isActive) >= starts.Count(start => start.isActive)) StopWaterSound();
        LevelPassCheck();
    }

    void LevelPassCheck()
    {
        // A delay already running is kept, so a further call does not restart it.
        if (LevelPassState && delyaCompleteCoro is not { IsRunning: true }) DelayComplete();
    }

    void DelayComplete() => delyaCompleteCoro = this.DelayPlay(OnLevelComplete, () => !advancePass, CompletionDelay);

    public void TestPassDialog() => ShowWin(stars: 3);

    void OnLevelComplete()
    {
        (willPassLevel, advancePass) = (false, true);
        StopWaterSound();
        AnalyticsManager.Analytics2_7.Gameplay(GameMode.Plumber);
        if (levelData!.levelNum > LastAdFreeLevel) AdManager.Instance.TryShowInterstitial();
        ShowWin(levelData.StarsFor(curLevelStepCount));
    }

    void ShowWin(int stars)
    {
        ShowEndDialog(isWon: true).SetSucStar(stars);
        UpdateCurLevel();
    }

    void OnDefeat() => ShowEndDialog(isWon: false).AddTempContinueCallBack(GameContinue);

    void GameContinue(Dialog dialog)
    {
        void Grant()
        {
            curLevelStepCount += ContinueMoves;
            dialog.Hide();
        }

        // Grant both adds the moves and hides the dialog, so whichever way of paying runs it has
        // the same effect.
        if (!DataManager.Instance.TryBuy(ContinuePrice, Grant)) HelpsFunction.TryShowRewardAD(Grant);
    }

    static PipeModeEndDialog ShowEndDialog(bool isWon)
    {
        var dialog = (PipeModeEndDialog)DialogManager.Instance.Show2(DialogType.PipeModeEnd);
        dialog.SetLevelPassState(isWon);
        return dialog;
    }
}
