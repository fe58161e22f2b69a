namespace Quorvel.Gameplay;

/// <summary>The game screen's way to the rank list. It appears in the classic mode, once the first levels are won.</summary>
public sealed class PlayerRankGameBtn : Component
{
    public void CheckEnable() => Object.SetActive(Strategy.canShowRankDialog && GameManager.gameMode == GameMode.Quorvel);

    protected override void OnStart()
    {
        CheckEnable();
        GameManager.boardManager?.OnLevelStartAddListener(CheckEnable);
    }

    protected override void OnDestroy() => GameManager.boardManager?.OnLevelStartDeleteListener(CheckEnable);

    void CheckEnable(int level) => CheckEnable();
}
