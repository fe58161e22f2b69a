/*
 * Asks the room's manager to change mode, and swaps the two buttons only when the manager's own
 * events report that the change has happened.
 */
namespace Quorvel.Gameplay;

/// <summary>The buttons that start and end decorating. The bottom panel slides away before the mode changes.</summary>
public sealed class ExitDecorateBtn(FlowerRoomManager manager) : Component
{
    public SceneObject enterBtn = null!, exitBtn = null!;

    public void OnEnterClick()
    {
        if (!manager.IsDecorating) OncePanelIsHidden(manager.EnterDecorateMode);
    }

    public void OnExitClick()
    {
        if (manager.IsDecorating) OncePanelIsHidden(manager.ExitDecorateMode);
    }

    protected override void OnCreate()
    {
        manager.OnEnterDecorateMode += ShowButtons;
        manager.OnExitDecorateMode += ShowButtons;
    }

    void ShowButtons()
    {
        enterBtn.SetActive(!manager.IsDecorating);
        exitBtn.SetActive(manager.IsDecorating);
    }

    void OncePanelIsHidden(Action changeMode)
    {
        var panel = manager.bottomWindow;
        // Removing the same handler first means that repeated presses leave at most one change
        // waiting, and none when the mode is changed directly below.
        panel.tempAfterHide -= changeMode;
        if (panel.TryHideRes()) panel.tempAfterHide += changeMode;
        else changeMode();
    }
}
