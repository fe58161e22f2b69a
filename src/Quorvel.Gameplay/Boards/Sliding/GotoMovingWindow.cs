namespace Quorvel.Gameplay;

/// <summary>A floating window that offers the other grid mode: the sliding one during the classic, otherwise the classic.</summary>
public sealed class GotoMovingWindow(Image targetImage, Label targetText) : Component
{
    /// <summary>The look of the window for one mode.</summary>
    public sealed record GameModeStyle(GameMode targetMode, Sprite sprite)
    {
        public string text => GameText.GetGameModeText(targetMode);
    }

    public List<GameModeStyle> styles = [];
    public GameMode targetMode = GameMode.Moving;

    /// <summary>Seconds of the fade to black of <see cref="JumpDura"/>.</summary>
    public float dura = 0.2f;

    /// <summary>Chooses the offered mode from the current one.</summary>
    public bool autoSwitchStyleByGameMode = true;

    /// <summary>Hides the window whenever a level starts.</summary>
    public bool addLevelStartCheckListener = true;

    public void SwitchStyle() => SetStyle(GameManager.gameMode == GameMode.Quorvel ? GameMode.Moving : GameMode.Quorvel);

    public void SetStyle(GameMode mode)
    {
        if (styles.FindLast(style => style.targetMode == mode) is not { } chosen) return;
        (targetMode, targetText.Text, targetImage.Sprite) = (mode, chosen.text, chosen.sprite);
    }

    /// <summary>Goes to the offered mode; the loading scene goes nowhere when it is the one being played.</summary>
    public void Jump() => LoadingScene.LoadGameMode(targetMode);

    /// <summary>Jumps by way of a fade to black, unless the offered mode is the one being played.</summary>
    public void JumpDura()
    {
        if (LoadingScene.IsPlaying(targetMode)) return;
        Game.duraStart = true;
        var mask = GlobalGameObjManager.GetObj(ShareKey.GameSceneMask).Get<Image>();
        mask.CatchesTaps = true;
        var pending = LoadingScene.JumoToSelfAsync();
        mask.TweenAlpha(1, dura).OnComplete(() => LoadingScene.LoadGameMode(targetMode, pending));
    }

    protected override void OnCreate()
    {
        if (addLevelStartCheckListener) GameManager.boardManager?.OnLevelStartAddListener(Check);
    }

    protected override void OnStart()
    {
        Object.Get<UIFloatingWindow>().onShowCilck += Jump;
        if (autoSwitchStyleByGameMode) SwitchStyle();
        else SetStyle(targetMode);
    }

    protected override void OnDestroy() => GameManager.boardManager?.OnLevelStartDeleteListener(Check);

    void Check(int level) => Object.SetActive(false);
}
