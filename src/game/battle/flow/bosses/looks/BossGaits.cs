/*
 * Turns the progress of a stride, from 0 to 1, into a pose, using two sine helpers and no stored
 * state. BossRig picks a boss's own gait while it walks, Strain while it casts and Breathe
 * otherwise, and applies the pose to the body.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Looks;

/// <summary>A body's offset, tilt in degrees, and how much taller and thinner it is than at rest.</summary>
public readonly record struct BodyPose(float X = 0, float Y = 0, float Tilt = 0, float Stretch = 0);

/// <summary>How each boss moves, as a pose for every moment of a one-second stride.</summary>
public static class BossGaits
{
    public static BodyPose Breathe(float t) => new(Stretch: 0.02f * Wave(t));

    public static BodyPose Strain(float t) => new(X: 0.03f * Wave(t, 12), Y: 0.05f, Stretch: 0.07f + (0.03f * Wave(t, 3)));

    public static BodyPose Stomp(float t) => new(Y: 0.13f * Hop(t), Tilt: 7 * Wave(t), Stretch: (0.12f * Hop(t)) - 0.07f);

    public static BodyPose Plod(float t) => new(X: 0.06f * Wave(t), Tilt: -3 * Wave(t));

    public static BodyPose Hover(float t) => new(Y: 0.14f + (0.12f * Wave(t)), Tilt: 3 * Wave(t + 0.25f));

    public static BodyPose Wobble(float t) => new(Y: 0.09f * Wave(t, 2), Stretch: 0.12f * Wave(t, 2));

    /// <summary>
    /// Sideways shift and tilt run a quarter stride ahead of the hop, so it lands at the far left
    /// and right and is highest in the middle.
    /// </summary>
    public static BodyPose Caper(float t) => new(X: 0.1f * Wave(t + 0.25f), Y: 0.28f * Hop(t), Tilt: 14 * Wave(t + 0.25f));

    public static BodyPose Chomp(float t) => new(Tilt: 3 * Wave(t), Stretch: (0.17f * Hop(t, 1.5f)) - 0.1f);

    /// <summary>
    /// The clamp holds the tilt at 9 degrees wherever the sine passes 0.25, so the body snaps
    /// across like a pendulum and then waits.
    /// </summary>
    public static BodyPose Tick(float t) => new(Tilt: 9 * Math.Clamp(4 * Wave(t), -1, 1));

    public static BodyPose Trot(float t) => new(Y: 0.09f * Hop(t, 2), Tilt: 4 * Wave(t, 2));

    public static BodyPose Stutter(float t) => (int)(t * 12) switch
    {
        3 => new(X: 0.14f, Stretch: -0.12f),
        4 => new(X: -0.09f),
        9 => new(Y: 0.1f, Stretch: 0.14f),
        _ => default,
    };

    public static BodyPose Prowl(float t) => new(X: 0.08f * Wave(t, 2), Tilt: 6 * Wave(t + 0.1f, 2), Stretch: -0.04f);

    public static BodyPose Tumble(float t) => new(Y: 0.1f * Hop(t), Tilt: 16 * Wave(t));

    public static BodyPose Loom(float t) => new(Y: 0.06f * Wave(t), Stretch: 0.05f * Wave(t));

    /// <summary>
    /// Whole cycles end where they began, so the stride repeats without a jump.
    /// </summary>
    private static float Wave(float t, float cycles = 1) => MathF.Sin(t * cycles * MathF.Tau);

    /// <summary>
    /// One cycle gives two hops, so Chomp's 1.5 cycles give three and still end at zero.
    /// </summary>
    private static float Hop(float t, float cycles = 1) => MathF.Abs(Wave(t, cycles));
}
