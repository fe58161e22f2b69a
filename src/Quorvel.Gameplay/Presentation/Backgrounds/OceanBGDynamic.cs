namespace Quorvel.Gameplay;

/// <summary>Sets the sea of the picture moving.</summary>
/// <param name="material">The rolling waves, which are laid on the picture itself and so lie under all its decoration.</param>
public sealed class OceanBGDynamic(Template material) : BGDynamic(BackGround.Ocean)
{
    SceneObject? waves;

    public override void ChangeToSelf()
    {
        if (GlobalGameObjManager.FindObj(ShareKey.GameBG) is { } picture) waves = material.Instantiate(picture);
    }

    public override void ChangeToOther() => waves?.Destroy();
}
