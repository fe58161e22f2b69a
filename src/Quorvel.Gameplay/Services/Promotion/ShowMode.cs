namespace Quorvel.Gameplay;

/// <summary>Whether the cross-promotion panel shows by itself in every scene, or only when asked.</summary>
public enum ShowMode { Auto, Custom }
