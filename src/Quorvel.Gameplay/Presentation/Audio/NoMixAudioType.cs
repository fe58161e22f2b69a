namespace Quorvel.Gameplay;

/// <summary>The sounds that share the sound player's spare source.</summary>
public enum NoMixAudioType { Close }
