namespace Quorvel.Gameplay;

/// <summary>The desert's dust, which blows on whether or not a level is being played.</summary>
public sealed class DesertBGDynamic() : BGDynamic(BackGround.Desert);
