/*
 * Describes one animation step as plain data and turns it into a tween. TweenObject first calls
 * Reset on each step of a list, then GetTween on each, so that the recorded values are those from
 * before any step of the list showed its start. GetTween sets the start value through ShowStart,
 * gets the movement from BuildMotion, and adds delay and easing. Stop later writes back what Reset
 * recorded. The type field steers all of this, and decides which target reference must be set.
 */
using static HarrowDeck.Framework.Tweening.TWEEN_KIND;

namespace HarrowDeck.Framework.Tweening;

/// <summary>One animation step. Only the target and the values that its kind uses need to be set.</summary>
public class TweenInfo
{
    public TWEEN_KIND type = NONE;
    /// <summary>
    /// Used by the move, scale, rotate, shake and punch kinds. The anchor kinds need rectTransform
    /// instead, FADE needs canvasGroup and COLOR needs image. A missing target fails as soon as
    /// Reset reads from it.
    /// </summary>
    public SceneObject objectTansform = null!;
    public UiRect rectTransform = null!;
    public UiGroup canvasGroup = null!;
    public Image image = null!;
    /// <summary>
    /// Only the anchor kind that moves both axes reads these two; the single-axis kinds read
    /// startFloat and endFloat.
    /// </summary>
    public Vector2 startVector2;
    public Vector2 endVector2;

    // Positions and scales take x and y of these two, rotations take z.
    public Vector3 startVector3;
    public Vector3 endVector3;

    public float startFloat;
    public float endFloat;
    public Color startColor = Color.White;
    public Color endColor = Color.White;
    public bool isCurve;
    public Ease easeType = Ease.Linear;
    public Curve? easeCurve;
    public float duration;
    public float delayTime;

    private Vector2 originPosition;
    private Vector2 originAnchoredPosition;
    private Vector2 originScale;
    private float originEulerAngle;
    private Color originColor;
    private float originAlpha;
    /// <summary>
    /// What Reset last recorded, and so which origin field holds a value. Stop goes by this and not
    /// by the current type, so a type changed in between can't make it write back a field that was
    /// never filled.
    /// </summary>
    private Aspect recorded;

    private enum Aspect
    {
        None,
        Position,
        AnchoredPosition,
        Scale,
        Rotation,
        Color,
        Alpha,
    }

    /// <summary>
    /// Groups the kinds by the property they change. Local moves and turns count as Position and
    /// Rotation, so they are recorded and put back through those and not through LocalPosition and
    /// LocalRotation. A new kind falls into Position until it gets an arm of its own here.
    /// </summary>
    private Aspect Animated => type switch
    {
        NONE => Aspect.None,
        MOVE_TO_ANCHOR or MOVE_TO_X_ANCHOR or MOVE_TO_Y_ANCHOR => Aspect.AnchoredPosition,
        SCALE or SCALE_X or SCALE_Y or SHAKE_SCALE or PUNCH_SCALE => Aspect.Scale,
        ROTATE or ROTATE_LOCAL or ROTATE_Z or ROTATE_Z_LOCAL => Aspect.Rotation,
        COLOR => Aspect.Color,
        FADE => Aspect.Alpha,
        _ => Aspect.Position,
    };

    /// <summary>Puts the start value on the target at once, and builds the tween that leads away from it after the delay.</summary>
    public virtual Tween? GetTween()
    {
        // This must come before BuildMotion: the rotations turn by a difference and count on the
        // start angle being in place. It also makes the start value visible during the delay.
        ShowStart();
        // NONE has no motion, so the result is null, and TweenObject leaves such a step out of its
        // sequence.
        var tween = BuildMotion()?.Delayed(delayTime);
        // With isCurve set but no curve given, the step falls back to easeType.
        return isCurve && easeCurve != null ? tween?.Eased(easeCurve) : tween?.Eased(easeType);
    }

    /// <summary>Records the target's value for <see cref="Stop"/>.</summary>
    public void Reset()
    {
        // Each call replaces the earlier record, so after a replay Stop returns to the value the
        // target had just before that replay.
        recorded = Animated;
        switch (recorded)
        {
            case Aspect.Position: originPosition = objectTansform.Position; break;
            case Aspect.AnchoredPosition: originAnchoredPosition = rectTransform.AnchoredPosition; break;
            case Aspect.Scale: originScale = objectTansform.Scale; break;
            case Aspect.Rotation: originEulerAngle = objectTansform.Rotation; break;
            case Aspect.Color: originColor = image.Color; break;
            case Aspect.Alpha: originAlpha = canvasGroup.Alpha; break;
        }
    }

    /// <summary>Puts the recorded value back. A step that has never played has none, and leaves its target alone.</summary>
    public void Stop()
    {
        switch (recorded)
        {
            case Aspect.Position: objectTansform.Position = originPosition; break;
            case Aspect.AnchoredPosition: rectTransform.AnchoredPosition = originAnchoredPosition; break;
            case Aspect.Scale: objectTansform.Scale = originScale; break;
            case Aspect.Rotation: objectTansform.Rotation = originEulerAngle; break;
            case Aspect.Color: image.Color = originColor; break;
            case Aspect.Alpha: canvasGroup.Alpha = originAlpha; break;
        }
    }

    /// <summary>
    /// The MOVE_BY, shake and punch kinds have no case here, because they work from wherever the
    /// target stands. The others overwrite the current value, even with an unset start: a SCALE
    /// step without startVector3 begins at scale zero. Single-axis kinds keep the other axis as it
    /// is.
    /// </summary>
    private void ShowStart()
    {
        var target = objectTansform;
        switch (type)
        {
            case MOVE_TO: target.Position = startVector3.AsVector2(); break;
            case MOVE_TO_X: target.Position = target.Position with { X = startFloat }; break;
            case MOVE_TO_Y: target.Position = target.Position with { Y = startFloat }; break;
            case MOVE_TO_LOCAL: target.LocalPosition = startVector3.AsVector2(); break;
            case MOVE_TO_X_LOCAL: target.LocalPosition = target.LocalPosition with { X = startFloat }; break;
            case MOVE_TO_Y_LOCAL: target.LocalPosition = target.LocalPosition with { Y = startFloat }; break;
            case MOVE_TO_ANCHOR: rectTransform.AnchoredPosition = startVector2; break;
            case MOVE_TO_X_ANCHOR: rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { X = startFloat }; break;
            case MOVE_TO_Y_ANCHOR: rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { Y = startFloat }; break;
            case SCALE: target.Scale = startVector3.AsVector2(); break;
            case SCALE_X: target.Scale = target.Scale with { X = startFloat }; break;
            case SCALE_Y: target.Scale = target.Scale with { Y = startFloat }; break;
            case ROTATE: target.Rotation = startVector3.Z; break;
            case ROTATE_LOCAL: target.LocalRotation = startVector3.Z; break;
            case ROTATE_Z: target.Rotation = startFloat; break;
            case ROTATE_Z_LOCAL: target.LocalRotation = startFloat; break;
            case COLOR: image.Color = startColor; break;
            case FADE: canvasGroup.Alpha = startFloat; break;
        }
    }

    private Tween? BuildMotion()
    {
        // Copying a null objectTansform is harmless here, as the anchor, COLOR and FADE arms don't
        // use it.
        var (target, end) = (objectTansform, endVector3.AsVector2());
        // MOVE_BY, shakes and punches take endVector3 as an amount, not a destination. Rotations
        // turn by end minus start, so 30 to 390 asks for a turn of 360. SCALE_X and SCALE_Y read
        // the current scale at each write and change one axis, which lets both run on one target
        // together.
        return type switch
        {
            MOVE_TO => target.MoveTo(end, duration),
            MOVE_TO_X => target.MoveXTo(endFloat, duration),
            MOVE_TO_Y => target.MoveYTo(endFloat, duration),
            MOVE_TO_LOCAL => target.MoveLocalTo(end, duration),
            MOVE_TO_X_LOCAL => target.MoveLocalXTo(endFloat, duration),
            MOVE_TO_Y_LOCAL => target.MoveLocalYTo(endFloat, duration),
            MOVE_TO_ANCHOR => rectTransform.Object.MoveAnchoredTo(endVector2, duration),
            MOVE_TO_X_ANCHOR => rectTransform.Object.MoveAnchoredXTo(endFloat, duration),
            MOVE_TO_Y_ANCHOR => rectTransform.Object.MoveAnchoredYTo(endFloat, duration),
            MOVE_BY => target.MoveBy(end, duration),
            MOVE_BY_LOCAL => target.MoveLocalBy(end, duration),
            SCALE => target.ScaleTo(end, duration),
            SCALE_X => Tween.To(target, () => target.Scale.X, x => target.Scale = target.Scale with { X = x }, endFloat, duration),
            SCALE_Y => Tween.To(target, () => target.Scale.Y, y => target.Scale = target.Scale with { Y = y }, endFloat, duration),
            ROTATE or ROTATE_LOCAL => target.RotateBy(endVector3.Z - startVector3.Z, duration),
            ROTATE_Z or ROTATE_Z_LOCAL => target.RotateBy(endFloat - startFloat, duration),
            SHAKE_POS => target.ShakePosition(duration, end),
            SHAKE_SCALE => target.ShakeScale(duration, end),
            PUNCH_POS => target.PunchPosition(end, duration),
            PUNCH_SCALE => target.PunchScale(end, duration),
            COLOR => Tween.To(image, () => image.Color, color => image.Color = color, endColor, duration),
            FADE => Tween.To(canvasGroup, () => canvasGroup.Alpha, alpha => canvasGroup.Alpha = alpha, endFloat, duration),
            _ => null,
        };
    }
}
