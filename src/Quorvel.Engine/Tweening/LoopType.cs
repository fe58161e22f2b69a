namespace Quorvel.Engine;

/// <summary>Whether each cycle of a tween starts over, or every second one runs backwards.</summary>
public enum LoopType { Restart, Yoyo }
