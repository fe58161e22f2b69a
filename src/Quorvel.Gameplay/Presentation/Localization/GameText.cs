/*
 * Looks up each text by its key at the moment a property is read and stores nothing, so a later
 * read follows a change of language, while a string already handed out does not. All the lookups
 * go through Of to LanguageManager, which tries the current language, then English, and at last
 * returns the key itself. A mistyped key therefore shows up on screen as the key and does not
 * throw.
 */
namespace Quorvel.Gameplay;

/// <summary>The fixed texts that code shows, in the current language.</summary>
public static class GameText
{
    /// <summary>
    /// Bypasses Of, so it reads the same in every language.
    /// </summary>
    public const string FinalLevelTip = "Final level";

    public static string PipeLineLevel_1_Guide => Of("GuideItemB1");
    public static string PipeLineLevel_2_Guide => Of("GuideItemB2");
    public static string Level_1_Guide => Of("GuideItem1");
    public static string Level_3_Guide => Of("GuideItem2");
    public static string Level_4_Guide => Of("GuideItem3");
    public static string Level_6_Guide_Tmp => Of("GuideItem5");
    public static string Level_7_Guide => Of("GuideItem7");
    public static string Level_10_Guide => Of("GuideItem4");
    public static string Level_16_Guide_Tmp => Of("GuideItem6");
    public static string MovingLevel_1Guide => Of("GuideItemMove");
    public static string Quorvel_EmptyMaskLevelGuide => Of("GuideItem8");

    public static string ADSNoReadyTip => Of("Tips1");
    public static string NoEnoughCoinTip => Of("Tips2");
    public static string NoEnoughOxygenTip => Of("Tips8");
    public static string RateFinishTip => Of("Tips3");
    public static string ShopClearTip => Of("Tips5");
    public static string PipeLineModeLockTip => Of("Start3");

    /// <summary>A format: {0} is the level that unlocks the mode.</summary>
    public static string unlockafterxxlevelTip => Of("Tips7");

    /// <summary>A format: {0} is the number of levels to the next key.</summary>
    public static string NextkeyInLevelTip => Of("Tips9");

    public static string Best => Of("Home1");
    public static string GetKey_3 => Of("Key3");
    public static string OpenBox => Of("Key4");
    public static string Rate => Of("Rate3");
    public static string FeedBack => Of("Rate4");
    public static string ShopThemeName => Of("Theme1");
    public static string ShopBGName => Of("Scene1");
    public static string GameLevel => Of("LEVEL");
    public static string Later => Of("Move2");
    public static string Player => Of("Move3");
    public static string Collect => Of("Offline3");
    public static string YOU => Of("Rank1");
    public static string Day => Of("DailyBonus1");
    public static string Claim => Of("DailyBonus3");
    public static string Move => Of("Plumber0");
    public static string Me => Of("Profile3");
    public static string Confirm => Of("Profile4");

    /// <summary>Five lines of praise take turns, level by level.</summary>
    public static string VictoryText => Of($"Award{GameData.Level % 5 + 2}");

    /// <summary>
    /// A mode without a key here throws before any lookup, so a new mode needs its own case.
    /// </summary>
    public static string GetGameModeText(GameMode mode) => Of(mode switch
    {
        GameMode.Quorvel => "Main",
        GameMode.PipeLine => "Start2",
        GameMode.Moving => "Move0",
        _ => throw new ArgumentException($"Not Found GameMode:\"{mode}\""),
    });

    /// <summary>
    /// The first call may load the device's language and raise the language change event, so
    /// listeners can run inside this read.
    /// </summary>
    public static string Of(string key) => LanguageManager.Instance.GetText(key);
}
