namespace Quorvel.Gameplay;

// The board's dealings with the screen round it: the pointer, the buttons, the caption, the hint nudge and the celebration.
public abstract partial class GridBoardManager<T>
{
    const int LastLevelWithoutWinAd = 3;

    Routine? levelHintsGuideCoro;

    private protected LazyPrefabComponent<TextGuide> textGuide { get; private set; } = null!;

    static HintBtnGuide? HintNudge => GlobalGameObjManager.GetComponent<HintBtnGuide>("GameHintsBtn");

    private protected static QuorvelBlock? BlockUnderPointer()
    {
        var rayDisdance = Camera.Main.Object.Position.Length() * 2;
        return Camera.Main.RayThrough(Pointer.Position).Cast(rayDisdance, QuorvelBlock.BlockLayer)?.TryGet<QuorvelBlock>();
    }

    private protected static void ShowMainButtons(bool shown) => GlobalGameObjManager.FindObj(ShareKey.GameMainBtn)?.SetActive(shown);

    /// <summary>Shows a caption under the board, or with null removes it.</summary>
    private protected void ShowCaption(string? text)
    {
        if (text is null) textGuide.DestoryObj();
        else textGuide.component.Show(text);
    }

    /// <summary>Begins the wait for the hint nudge again.</summary>
    private protected void LevelHintsGuideInit()
    {
        levelHintsGuideCoro?.Stop();
        HintNudge?.Stop();
        levelHintsGuideCoro = this.DelayPlay(() => HintNudge?.Play(), hintGuideDelay);
    }

    /// <summary>Fireworks, fanfare and perhaps an interstitial for a won level, and then the mode's own last step.</summary>
    private protected void Celebrate(int level, Action afterwards)
    {
        EffectManager.Instance.AnswerQuestion();
        AudioManager.Instance?.PlayAudio(AudioType.End);
        MyInvokeManager.Instance.DelayPlay(() =>
        {
            if (level > LastLevelWithoutWinAd) AdManager.Instance.TryShowInterstitial(null);
            this.DelayPlay(afterwards, AdFrames);
        }, EffectManager.Instance.FireworkDuration());
        Game.Vibrate();
    }

    void ResetHintsGuide()
    {
        levelHintsGuideCoro?.Stop();
        HintNudge?.AllStop();
    }

    static void LetCanvasBeTapped(bool allowed) =>
        GlobalGameObjManager.GetObj(ShareKey.GameCanvas).GetOrAdd<CanvasGroup>().CatchesTaps = allowed;
}
