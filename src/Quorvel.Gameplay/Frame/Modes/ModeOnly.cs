namespace Quorvel.Gameplay;

/// <summary>Removes its object from the game scene, before anything on it wakes, unless one of these modes is played.</summary>
public sealed class ModeOnly(params GameMode[] modes) : Component
{
    protected override int CreationOrder => int.MinValue;

    protected override void OnCreate()
    {
        if (!modes.Contains(GameManager.gameMode)) Object.Destroy();
    }
}
