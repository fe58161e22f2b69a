namespace Quorvel.Gameplay;

/// <summary>The controller of the home scene. It keeps the game scene loaded, so that a mode starts without a pause.</summary>
public sealed class Home : EntrySceneCtrl
{
    const int MainLayer = 1;

    /// <summary>The scene's alternative pages, when it has several.</summary>
    public ChildrenGameObjsActiveControl? uiLayerCtrl;

    SceneLoad? preload;

    /// <summary>The held load of the game scene; null outside the home scene.</summary>
    public static SceneLoad? gameScene => (Existing as Home)?.Preload();

    /// <summary>Starts a mode from one of the home scene's buttons.</summary>
    public static void Play(GameMode mode)
    {
        if (ShareClass.closeIO || gameScene is not { AllowActivation: false } load) return;
        AudioManager.Instance?.PlayExAudio(AudioType.UIClick);
        GameData.GamesPlayed++;
        GameManager.gameMode = mode;
        load.AllowActivation = true;
    }

    public void OnUserMsgBtnClick() => DialogManager.Instance.Show(DialogType.UserMsg);

    protected override void OnStart()
    {
        uiLayerCtrl?.OnlySetActiveTrue(MainLayer);
        this.WaitForEndOfFrame(() => Preload());
        base.OnStart();
    }

    SceneLoad Preload() => preload ??= Scenes.Load(ShareKey.Game, held: true);
}
