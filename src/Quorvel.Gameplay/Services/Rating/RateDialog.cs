namespace Quorvel.Gameplay;

/// <summary>Asks the player for one to five stars.</summary>
public sealed class RateDialog : Dialog
{
    public RateStarManager stars = null!;

    protected override float BackdropAlpha => 0.828125f;

    public override void Show()
    {
        PopIn();
        stars.Reset();
    }

    protected override void OnCreate() => type = DialogType.Rate;
}
