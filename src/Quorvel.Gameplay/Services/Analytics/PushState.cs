namespace Quorvel.Gameplay;

/// <summary>What has happened to a promoted app.</summary>
public enum PushState { PushShow, PushClick, PushInstalled }
