namespace Quorvel.Engine;

/// <summary>
/// A key-frame animation, built together with the objects it moves:
/// <c>new Clip("Open", 0.5f).Scale(petals, (0, 0), (0.5f, 1, Ease.OutBack)).Event(0.5f, flower.Opened)</c>. Times are in seconds.
/// </summary>
public sealed class Clip(string name, float length, bool loop = false)
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public string Name => name;
    public float Length => length;
    public bool Loop => loop;

    /// <summary>Hands the clip's time to a function in every frame.</summary>
    public Clip Each(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    public Clip Track(Action<float> set, params Curve.Key[] keys)
    {
        var curve = new Curve(keys);
        return Each(time => set(curve.Evaluate(time)));
    }

    public Clip Scale(SceneObject target, params Curve.Key[] keys) => Track(scale => target.Scale = scale, keys);

    public Clip Angle(SceneObject target, params Curve.Key[] keys) => Track(angle => target.Angle = angle, keys);

    public Clip X(SceneObject target, params Curve.Key[] keys) =>
        Track(x => target.AnchoredPosition = target.AnchoredPosition with { X = x }, keys);

    public Clip Y(SceneObject target, params Curve.Key[] keys) =>
        Track(y => target.AnchoredPosition = target.AnchoredPosition with { Y = y }, keys);

    public Clip Alpha(Drawable target, params Curve.Key[] keys) => Track(alpha => target.Alpha = alpha, keys);

    public Clip Alpha(CanvasGroup target, params Curve.Key[] keys) => Track(alpha => target.Alpha = alpha, keys);

    /// <summary>Runs an action each time play passes a mark.</summary>
    public Clip Event(float time, Action action)
    {
        events.Add((time, action));
        return this;
    }

    /// <summary>Puts everything as it is at a time, without raising events.</summary>
    public void Sample(float time)
    {
        foreach (var track in tracks) track(time);
    }

    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (time, action) in events)
        {
            if (time > after && time <= upTo) action();
        }
    }
}
