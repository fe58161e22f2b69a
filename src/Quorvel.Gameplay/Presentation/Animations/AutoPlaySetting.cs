namespace Quorvel.Gameplay;

/// <summary>The step of a component's life at which its animation starts by itself.</summary>
public enum AutoPlaySetting { Awake, Start, Enable }
