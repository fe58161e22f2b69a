namespace Quorvel.Gameplay;

/// <summary>Drops the logo in from above the top edge, to bounce into its place.</summary>
public sealed class LogoDown : Component
{
    const float DropSeconds = 0.8f;

    public SceneObject logoObj { get => field ?? Object; set; }

    protected override void OnStart()
    {
        var (place, anchor) = (logoObj.AnchoredPosition, logoObj.AnchorMin);
        logoObj.KillTweens();
        logoObj.Anchored(Anchor.Top).At(0, logoObj.Size.Y / 2).ResetAnchor(anchor);
        logoObj.TweenAnchoredPosition(place, DropSeconds).Eased(Ease.OutBounce);
    }
}
