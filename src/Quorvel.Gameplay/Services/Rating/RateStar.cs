namespace Quorvel.Gameplay;

/// <summary>One star of the rate dialog.</summary>
/// <param name="star">Its lit picture.</param>
public sealed class RateStar(Button button, SceneObject star) : Component
{
    public void LightUP(bool lit) => star.SetActive(lit);

    protected override void OnCreate() => button.Clicked += () => Object.InParents<RateStarManager>()!.LightUP(Object.SiblingIndex);
}
