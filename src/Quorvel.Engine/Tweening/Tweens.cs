namespace Quorvel.Engine;

/// <summary>The tweens of an object's placement and of a component's colour.</summary>
public static class Tweens
{
    extension(IMortal target)
    {
        /// <summary>Kills the tweens of exactly this object (its placement) or this component (its colour or value).</summary>
        public void KillTweens(bool complete = false)
        {
            var tweens = Tween.StageOf(target).Tweens;
            for (int i = 0, count = tweens.Count; i < count; i++)
            {
                if (tweens[i].Target == target && tweens[i].IsListed) tweens[i].Kill(complete);
            }
        }

        public bool IsTweening() =>
            Tween.StageOf(target).Tweens.Exists(tween => tween.Target == target && tween.IsListed && tween.IsPlaying);
    }

    extension(SceneObject self)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Value(self, () => self.Position, to, seconds, at => self.Position = at);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Value(self, () => self.LocalPosition, to, seconds, at => self.LocalPosition = at);

        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.Value(self, () => self.AnchoredPosition.WithZ(), to.WithZ(), seconds, at => self.AnchoredPosition = at.XY());

        public Tween TweenScale(float to, float seconds) => self.TweenScale(new Vector3(to, to, 1), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Value(self, () => self.LocalScale, to, seconds, scale => self.LocalScale = scale);

        public Tween TweenLocalAngles(Vector3 to, float seconds, RotateMode mode = RotateMode.Fast) =>
            Turn(self, () => self.LocalAngles, to, seconds, mode, angles => self.LocalAngles = angles);

        public Tween TweenWorldAngles(Vector3 to, float seconds, RotateMode mode = RotateMode.Fast) =>
            Turn(self, () => self.WorldAngles, to, seconds, mode, angles => self.WorldAngles = angles);

        /// <summary>Moves at an even pace from where the object is through world points, straight or on a smooth curve.</summary>
        public Tween TweenPath(IEnumerable<Vector3> points, float seconds, bool curved = false, PathMode pathMode = PathMode.Ignore)
        {
            var waypoints = points.ToArray();
            return new ValueTween<Route>(self, seconds, () => new([self.Position, .. waypoints], curved), (route, t) =>
            {
                (self.Position, var heading) = route.At(t);
                if (pathMode == PathMode.TopDown2D && heading != default) self.WorldAngles = new(0, 0, Maths.AngleOf(heading.XY()));
            });
        }

        /// <summary>Jolts the object about its place, ever less, and ends where it began.</summary>
        /// <param name="vibrato">Jolts per second.</param>
        /// <param name="randomness">By how many degrees a jolt may stray from straight back.</param>
        public Tween Shake(float seconds, float strength, int vibrato = 10, float randomness = 90)
        {
            var jolts = new Vector2[Math.Max((int)(vibrato * seconds), 2) + 1];
            var angle = Rng.Range(0f, 360);
            for (var i = 1; i < jolts.Length - 1; i++)
            {
                angle += 180 + Rng.Range(-randomness, randomness);
                jolts[i] = Shape.Polar(angle, strength * (1 - (i - 1f) / (jolts.Length - 1)));
            }

            // Only the change is applied, so shakes that overlap still end at the resting place.
            var applied = Vector2.Zero;
            return Tween.Value(self, 0, jolts.Length - 1, seconds, step =>
            {
                var jolt = Vector2.Lerp(jolts[(int)step], jolts[Math.Min((int)step + 1, jolts.Length - 1)], step % 1);
                self.AnchoredPosition += jolt - applied;
                applied = jolt;
            }).Eased(Ease.Linear);
        }
    }

    public static Tween TweenColor(this Drawable self, Color to, float seconds) =>
        new ValueTween<Color>(self, seconds, () => self.Color, (from, t) => self.Color = t >= 1 ? to : Color.Lerp(from, to, t));

    public static Tween TweenAlpha(this Drawable self, float to, float seconds) =>
        Tween.Value(self, () => self.Alpha, to, seconds, alpha => self.Alpha = alpha);

    public static Tween TweenAlpha(this CanvasGroup self, float to, float seconds) =>
        Tween.Value(self, () => self.Alpha, to, seconds, alpha => self.Alpha = alpha);

    static Tween Turn(SceneObject target, Func<Vector3> get, Vector3 to, float seconds, RotateMode mode, Action<Vector3> set) =>
        new ValueTween<Vector3>(target, seconds, get, (from, t) => set(mode switch
        {
            RotateMode.Fast => to - new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z)) * (1 - t),
            RotateMode.FastBeyond360 => from + (to - from) * t,
            // Turning about one axis alone keeps the count of degrees, so a spin of 720 still ends where it began.
            _ when from.X == 0 && from.Y == 0 && to.X == 0 && to.Y == 0 => from + to * t,
            RotateMode.WorldAxisAdd => Maths.ToAngles(Maths.ToRotation(to * t) * Maths.ToRotation(from)),
            _ => Maths.ToAngles(Maths.ToRotation(from) * Maths.ToRotation(to * t)),
        }));
}
