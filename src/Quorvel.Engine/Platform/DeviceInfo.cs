using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>What the game may know of the machine and of its own build.</summary>
public sealed record DeviceInfo
{
    /// <summary>The user's locale as language and optional region: "en", "pt_BR", "zh_TW".</summary>
    public string Language { get; init; } = "en_US";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string Model { get; init; } = $"{RuntimeInformation.OSArchitecture} desktop";
    public string AppVersion { get; init; } = typeof(DeviceInfo).Assembly.GetName().Version!.ToString(2);
}
