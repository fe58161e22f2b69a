namespace Quorvel.Gameplay;

/// <summary>One mode's button on the home screen. It stays locked until the classic mode has come far enough.</summary>
/// <param name="lockObj">A button that lies over this one while the mode is locked.</param>
/// <param name="targeText">Writes the level that the mode has reached, as the pills of the other cards have it written.</param>
public sealed class GameHomeModeSelectBtn(GameMode mode, Button lockObj, GetGameModeLevel? targeText = null) : Component
{
    const float ShakeSeconds = 0.5f, ShakeStrength = 10, ShakeRandomness = 38;
    const int ShakeVibrato = 20;

    public int unLockLevel = 1;

    /// <summary>A mode that has been played past its first level stays open.</summary>
    public bool IsLock() => GameData.GetLevel(GameMode.Quorvel) < unLockLevel && GameData.GetLevel(mode) < 2;

    public void SetBestText() => targeText?.ForceUpdate();

    public void OnClick() => Home.Play(mode);

    public void OnLockClick()
    {
        DialogManager.Instance.TextPrompt(string.Format(ShareClass.culture, GameText.unlockafterxxlevelTip, unLockLevel));
        AudioManager.Instance?.PlayExAudio(AudioType.UIClick);
        Object.Shake(ShakeSeconds, ShakeStrength, ShakeVibrato, ShakeRandomness);
    }

    protected override void OnCreate()
    {
        Object.Get<Button>().Clicked += OnClick;
        lockObj.Clicked += OnLockClick;
        lockObj.Object.SetActive(IsLock());
        SetBestText();
    }

    protected override void OnStart() => ShareEvent.OnLanguageChange += SetBestText;

    protected override void OnDestroy() => ShareEvent.OnLanguageChange -= SetBestText;
}
