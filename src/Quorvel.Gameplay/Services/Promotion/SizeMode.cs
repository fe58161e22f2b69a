namespace Quorvel.Gameplay;

/// <summary>Where the cross-promotion panel takes its sizes from: its height alone, its template, or the server's list.</summary>
public enum SizeMode { Auto, Custom, Server }
