/*
 * Plays a two-second flight and a camera shake each time its object is activated. OnCreate leaves
 * the object off, so the flight waits for a later activation, and switching it off settles the
 * camera.
 */
namespace HarrowDeck.Battle.Board.Visuals;

/// <summary>A jet that crosses the field, shaking the camera, whenever it is switched on.</summary>
public sealed class AirAttack : Component
{
    public required SceneObject bomb;
    public required SceneObject JetParticle;
    public float shakeDuration = 2;
    public float shakeStrength = 0.1f;

    protected override void OnCreate()
    {
        bomb.Active = false;
        Object.Active = false;
    }

    protected override void OnEnable()
    {
        JetParticle.Active = true;
        GameManager.instance.ShakeCamera(shakeDuration, shakeStrength);
        // Set afresh each time, since the last flight left the jet elsewhere.
        JetParticle.Position = new Vector2(-6.2f, -13.4f);
        JetParticle.MoveTo(new Vector2(11, 18), 2).Eased(Ease.InOutQuint);
    }

    protected override void OnDisable() => GameManager.instance.SettleCamera();
}
