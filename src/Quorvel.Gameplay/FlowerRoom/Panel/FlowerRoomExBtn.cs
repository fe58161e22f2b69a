namespace Quorvel.Gameplay;

/// <summary>A button of the normal mode that opens the bottom panel on one window.</summary>
public sealed class FlowerRoomExBtn(FlowerRoomManager manager, IFlowerRoomWindow targetShowWindow) : Component
{
    public void OnClick()
    {
        if (!manager.IsDecorating) manager.bottomWindow.Object.Get<FlowerRoomBottomWindow>().Open(targetShowWindow);
    }
}
