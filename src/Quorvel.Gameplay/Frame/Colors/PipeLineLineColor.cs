namespace Quorvel.Gameplay;

/// <summary>The colours of the line-drawing mode. The names are part of sprite paths; Write is white.</summary>
public enum PipeLineLineColor
{
    Red, Orange, Yellow, Green, Blue, Indigo, Purple, Write, Crimson, Pink, Chartreuse, Brown, Cerulean, Gray, DarkGreen, Cyan,
}
