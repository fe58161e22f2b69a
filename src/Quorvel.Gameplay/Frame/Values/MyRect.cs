namespace Quorvel.Gameplay;

/// <summary>A rectangle that keeps its centre, edges and size in step. Y grows upward.</summary>
public sealed class MyRect(Vector3 pos, float width, float height)
{
    public Vector3 pos { get; private set; } = pos;
    public float width { get; private set; } = width;
    public float height { get; private set; } = height;

    public float left => pos.X - width / 2;
    public float right => pos.X + width / 2;
    public float up => pos.Y + height / 2;
    public float down => pos.Y - height / 2;

    public void Update(Vector3 pos, float width, float height) => (this.pos, this.width, this.height) = (pos, width, height);

    // An edge moved past the opposite one changes places with it.
    public void SetLeft(float x) => SpanX(x, right);
    public void SetRight(float x) => SpanX(left, x);
    public void SetUp(float y) => SpanY(down, y);
    public void SetDown(float y) => SpanY(y, up);

    public void Setwidth(float width) => this.width = width;
    public void SetHeight(float height) => this.height = height;

    /// <summary>How another rectangle lies to this one. Edges that touch count as overlapping.</summary>
    public RectPosType CheckOtherBySelf(MyRect other)
    {
        if (other.left >= left && other.right <= right && other.up <= up && other.down >= down) return RectPosType.In;
        return other.left > right || other.right < left || other.up < down || other.down > up ? RectPosType.Out : RectPosType.Intersect;
    }

    void SpanX(float a, float b) => Update(pos with { X = (a + b) / 2 }, Math.Abs(a - b), height);

    void SpanY(float a, float b) => Update(pos with { Y = (a + b) / 2 }, width, Math.Abs(a - b));
}
