namespace Quorvel.Gameplay;

// How a level ends: won, or started again.
public sealed partial class PipeLineBoardManager
{
    /// <summary>The length of one cell's flash, and the pause between the last flash and the end dialog.</summary>
    public const float blockFlashDuraitionTime = 0.2f;

    /// <summary>The time between the flashes of two cells of a line.</summary>
    public const float blockFlashOffestTime = 0.05f;

    const float FadeSeconds = 0.3f;
    const int FramesForAd = 10;
    const int LastWinWithoutAd = 3, LastReloadWithoutAd = 4;

    public bool IsFlashing() => blockLines.Any(line => line.IsFlashing);

    public void ReloadLevel()
    {
        if (IsWaiting) StartRoutine(Reload());
    }

    public void EndAnimaPlay()
    {
        CloseInput();
        foreach (var block in blocks) block.FadeOut(FadeSeconds);
    }

    void CloseInput()
    {
        ChangeState(PipeLineBoardState.None);
        ShareClass.closeIO = true;
    }

    IEnumerator<Wait> Reload()
    {
        if (FileLevel > LastReloadWithoutAd) AdManager.Instance.TryShowInterstitial();
        yield return Wait.Frames(FramesForAd);

        // The level may have been won in those frames, and its end must not be cut short.
        if (curBoardState == PipeLineBoardState.None) yield break;
        EndAnimaPlay();
        yield return Wait.Seconds(FadeSeconds);
        LevelInit(isReload: true);
    }

    void PassLevel()
    {
        CloseInput();
        UpdateCurLevel();
        EffectManager.Instance.AnswerQuestion();
        ApplicationManager.Vibrate();
        AudioManager.Instance?.PlayAudio(AudioType.End);
        AnalyticsManager.Analytics2_7.Gameplay(GameMode.PipeLine);
        StartRoutine(Celebrate());
    }

    IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Seconds(EffectManager.Instance.FireworkDuration());
        if (FileLevel > LastWinWithoutAd) AdManager.Instance.TryShowInterstitial();
        yield return Wait.Frames(FramesForAd);
        var limit = Clock.Time + blockFlashOffestTime * blocks.Length;
        yield return Wait.Until(() => !IsFlashing() || Clock.Time >= limit);
        yield return Wait.Seconds(blockFlashDuraitionTime);
        DialogManager.Instance.Show(DialogType.End);
        ShareClass.closeIO = true;
    }
}
