using System.Globalization;

namespace Quorvel.Gameplay;

/// <summary>The few settings and constants that the whole game shares.</summary>
public static class ShareClass
{
    public const float sqrt_2 = 1.4142135f;

    /// <summary>Seconds that a dialog takes to open or close.</summary>
    public const float DialogDuration = 0.3f;

    /// <summary>The least number of seconds between two interstitials.</summary>
    public const int InterstitialInterval = 20;

    public const float BlackMaskAlpha = 0.5f;

    const string HintCountKey = "GameHintCount";

    /// <summary>Far beyond what play can gather; it keeps a count from a damaged file from overflowing.</summary>
    const int MostHints = 999_999;

    public static readonly Vector2 v2Center = new(0.5f);
    public static readonly Vector3 blockShadowScale = new(2.3f, 2.3f, 1);
    public static readonly Vector3 multiBlockShadowScale = new(4.35904f, 4.35904f, 1);
    public static readonly CultureInfo culture = CultureInfo.GetCultureInfo("en-US");

    static readonly PerLaunch<bool> inputLock = new();
    static readonly PerLaunch<SceneObject?> shield = new();
    static readonly PerLaunch<Vector2> screen = new(() => new(1080, 1920));
    static readonly PerLaunch<int> resets = new();

    /// <summary>Set while the game plays a sequence; the scene's buttons and the back key then do nothing.</summary>
    public static ref bool closeIO => ref inputLock.Value;

    public static ref SceneObject? UIShield => ref shield.Value;

    /// <summary>The screen in canvas units; the splash measures it, and the camera follows the window from then on.</summary>
    public static ref Vector2 screenSize => ref screen.Value;

    /// <summary>How often the level was restarted since the end dialog last showed.</summary>
    public static ref int resetLevelCount => ref resets.Value;

    public static bool sound => DataManager.Instance.GetUserSetting(SettingType.Sound);
    public static bool vibration => DataManager.Instance.GetUserSetting(SettingType.Vibration);

    public static int hintCount
    {
        get => Math.Clamp(DataManager.StoreLoadInt_Old(HintCountKey, 0), 0, MostHints);
        set
        {
            App.Current.Storage.SaveFile().SetInt(HintCountKey, value);
            ShareEvent.HintCountChange();
        }
    }

    public static int PlayerEmptyMaskGuide
    {
        get => Prefs.Store.GetInt(ShareKey.PlayerHaveEmptyMaskGuideKey, -1);
        set => Prefs.Store.SetInt(ShareKey.PlayerHaveEmptyMaskGuideKey, value);
    }
}
