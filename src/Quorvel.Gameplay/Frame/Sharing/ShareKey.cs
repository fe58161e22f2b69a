/*
 * Gives the text by which preferences, scene objects, templates and data files are looked up, so
 * that the places that use a name cannot drift apart. ShareClass stores a preference under one of
 * these keys, and the line-drawing board finds its picture, level label and button bar by others.
 * The path of one level file depends on a flag; the other entries are constants.
 */
namespace Quorvel.Gameplay;

/// <summary>Keys, names and paths that several parts of the game must spell alike.</summary>
public static class ShareKey
{
    // Preferences
    public const string FirstInstall = "FirstInstall", InstallVersion = "InstallVersion", FirstEnterGame = "FirstEnterGame";
    /// <summary>
    /// ShareClass.PlayerEmptyMaskGuide reads -1 while nothing is stored under this key, so a
    /// changed text would lose the value already saved.
    /// </summary>
    public const string PlayerHaveEmptyMaskGuideKey = "PlayerHaveEmptyMaskGuide";

    // Scenes
    public const string Boot = "Boot", Splash = "Splash", Loading = "Loading", Home = "Home", Game = "Game", FlowerRoom = "FlowerRoom";

    // Registered scene objects
    public const string GameCanvas = "GameCanvas", GameMainBtn = "GameMainBtn", LevelText = "LevelText", MousePoint = "MousePoint";
    public const string GameBG = "GameBG", BG2Root = "BG2Root", GameBoardBG = "GameBoardBG", BlockCollection = "BlockCollection";
    public const string OpenAdMask = "OpenAdMask", GameSceneMask = "GameSceneMask";

    // Templates of the line-drawing cells, and their children
    public const string PipePath = "Prefabs/Block/Pipe", HolePath = "Prefabs/Block/Hole";
    public const string BlockRotPointPath = "RotPoint", BlockHolePath = "Hole";
    public const string HalfStraightPipe = "HalfStraightPipe", FullStraightPipe = "FullStraightPipe", NotStraightPipe = "NotStraightPipe";
    public const string RightRingPath = "Ring/RightRing/Ring", DownRingPath = "Ring/DownRing/Ring";

    // Fields of the flower room's document
    public const string Oxygen = "Oxygen", FlowerRoomLevel = "FlowerRoomLevel";

    // Level files
    public const string PipeLineLevelsDataPath = "Data/Levels.puzzle";
    public const string MovingLevelsPath = "Data/MovingLevels.puzzle";
    public const string PipeModeLevelsPath = "Data/PipeModeLevels.puzzle";

    /// <summary>
    /// Evaluated at each read, so a change of the flag affects later reads only, not a table
    /// already loaded.
    /// </summary>
    public static string QuorvelLevelsDataPath =>
        Strategy.replace2_5LevelData ? "Data/QuorvelLevels_25_A.puzzle" : "Data/QuorvelLevels.puzzle";
}
