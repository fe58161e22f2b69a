namespace Quorvel.Engine;

/// <summary>The short way to the running launch's preferences.</summary>
public static class Prefs
{
    public static KeyValueStore Store => App.Current.Storage.Preferences;
}
