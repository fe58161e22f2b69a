namespace Quorvel.Desktop;

/// <summary>Hands out room in a square texture, on shelves of about equal height.</summary>
sealed class Atlas(int size)
{
    readonly List<(int Top, int Height, int Used)> shelves = [];
    int top;

    /// <summary>Null when it is full.</summary>
    public (int X, int Y)? Reserve(int width, int height)
    {
        var index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 1.25f + 8 && shelf.Used + width <= size);
        if (index < 0)
        {
            var shelfHeight = (height + 7) / 8 * 8;
            if (top + shelfHeight > size) return null;
            index = shelves.Count;
            shelves.Add((top, shelfHeight, 0));
            top += shelfHeight;
        }
        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Top);
    }
}
