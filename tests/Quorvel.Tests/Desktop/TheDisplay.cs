namespace Quorvel.Tests;

/// <summary>
/// The tests that open windows on the display take turns: a window that opens takes the focus, which the focus test hands
/// about on purpose, and a busy display slows the pop-ins that the others wait for.
/// </summary>
[CollectionDefinition(Name)]
public sealed class TheDisplay
{
    public const string Name = "The display";
}
