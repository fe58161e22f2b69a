namespace Quorvel.Tests;

/// <summary>A test that opens the real window. The test command gives it a virtual display.</summary>
sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "") Skip = "Needs an X display.";
    }
}
