namespace Quorvel.Gameplay;

/// <summary>Why a level starts: the saved one again, the saved one after a win or a skip, or one that was asked for.</summary>
public enum LoadLevelType { ReLoad, Next, Jump }
