using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>Draws a draw list in as few calls as its textures allow.</summary>
sealed unsafe class Renderer
{
    // Indices have 16 bits.
    const int MostQuads = 16384;

    // What the masking program costs is its pixels: unmasked quads that cover more of the view than this, counted since
    // the last masked one, are worth a call of their own with the cheaper program. A dimming over the whole view is one.
    const float PlainStretch = 0.25f;

    const float BackdropHeight = 1920;

    readonly Quad[] staged = new Quad[MostQuads];
    readonly List<Batch> batches = [];
    readonly Shader plain = QuadShader.Load(masked: false), masking = QuadShader.Load(masked: true);
    readonly uint vertexArray = Rlgl.LoadVertexArray(), vertexBuffer;
    int count;

    // A context starts with it on.
    bool multisampling = true;

    public Renderer()
    {
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, MostQuads * sizeof(Quad), true);
        (int Size, int Type, int Offset)[] attributes =
            [(3, Rlgl.FLOAT, 0), (2, Rlgl.FLOAT, 12), (2, Rlgl.FLOAT, 20), (4, Rlgl.UNSIGNED_BYTE, 28)];
        foreach (var (index, (size, type, offset)) in attributes.Index())
        {
            Rlgl.SetVertexAttribute((uint)index, size, type, type != Rlgl.FLOAT, sizeof(Corner), offset);
            Rlgl.EnableVertexAttribute((uint)index);
        }

        int[] triangles = [0, 1, 2, 0, 2, 3];
        var indices = Enumerable.Range(0, MostQuads * 6).Select(i => (ushort)(i / 6 * 4 + triangles[i % 6])).ToArray();
        fixed (ushort* data = indices) Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public PictureCache Pictures { get; } = new();
    public int DrawCalls => batches.Count;

    /// <summary>Readies a frame for drawing, without the pictures that are still being painted.</summary>
    public Missing Stage(DrawList frame)
    {
        Pictures.Collect();
        batches.Clear();
        count = 0;
        var (missing, backdropMissing) = (0, false);
        foreach (ref readonly var run in frame.Runs)
        {
            var picture = Pictures.Find(run.Sprite, run.Detail);
            var mask = run.Mask is null ? null : Pictures.Find(run.Mask, run.MaskDetail);
            backdropMissing |= picture is null && run.Sprite.Size.Y >= BackdropHeight;
            if (picture is null || (mask is null && run.Mask is not null)) missing++;
            else if (count + run.Count <= MostQuads) Stage(frame.Quads.Slice(run.First, run.Count), picture, mask, run.Multisampled);
        }
        return missing == 0 ? Missing.Nothing : backdropMissing || missing > frame.Runs.Length / 2 ? Missing.Much : Missing.Details;
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Quad* data = staged) Rlgl.UpdateVertexBuffer(vertexBuffer, data, count * sizeof(Quad), 0);
        foreach (var batch in batches)
        {
            Rlgl.EnableShader(batch.Mask == 0 ? plain.Id : masking.Id);
            Rlgl.ActiveTextureSlot(1);
            Rlgl.EnableTexture(batch.Mask);
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(batch.Texture);
            if (batch.Multisampled != multisampling) Multisampling.Switch(multisampling = batch.Multisampled);
            if (batch.IsOpaque) Rlgl.DisableColorBlend();
            Rlgl.DrawVertexArrayElements(batch.First * 6, batch.Count * 6, null);
            Rlgl.EnableColorBlend();
        }
        Rlgl.DisableVertexArray();
    }

    void Stage(ReadOnlySpan<Quad> quads, Raster picture, Raster? mask, bool multisampled)
    {
        var opaque = picture.IsOpaque && mask is null && quads[0].A.Tint >> 24 == 255;
        var batch = batches is [.., var last] ? last : default;
        // Only a masked batch asks how much of the view its unmasked quads cover.
        var plainShare = mask is null && batch.Mask != 0 ? ViewShare(quads) : 0;
        var joins = batch.Texture == picture.Texture && batch.IsOpaque == opaque && batch.Multisampled == multisampled && (mask is null
            ? batch.Mask == 0 || batch.PlainSinceMask + plainShare < PlainStretch
            : batch.Mask == mask.Texture);
        if (!joins) batches.Add(batch = new(picture.Texture, mask?.Texture ?? 0, opaque, multisampled, count, 0, 0));
        batches[^1] = batch with
        {
            Count = batch.Count + quads.Length,
            PlainSinceMask = mask is null ? batch.PlainSinceMask + plainShare : 0,
        };

        quads.CopyTo(staged.AsSpan(count));
        foreach (ref var corner in System.Runtime.InteropServices.MemoryMarshal.Cast<Quad, Corner>(staged.AsSpan(count, quads.Length)))
        {
            corner.Uv = picture.Origin + picture.Span * corner.Uv;
            corner.MaskUv = mask is null ? -Vector2.One : mask.Origin + mask.Span * corner.MaskUv;
        }
        count += quads.Length;
    }

    /// <summary>The share of the view that the quads cover, taken as the rectangles between their first and third corners.</summary>
    static float ViewShare(ReadOnlySpan<Quad> quads)
    {
        var share = 0f;
        foreach (ref readonly var quad in quads)
        {
            var size = quad.C.Place.XY() / quad.C.Place.Z - quad.A.Place.XY() / quad.A.Place.Z;
            share += MathF.Abs(size.X * size.Y) / 4;
        }
        return share;
    }

    readonly record struct Batch(uint Texture, uint Mask, bool IsOpaque, bool Multisampled, int First, int Count, float PlainSinceMask);
}
