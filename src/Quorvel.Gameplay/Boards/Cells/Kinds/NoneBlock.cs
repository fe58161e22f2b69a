namespace Quorvel.Gameplay;

/// <summary>A place that a shaped board leaves out.</summary>
public sealed class NoneBlock : InertBlock;
