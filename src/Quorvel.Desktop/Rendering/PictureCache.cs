using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>
/// Keeps sprites rasterised at about the size they are seen: small ones in one atlas, which starts over when it is full,
/// large ones in textures of their own, which go when unused. Sizes come in levels half an octave apart; level 0 is the design size.
/// </summary>
sealed unsafe class PictureCache
{
    public const int AtlasSize = 4096;

    const int Smallest = -7, Largest = 4, FramesToSettle = 8, FramesToKeepLarge = 900, FramesBetweenFreshStarts = 3600;
    const float LargeArea = 700_000, LargeSide = 1500;

    // A burst of painting frees its bitmaps a few at a time; the free pages among them go back to the system once it has ended.
    const int FramesBetweenTrims = 60;

    readonly Dictionary<Sprite, Entry> entries = [];
    readonly List<(Entry Entry, int Level, PaintJob Job)> painting = [];
    readonly List<(Entry Entry, int Level)> large = [];
    Atlas atlas = new(AtlasSize);
    float density = 0.5f;
    int frame, nextFreshStart, nextTrim;
    bool freedSinceTrim;

    public uint AtlasTexture { get; } = NewTexture(null, AtlasSize, AtlasSize);

    /// <summary>Answers only with the best size for each sprite, as a screenshot wants.</summary>
    public bool Exacting { get; set; }

    /// <param name="viewDensity">Pixels to a design unit.</param>
    public void BeginFrame(float viewDensity)
    {
        frame++;
        if (viewDensity / density is < 0.85f or > 1.08f)
        {
            density = viewDensity;
            Forget(keepLarge: false);
        }
        for (var i = large.Count - 1; i >= 0; i--)
        {
            if (frame - large[i].Entry[large[i].Level]!.LastUsed > FramesToKeepLarge) Unload(i);
        }
        if (freedSinceTrim && painting.Count == 0 && frame >= nextTrim)
        {
            NativeHeap.Trim();
            (freedSinceTrim, nextTrim) = (false, frame + FramesBetweenTrims);
        }
    }

    public void Prepare(Sprite sprite)
    {
        if (EntryOf(sprite) is var entry && entry.Nearest(0) is null) Request(entry, 0, urgent: false);
    }

    /// <summary>The best there is of a sprite; null while nothing of it has been painted.</summary>
    public Raster? Find(Sprite sprite, float detail)
    {
        var entry = EntryOf(sprite);
        var level = sprite == Sprite.Solid ? 0 : Math.Clamp((int)MathF.Ceiling(2 * float.Log2(detail / density / 1.1f)), Smallest, Largest);
        var found = entry[level] ?? entry[Math.Min(level + 1, Largest)];
        if (found is null)
        {
            // What is still growing or shrinking makes do with another size until it has come to rest.
            found = Exacting ? null : entry.Nearest(level);
            if (found is null) Request(entry, Exacting ? level : Math.Max(level, 0), urgent: true);
            else if (entry.HasWanted(level, frame) > FramesToSettle) Request(entry, level, urgent: true);
        }
        found?.LastUsed = frame;
        return found;
    }

    /// <summary>Uploads what the painters have finished.</summary>
    public void Collect()
    {
        for (var i = painting.Count - 1; i >= 0; i--)
        {
            var (entry, level, job) = painting[i];
            if (!job.IsDone) continue;
            painting.RemoveAt(i);
            freedSinceTrim = true;
            if (job.Failure is { } failure) App.Current.Host.Log(LogLevel.Fault, $"Painting \"{entry.Sprite.Name}\": {failure}");
            using var bitmap = job.Bitmap!;
            var place = job.IsLarge ? null : atlas.Reserve(bitmap.Width, bitmap.Height);
            if (place is null && !job.IsLarge && frame >= nextFreshStart)
            {
                // One screen of a very large window may need more than the atlas holds; the rest then gets textures of its own.
                nextFreshStart = frame + FramesBetweenFreshStarts;
                Forget(keepLarge: true);
                return;
            }

            var (x, y) = place ?? (0, 0);
            var pixels = (void*)bitmap.GetPixels();
            var texture = place is null ? NewTexture(pixels, bitmap.Width, bitmap.Height) : AtlasTexture;
            if (place is null) large.Add((entry, level));
            else Rlgl.UpdateTexture(texture, x, y, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
            var size = place is null ? new Vector2(bitmap.Width, bitmap.Height) : new(AtlasSize);
            var bottomLeft = new Vector2(x + PaintJob.Margin, y + PaintJob.Margin + job.Height);
            entry[level] = new(texture, bottomLeft / size, new Vector2(job.Width, -job.Height) / size, job.IsOpaque) { LastUsed = frame };
            entry.Jobs[level - Smallest] = null;
        }
    }

    static uint NewTexture(void* pixels, int width, int height)
    {
        var texture = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Raylib.SetTextureFilter(new() { Id = texture, Mipmaps = 1 }, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(new() { Id = texture }, TextureWrap.Clamp);
        return texture;
    }

    Entry EntryOf(Sprite sprite) => entries.TryGetValue(sprite, out var entry) ? entry : entries[sprite] = new(sprite);

    void Request(Entry entry, int level, bool urgent)
    {
        ref var job = ref entry.Jobs[level - Smallest];
        if (job is not null && (job.IsUrgent || !urgent)) return;
        if (job is null)
        {
            var scale = float.Exp2(level / 2f);
            var size = entry.Sprite.Size * scale;
            job = new(entry.Sprite, scale * density, isLarge: size.X * size.Y > LargeArea || Math.Max(size.X, size.Y) > LargeSide);
            painting.Add((entry, level, job));
        }
        job.IsUrgent = urgent;
        Painters.Add(job);
    }

    void Unload(int index)
    {
        var (entry, level) = large[index];
        Rlgl.UnloadTexture(entry[level]!.Texture);
        freedSinceTrim = true;
        entry[level] = null;
        large.RemoveAt(index);
    }

    void Forget(bool keepLarge)
    {
        while (!keepLarge && large.Count > 0) Unload(0);
        var kept = large.ConvertAll(held => (held.Entry.Sprite, held.Level, Raster: held.Entry[held.Level]));
        entries.Clear();
        large.Clear();
        foreach (var (sprite, level, raster) in kept)
        {
            EntryOf(sprite)[level] = raster;
            large.Add((EntryOf(sprite), level));
        }
        painting.Clear();
        atlas = new(AtlasSize);
    }

    sealed class Entry(Sprite sprite)
    {
        readonly Raster?[] rasters = new Raster?[Largest - Smallest + 1];
        readonly (int Since, int Last)[] wanted = new (int, int)[Largest - Smallest + 1];

        public Sprite Sprite => sprite;
        public PaintJob?[] Jobs { get; } = new PaintJob?[Largest - Smallest + 1];

        public ref Raster? this[int level] => ref rasters[level - Smallest];

        /// <summary>For how many frames in a row a level has been asked for.</summary>
        public int HasWanted(int level, int frame)
        {
            ref var run = ref wanted[level - Smallest];
            run = (run.Last < frame - 1 ? frame : run.Since, frame);
            return frame - run.Since;
        }

        /// <summary>The next larger raster, or failing that the next smaller.</summary>
        public Raster? Nearest(int level)
        {
            for (var i = 0; i <= Largest - Smallest; i++)
            {
                if (this[level + i <= Largest ? level + i : Largest - i] is { } raster) return raster;
            }
            return null;
        }
    }
}
