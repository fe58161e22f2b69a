namespace Quorvel.Gameplay;

/// <summary>Makes its object's button start a support mail.</summary>
public sealed class MailBtn : Component
{
    protected override void OnCreate() => Object.Get<Button>().Clicked += ApplicationManager.GameSupportEmail;
}
