namespace Quorvel.Gameplay;

/// <summary>Asks for a review within the game where the store can do that, and otherwise opens the game's store page.</summary>
public sealed class BuiltInReview : Component
{
    public void Review()
    {
        if (App.Current.Service<IReviewClient>() is { } store) StartRoutine(Run(store.RequestReviewFlow, store.LaunchReviewFlow));
        else Toolkit.JumpToStore(BuildSettings.Current.PackageId);
    }

    static IEnumerator<Wait> Run(params Func<Task<string?>>[] steps)
    {
        foreach (var running in steps.Select(step => step()))
        {
            yield return Wait.Until(() => running.IsCompleted);
            if (running.Result is not { } error) continue;
            Log.Error(error);
            yield break;
        }
    }
}
