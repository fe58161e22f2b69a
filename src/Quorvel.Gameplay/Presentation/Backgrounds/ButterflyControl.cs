namespace Quorvel.Gameplay;

/// <summary>The garden's butterflies: hidden when a level ends, and all back when the next one starts.</summary>
/// <param name="butterflys">The child that holds them.</param>
public sealed class ButterflyControl(SceneObject butterflys) : BGDynamic(BackGround.Forest)
{
    public override void Init()
    {
        if (!butterflys.ActiveSelf) butterflys.SetActive(true);
        else foreach (var butterfly in butterflys.AllInChildren<Butterfly>()) butterfly.ExInit();
    }

    public override void Exit() => butterflys.SetActive(false);
}
