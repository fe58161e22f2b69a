namespace Quorvel.Gameplay;

/// <summary>The shadows of a big flower's walls: beside a port where it is open, and across it where it is closed.</summary>
public sealed record EdgeShadows(
    SceneObject leftUpOpenShadow, SceneObject leftUpCloseShadow, SceneObject rightUpCloseShadow, SceneObject rightDownOpenShadow)
{
    public void SetShadowShow(bool opensLeft, bool opensUp, bool opensRight)
    {
        leftUpOpenShadow.SetActive(opensLeft);
        leftUpCloseShadow.SetActive(!opensLeft);
        rightUpCloseShadow.SetActive(!opensUp);
        rightDownOpenShadow.SetActive(opensRight);
    }
}
