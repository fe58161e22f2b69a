namespace Quorvel.Gameplay;

/// <summary>The bottom panel's handle: it closes the panel, or opens it on a window of the present mode.</summary>
public sealed class BottomWindowActionBtn(UIFloatingWindow window, FlowerRoomBottomWindow panel) : Component
{
    public Image arrow = null!;
    public Sprite showSprite = null!, hideSprite = null!;

    public void Toggle()
    {
        var first = panel.WindowsOfMode.FirstActive(out _) ?? panel.WindowsOfMode[0];
        if (window.curState == FloatingWindowState.Show) window.Hide();
        else if (window.curState == FloatingWindowState.Hide) panel.Open(first.Get<IFlowerRoomWindow>());
    }

    protected override void OnCreate()
    {
        arrow.Sprite = showSprite;
        window.onShow += () => arrow.Sprite = hideSprite;
        window.onHide += () => arrow.Sprite = showSprite;
    }
}
