/*
 * Tells TweenInfo which start value to set, which motion to build and which property to record for
 * putting back; NONE stands for no animation.
 */
namespace HarrowDeck.Framework.Tweening;

/// <summary>What one step of a <see cref="TweenObject"/> animates.</summary>
public enum TWEEN_KIND
{
    MOVE_TO,
    MOVE_TO_X,
    MOVE_TO_Y,
    MOVE_TO_LOCAL,
    MOVE_TO_X_LOCAL,
    MOVE_TO_Y_LOCAL,
    MOVE_TO_ANCHOR,
    MOVE_TO_X_ANCHOR,
    MOVE_TO_Y_ANCHOR,
    MOVE_BY,
    MOVE_BY_LOCAL,
    SCALE,
    SCALE_X,
    SCALE_Y,
    ROTATE,
    ROTATE_LOCAL,
    ROTATE_Z,
    ROTATE_Z_LOCAL,
    SHAKE_POS,
    SHAKE_SCALE,
    PUNCH_POS,
    PUNCH_SCALE,
    COLOR,
    FADE,
    NONE,
}
