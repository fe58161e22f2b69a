using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>Plays through the game and stops at each screen, by default to save its picture.</summary>
public sealed class Tour(PlaySetup setup, Action<string> shoot)
{
    /// <summary>A fresh install in the tour's window and language; pass it to <see cref="Playing"/>.</summary>
    public PlaySetup Setup => setup with { Folder = new MemoryFolder(), Clock = new() };

    public static bool Run(string folder, Vector2? size, string language, string only)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(size ?? new(540, 960), vsync: false);
        return new Tour(new() { Window = window, Language = language }, name => Save(window, folder, name)).Play(only);
    }

    /// <param name="only">Runs only the chapters whose class names contain this.</param>
    public bool Play(string only)
    {
        var passed = true;
        bool IsWanted(ITourChapter chapter) => chapter.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase);
        foreach (var chapter in Everything.Of<ITourChapter>().Where(IsWanted))
        {
            try
            {
                chapter.Play(this);
            }
            catch (PlayFailure failure)
            {
                Console.Error.WriteLine($"{chapter.GetType().Name} failed: {failure}");
                passed = false;
            }
        }
        return passed;
    }

    public void Shot(string name) => shoot(name);

    /// <summary>Saves the frame that was stepped last, and names any label whose words do not fit.</summary>
    static void Save(GameWindow window, string folder, string name)
    {
        using var image = window.Photograph();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
        window.Present();
        Console.WriteLine($"{name}.png");
        foreach (var label in LabelCheck.Overflowing) Console.WriteLine($"  overflows: {label}");
    }
}
