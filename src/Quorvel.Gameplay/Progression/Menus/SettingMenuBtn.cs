namespace Quorvel.Gameplay;

/// <summary>Dresses a menu button for the scene, the mode and the experiment groups, and keeps it deaf as it appears.</summary>
/// <param name="image">Shown only to players whose game starts on the home screen.</param>
/// <param name="deleteObj">Hidden in the line-drawing mode.</param>
public sealed class SettingMenuBtn(Image image, SceneObject deleteObj) : Component
{
    public float delayTime = 1;

    public void SetPosition()
    {
        image.Object.SetActive(Strategy.HomeSceneHave);
        if (SceneManager.IsGameScene()) deleteObj.SetActive(GameManager.gameMode != GameMode.PipeLine);
        var target = Object.Get<Button>().TargetGraphic!;
        target.CatchesTaps = false;
        this.DelayPlay(() => target.CatchesTaps = true, delayTime);
    }

    protected override void OnEnable() => SetPosition();
}
