namespace Quorvel.Gameplay;

/// <summary>What the host's operating system does for the game.</summary>
public interface ISystemServices
{
    bool WasLaunchedFromNotification { get; }

    /// <summary>Hands a web or "mailto:" address to the program that the player uses for it.</summary>
    void Open(string address);

    /// <summary>Lets the player pass an address on to others.</summary>
    void Share(string address);

    /// <summary>Shows the privacy policy that ships with the game.</summary>
    void ShowPolicy();
}
