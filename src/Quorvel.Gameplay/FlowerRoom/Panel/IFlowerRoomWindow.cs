namespace Quorvel.Gameplay;

/// <summary>A window of the flower room's bottom panel.</summary>
public interface IFlowerRoomWindow
{
    /// <summary>Shows the window in place of the others, and fills its list from the saved state.</summary>
    void Init();

    /// <summary>Leaves room under the list for the banner.</summary>
    void AutoAlignBanner();
}
