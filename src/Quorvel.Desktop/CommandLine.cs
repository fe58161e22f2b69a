using System.CommandLine;

namespace Quorvel.Desktop;

/// <summary>What the game's and the tools' command lines have in common.</summary>
public static class CommandLine
{
    const int SmallestSide = 200, LargestSide = 8000;

    public static Option<Vector2?> SizeOption() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        CustomParser = result =>
        {
            var sides = result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
            if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide]) return new(sides[0], sides[1]);
            result.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
            return null;
        },
    };

    /// <summary>Runs a command; a bad option gives one line and exit code 2.</summary>
    public static int Run(Command command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is not [var error, ..]) return parsed.Invoke();
        Console.Error.WriteLine($"{error.Message} Try --help.");
        return 2;
    }
}
