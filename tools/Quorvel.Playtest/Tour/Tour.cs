using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>Plays through the game in the real window and saves one picture of each screen.</summary>
public sealed class Tour(GameWindow window, string folder, string language)
{
    /// <summary>A fresh install in the tour's window; pass it to <see cref="Playing"/>.</summary>
    public PlaySetup Setup => new() { Window = window, Language = language };

    /// <param name="only">Runs only the chapters whose class names contain this.</param>
    public static bool Run(string folder, Vector2? size, string language, string only)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(size ?? new(540, 960), vsync: false);
        var passed = true;
        bool IsWanted(ITourChapter chapter) => chapter.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase);
        foreach (var chapter in Everything.Of<ITourChapter>().Where(IsWanted))
        {
            try
            {
                chapter.Play(new(window, folder, language));
            }
            catch (PlayFailure failure)
            {
                Console.Error.WriteLine($"{chapter.GetType().Name} failed: {failure}");
                passed = false;
            }
        }
        return passed;
    }

    /// <summary>Saves the frame that was stepped last, and names any label whose words do not fit.</summary>
    public void Shot(string name)
    {
        using var image = window.Photograph();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
        window.Present();
        Console.WriteLine($"{name}.png");
        foreach (var label in Scenes.FindAll<Label>().Where(label => label.Overflows))
        {
            Console.WriteLine($"  overflows: {label.Object.Path}");
        }
    }
}
