/*
 * Builds tweens that write a scene object's position, offset, scale or rotation. The tweens to an
 * end value read their start when they begin and then overwrite the property on each update, so
 * two of them on the same property compete. The relative ones, made through InSteps and Wobble,
 * add only the change since their last update and so combine with other movement. Shakes and
 * punches first lay out a path of fading turning points, which Wobble then follows. Creating a
 * tween also registers it with the tween loop, so the caller need not start it.
 */
namespace HarrowDeck.Engine.Tweens;

/// <summary>Tweens of where an object stands, how it is turned and how large it is. The object is their target.</summary>
public static class PlacementTweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector2 end, float seconds) =>
            Tween.To(target, () => target.Position, value => target.Position = value, end, seconds);

        public Tween MoveLocalTo(Vector2 end, float seconds) =>
            Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds);

        public Tween MoveAnchoredTo(Vector2 end, float seconds) =>
            Tween.To(target, () => target.Offset, value => target.Offset = value, end, seconds);

        // The setter reads the position afresh and replaces X only, so another tween can drive Y
        // at the same time. The other single-axis tweens work alike.
        public Tween MoveXTo(float end, float seconds) =>
            Tween.To(target, () => target.Position.X, x => target.Position = target.Position with { X = x }, end, seconds);

        public Tween MoveYTo(float end, float seconds) =>
            Tween.To(target, () => target.Position.Y, y => target.Position = target.Position with { Y = y }, end, seconds);

        public Tween MoveLocalXTo(float end, float seconds) =>
            Tween.To(target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, end, seconds);

        public Tween MoveLocalYTo(float end, float seconds) =>
            Tween.To(target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, seconds);

        public Tween MoveAnchoredXTo(float end, float seconds) =>
            Tween.To(target, () => target.Offset.X, x => target.Offset = target.Offset with { X = x }, end, seconds);

        public Tween MoveAnchoredYTo(float end, float seconds) =>
            Tween.To(target, () => target.Offset.Y, y => target.Offset = target.Offset with { Y = y }, end, seconds);

        /// <summary>Adds to whatever else moves the object.</summary>
        public Tween MoveBy(Vector2 distance, float seconds) => InSteps(target, seconds, step => target.Position += distance * step);

        // Adds to Offset, the property that MoveAnchoredTo overwrites, so the two don't combine
        // while both run.
        public Tween MoveLocalBy(Vector2 distance, float seconds) => InSteps(target, seconds, step => target.Offset += distance * step);

        public Tween ScaleTo(Vector2 end, float seconds) =>
            Tween.To(target, () => target.Scale, value => target.Scale = value, end, seconds);

        public Tween ScaleTo(float end, float seconds) => target.ScaleTo(new Vector2(end), seconds);

        /// <summary>Turns the shorter way round to a local rotation.</summary>
        public Tween RotateTo(float degrees, float seconds) => new ValueTween<float>(
            target, seconds, () => target.LocalRotation, (start, t) => target.LocalRotation = start + (Maths.Turn(start, degrees) * t));

        /// <summary>Adds to whatever else turns the object, and may go past a full turn.</summary>
        public Tween RotateBy(float degrees, float seconds) => InSteps(target, seconds, step => target.LocalRotation += degrees * step);

        /// <summary>
        /// Jolts the object <paramref name="vibrato"/> times a second, ever less. Shakes add up, and leave no offset behind.
        /// </summary>
        public Tween ShakePosition(float seconds, Vector2 strength, int vibrato = 10) =>
            Wobble(target, seconds, Shake(strength, seconds * vibrato), change => target.Offset += change);

        public Tween ShakePosition(float seconds, float strength, int vibrato = 10) =>
            target.ShakePosition(seconds, new Vector2(strength), vibrato);

        // The strength is added to the scale and doesn't multiply it: 0.2 on a scale of 1 swings
        // between about 0.8 and 1.2 at most.
        public Tween ShakeScale(float seconds, Vector2 strength, int vibrato = 10) =>
            Wobble(target, seconds, Shake(strength, seconds * vibrato), change => target.Scale += change);

        /// <summary>
        /// Swings out by <paramref name="punch"/> and rings back; <paramref name="elasticity"/> is how far it swings the other way.
        /// </summary>
        public Tween PunchPosition(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble(target, seconds, Punch(punch, seconds * vibrato, elasticity), change => target.Offset += change);

        public Tween PunchScale(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble(target, seconds, Punch(punch, seconds * vibrato, elasticity), change => target.Scale += change);
    }

    /// <summary>
    /// Turns total progress into increments: progress of 0.25 and then 0.6 hands on 0.25 and 0.35.
    /// When progress falls, as in playing backwards or restarting a lap, the step is negative and
    /// takes back what was added. Incremental laps carry progress past 1 and so keep adding.
    /// </summary>
    private static Tween InSteps(SceneObject target, float seconds, Action<float> addStep)
    {
        var shown = 0f;
        return Tween.Over(target, seconds, t =>
        {
            addStep(t - shown);
            shown = t;
        });
    }

    private static Tween Wobble(SceneObject target, float seconds, Vector2[] points, Action<Vector2> add)
    {
        var shown = Vector2.Zero;
        return Tween.Over(target, seconds, t =>
        {
            // Only the fraction of the progress counts, so incremental laps repeat the path. A
            // progress of exactly 1 maps to the first point, which is zero just like the last, so
            // the object still ends at rest. With 5 points, 0.6 gives place 2.4: 0.4 of the way
            // from point 2 to point 3, eased to 0.64.
            var place = (t - MathF.Floor(t)) * (points.Length - 1);
            // Rounding can lift a fraction just below 1 onto the last point; the cap keeps the
            // next index inside the array.
            var from = Math.Min((int)place, points.Length - 2);
            var next = Vector2.Lerp(points[from], points[from + 1], Ease.OutQuad.At(place - from));
            add(next - shown);
            // Linear replaces the default OutQuad, which would crowd the swings into the start.
            // Each leg has its own easing above.
            shown = next;
        }).Eased(Ease.Linear);
    }

    /// <summary>
    /// The angles are drawn once, when the tween is made, so each lap repeats the same path. Every
    /// jolt turns 90 to 270 degrees from the one before, which keeps successive jolts from pointing
    /// nearly the same way.
    /// </summary>
    private static Vector2[] Shake(Vector2 strength, float jolts)
    {
        var angle = Rng.Cosmetic.Range(0f, 360f);
        return Fading(jolts, _ => strength * Maths.Direction(angle += Rng.Cosmetic.Range(90f, 270f)));
    }

    /// <summary>
    /// Even swings go out by the full punch and odd ones the opposite way, scaled by the
    /// elasticity; at 0 they only return to rest.
    /// </summary>
    private static Vector2[] Punch(Vector2 punch, float swings, float elasticity) =>
        Fading(swings, i => i % 2 == 0 ? punch : -punch * elasticity);

    /// <summary>Turning points that shrink evenly, with rest before the first and after the last.</summary>
    private static Vector2[] Fading(float swings, Func<int, Vector2> swing)
    {
        // The count leaves one leg per swing: 5 swings give 4 turning points at strengths 1, 0.75,
        // 0.5 and 0.25, and 6 points with the rests at both ends. Two swings or fewer give a
        // single turning point, out and back.
        var count = Math.Max(2, (int)swings) - 1;
        var points = new Vector2[count + 2];
        for (var i = 0; i < count; i++)
        {
            points[i + 1] = swing(i) * (1 - ((float)i / count));
        }

        return points;
    }
}
