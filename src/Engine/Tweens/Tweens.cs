namespace Garnolt.Engine;

/// <summary>The everyday tweens. Durations are in seconds.</summary>
public static class Tweens
{
    /// <summary>Makes room for so many tweens at once. More are still allowed.</summary>
    public static void Reserve(int count) => Run.Current.Tweens.Reserve(count);

    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector2 to, float duration) =>
            new ValueTween<Vector2>(target, () => target.Position, value => target.Position = value, to, Arithmetic.Lerp, duration);

        public Tween TweenAnchoredPosition(Vector2 to, float duration) => new ValueTween<Vector2>(
            target, () => target.Rect.AnchoredPosition, value => target.Rect.AnchoredPosition = value, to, Arithmetic.Lerp, duration);

        public Tween TweenScale(Vector2 to, float duration) =>
            new ValueTween<Vector2>(target, () => target.LocalScale, value => target.LocalScale = value, to, Arithmetic.Lerp, duration);

        public Tween TweenScale(float to, float duration) => target.TweenScale(new Vector2(to), duration);

        /// <summary>Turns through the whole difference of the angles, however many turns that makes.</summary>
        public Tween TweenRotation(float degrees, float duration) => new ValueTween<float>(
            target, () => target.LocalRotation, value => target.LocalRotation = value, degrees, Arithmetic.Lerp, duration);

        public Tween TweenOpacity(float to, float duration) =>
            new ValueTween<float>(target, () => target.Opacity, value => target.Opacity = value, to, Arithmetic.Lerp, duration);

        public Tween TweenPose(Pose to, float duration) =>
            new ValueTween<Pose>(target, () => target.Pose, value => target.Pose = value, to, Pose.Lerp, duration);

        /// <summary>Flies from the first world point to the last, reporting the index of each as it is reached.</summary>
        public Tween TweenPath(IEnumerable<Vector2> points, float duration, Action<int>? onWaypoint = null) =>
            new PathTween(target, points, duration, onWaypoint);

        public Sequence Sequence() => new(target);

        /// <summary>A delayed call on game time, dropped if the object is destroyed first.</summary>
        public Tween After(float seconds, Action action) => Tween.Delayed(target, seconds, action);

        /// <summary>Kills every tween, sequence and delayed call of this object.</summary>
        public void KillTweens() => target.Run.Tweens.KillAll(target);
    }

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        new ValueTween<float>(graphic.Owner, () => graphic.Alpha, value => graphic.Alpha = value, to, Arithmetic.Lerp, duration);

    public static Tween TweenFill(this UiImage image, float to, float duration) =>
        new ValueTween<float>(image.Owner, () => image.FillAmount, value => image.FillAmount = value, to, Arithmetic.Lerp, duration);
}
