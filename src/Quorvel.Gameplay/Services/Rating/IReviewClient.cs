namespace Quorvel.Gameplay;

/// <summary>A store that can ask for a review without leaving the game. Each step gives null, or the name of its error.</summary>
public interface IReviewClient
{
    Task<string?> RequestReviewFlow();

    Task<string?> LaunchReviewFlow();
}
