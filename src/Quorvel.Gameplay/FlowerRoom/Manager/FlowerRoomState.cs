namespace Quorvel.Gameplay;

/// <summary>The flower room's two modes: earning oxygen, and moving the flowers about.</summary>
public enum FlowerRoomState
{
    Normal,
    Decorate,
}
