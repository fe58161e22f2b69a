namespace Quorvel.Gameplay;

/// <summary>The feature switches that follow from the player's experiment groups.</summary>
public static partial class Strategy
{
    const string JoinVersion = "3.3";
    const int JoinIntVersion = 33, LastLevelWithoutRank = 3;

    static readonly PerLaunch<bool> themeSwitch = new(), themeReplace = new();

    public static bool haveFlowerRoom => true;
    public static bool replace2_5LevelData => true;
    public static bool SpecialLv => true;

    /// <summary>Set by the theme test panel to let <see cref="testThemeReplace"/> choose the theme set.</summary>
    public static ref bool testThemeReplaceSwitch => ref themeSwitch.Value;

    public static ref bool testThemeReplace => ref themeReplace.Value;

    /// <summary>Whether the boards use their second set of themes.</summary>
    public static bool Test2_4ThemeReplace => !testThemeReplaceSwitch || testThemeReplace;

    public static bool HomeSceneHave =>
        Strategy2_7.Test2_7Type == Strategy2_7.Test_2_7Type.PlumberMode
        || TestPipeLineModeType is TestPipeLineMode_Type.Line_Free or TestPipeLineMode_Type.Line_Lv15
        || Test2_3Type is Test_2_3Type.A_MoveMode or Test_2_3Type.B_MoveMode
        || Strategy3_0.Test3_0Type == Strategy3_0.Test_3_0Type.PlumberMode;

    public static bool canShowRankDialog => DataManager.Instance.GetCurLevel() > LastLevelWithoutRank;

    public static bool isNewVersionPlayer => GameData.PlayerJoinVersion == JoinVersion;

    /// <summary>The region of the player's locale, in lower case.</summary>
    public static string country =>
        App.Current.Device.Language.Split('_') is [_, { Length: > 0 } region] ? region.ToLowerInvariant() : "unknown";

    public static void FirstInstallInit()
    {
        (GameData.PlayerJoinVersion, GameData.PlayerJoinIntVersion) = (JoinVersion, JoinIntVersion);
        foreach (var experiment in (Experiment[])[PipeLine, V2_3, V2_5, V2_7, V3_0]) experiment.Group = 0;
    }
}
