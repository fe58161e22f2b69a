namespace Quorvel.Playtest;

/// <summary>A stretch of play that passes some screens and takes their pictures.</summary>
public interface ITourChapter
{
    void Play(Tour tour);
}
