namespace Quorvel.Gameplay;

/// <summary>Makes its object the game's input shield, which starts out of the way.</summary>
public sealed class UIShield : Component
{
    protected override void OnCreate()
    {
        ShareClass.UIShield = Object;
        ShareEvent.UIOpen();
    }
}
