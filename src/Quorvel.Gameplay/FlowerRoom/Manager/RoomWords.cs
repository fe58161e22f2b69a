namespace Quorvel.Gameplay;

/// <summary>The lines of text that several of the room's lists share.</summary>
static class RoomWords
{
    /// <summary>"LEVEL 15": a level of the classic mode.</summary>
    public static string ClassicLevel(int level) => $"{GameText.GameLevel} {level}";

    /// <summary>"LEVEL 7/50".</summary>
    public static string LevelOutOf(int level, int top) => $"{GameText.GameLevel} {level}/{top}";
}
