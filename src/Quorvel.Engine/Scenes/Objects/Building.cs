namespace Quorvel.Engine;

/// <summary>
/// The words that templates are written in. Each returns its object:
/// <c>new SceneObject("Coin").At(0, 40).With(new Image(coin), out var image).Holding(label)</c>.
/// </summary>
public static class Building
{
    extension(SceneObject self)
    {
        /// <summary>Relative to its anchors, which are the parent's middle unless set.</summary>
        public SceneObject At(float x, float y, float z = 0) =>
            self.At(new Vector2(x, y)).Do(_ => self.LocalPosition = self.LocalPosition with { Z = z });

        public SceneObject At(Vector2 position) => self.Do(_ => self.AnchoredPosition = position);

        public SceneObject Sized(float width, float height) => self.Do(_ => self.SizeDelta = new(width, height));

        public SceneObject Scaled(float scale) => self.Do(_ => self.Scale = scale);

        public SceneObject Scaled(float x, float y) => self.Do(_ => self.LocalScale = new(x, y, 1));

        public SceneObject Turned(float degrees) => self.Do(_ => self.Angle = degrees);

        public SceneObject Anchored(Vector2 anchor) => self.Anchored(anchor, anchor);

        public SceneObject Anchored(Vector2 min, Vector2 max) => self.Do(_ => (self.AnchorMin, self.AnchorMax) = (min, max));

        public SceneObject Pivoted(Vector2 pivot) => self.Do(_ => self.Pivot = pivot);

        /// <summary>Fills its parent, less a margin.</summary>
        public SceneObject Stretched(Insets margin = default) => self.Anchored(Vector2.Zero, Vector2.One)
            .Sized(-margin.Total.X, -margin.Total.Y)
            .At(new Vector2(margin.Left, margin.Bottom) - margin.Total * self.Pivot);

        public SceneObject Named(string name) => self.Do(_ => self.Name = name);

        public SceneObject Inactive() => self.Do(_ => self.SetActive(false));

        public SceneObject With(params Component[] components) => self.Do(_ => Array.ForEach(components, component => self.Add(component)));

        public SceneObject With<T>(T component, out T added) where T : Component => self.With(added = component);

        /// <summary>Adds children in drawing order, skipping nulls.</summary>
        public SceneObject Holding(params IEnumerable<SceneObject?> children)
        {
            foreach (var child in children.OfType<SceneObject>()) self.AddChild(child);
            return self;
        }

        /// <summary>Hands out the object in the middle of an expression.</summary>
        public SceneObject As(out SceneObject same) => same = self;

        public SceneObject Do(Action<SceneObject> setUp)
        {
            setUp(self);
            return self;
        }
    }
}
