namespace Quorvel.Gameplay;

/// <summary>One of the four places of a 2 x 2 piece, with the picture of the water in its port.</summary>
public sealed class MultiShowItem(SpriteRenderer stream)
{
    /// <summary>Water comes into the piece here.</summary>
    public bool input { get; set; }

    public MultiBlock? block { get; set; }

    public SpriteRenderer Stream => stream;
}
