namespace Quorvel.Levels;

/// <summary>What a place of a <see cref="Garden"/> is for. Lawn is a tile without a channel; a hole has no tile at all.</summary>
public enum PlotRole { Pipe, Decoy, Source, Flower, Lawn, Hole, Blank, Piece }
