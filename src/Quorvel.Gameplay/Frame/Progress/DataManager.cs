namespace Quorvel.Gameplay;

/// <summary>The owner of all saved progress. It keeps no copies: every read goes to the store, every change is written at once.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    public const string shopDataFilePath = "shopData.sav";

    const string rate = "Rate";

    public readonly UserData user = new();

    static KeyValueStore DefaultStore => Store(Storage.DefaultSaveName);
    static KeyValueStore ShopStore => Store(shopDataFilePath);

    public static int StoreLoadInt_Old(string key, int fallback) => StoreLoadInt_Old(key, Storage.DefaultSaveName, fallback);

    public static bool StoreLoadBool_Old(string key, bool fallback) => StoreLoadBool_Old(key, Storage.DefaultSaveName, fallback);

    /// <summary>Reads a saved number. One that an older version kept in the preferences is copied over on its first read.</summary>
    public static int StoreLoadInt_Old(string key, string file, int fallback)
    {
        if (Store(file).FindInt(key) is { } saved) return saved;
        if (Prefs.Store.FindInt(key) is not { } old) return fallback;
        Store(file).SetInt(key, old);
        return old;
    }

    /// <summary>The same for a flag, which the preferences held as 1 or 0.</summary>
    public static bool StoreLoadBool_Old(string key, string file, bool fallback)
    {
        if (Store(file).FindBool(key) is { } saved) return saved;
        if (Prefs.Store.FindInt(key) is not { } old) return fallback;
        Store(file).SetBool(key, old == 1);
        return old == 1;
    }

    /// <summary>Sound starts on and vibration off.</summary>
    public bool GetUserSetting(SettingType type)
    {
        if (Prefs.Store.FindInt(type.ToString()) is { } saved) return saved == 1;
        var isOn = type == SettingType.Sound;
        SetUserSetting(type, isOn);
        return isOn;
    }

    public void SetUserSetting(SettingType type, bool state) => Prefs.Store.SetInt(type.ToString(), state ? 1 : 0);

    public void Rate() => DefaultStore.SetBool(rate, true);

    public bool IsRate() => StoreLoadBool_Old(rate, false);

    /// <summary>For debugging: forgets the coins, the shop and all preferences.</summary>
    public void ResetShop()
    {
        ShopStore.DeleteAll();
        Prefs.Store.DeleteAll();
        Log.Error("DeleteAll");
    }

    internal static KeyValueStore Store(string file) => App.Current.Storage.SaveFile(file);

    /// <summary>A saved selection, or the first item when it names none of the <paramref name="count"/> that exist.</summary>
    static int Selection(int index, int count) => index >= 0 && index < count ? index : 0;
}
