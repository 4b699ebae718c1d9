namespace HarrowDeck.Battle.Board.Tanks;

/// <summary>The body, turret and animations that all tanks share.</summary>
public static class TankRigLayout
{
    /// <summary>Pixels from the centre of the art to the tip of most barrels.</summary>
    public const float MuzzleHeight = 62;

    /// <summary>Early enough to fall in the frame that starts the attack, so that the fastest tank never swallows a shot.</summary>
    public const float ShotTime = 0.02f;

    private const float AttackSeconds = 0.6f;

    private static readonly Curve Kick = Curve.Smooth((0, 0), (0.15f, 1), (1, 0));

    /// <summary>A tank whose turret aims, flashes and recoils.</summary>
    public static TankRig Gun(
        SceneObject parent, int id, float muzzleHeight = MuzzleHeight, string look = "", (float, Action)[]? shots = null)
    {
        var (hull, turret, barrel) = AddHull(parent, id, look);
        var muzzle = turret.AddChild("Muzzle", WorldParts.Pixels(0, muzzleHeight));
        var attack = Attack(parent, shots, kick =>
        {
            barrel.LocalPosition = new Vector2(0, -0.16f * kick);
            hull.Scale = new Vector2(1 + (0.05f * kick), 1 - (0.04f * kick));
        });
        return new TankRig(parent.Add(new Animator(Rest, attack)), turret, muzzle, muzzle.AddEffect("Flash", BoardEffects.MuzzleFlash));
    }

    /// <summary>A tank that never aims: its top sways, and swells in a ring of its colour when it acts.</summary>
    public static TankRig Idler(SceneObject parent, int id, Color pulse)
    {
        var (_, turret, top) = AddHull(parent, id, "");
        var sway = new AnimationState("Sway", 2.4f, t => turret.LocalRotation = 6 * MathF.Sin(t * MathF.Tau)) { Loops = true };
        turret.Add(new Animator(sway));
        var attack = Attack(parent, null, kick => top.SetScale(1 + (0.22f * kick)));
        var ring = parent.AddEffect("Pulse", BoardEffects.Ring(pulse.WithAlpha(0.7f), 1.9f));
        return new TankRig(parent.Add(new Animator(Rest, attack)), null, turret, ring);
    }

    private static (SceneObject Hull, SceneObject Turret, SceneObject Top) AddHull(SceneObject parent, int id, string look)
    {
        // The landing runs on real time, since the tutorial places tanks while time stands still.
        var landing = parent.AddChild("Landing");
        var land = new AnimationState("Land", 0.3f, t => landing.SetScale(float.Lerp(0.3f, 1, Ease.OutBack.At(t))));
        landing.Add(new Animator(land) { IsRealTime = true });
        var hull = landing.AddSprite($"tank_{id}_body{look}", Layers.Units).Object;
        var turret = hull.AddChild("Turret");
        return (hull, turret, turret.AddSprite($"tank_{id}_turret{look}", Layers.Units, 5));
    }

    private static AnimationState Rest => new("Rest", 0);

    private static AnimationState Attack(SceneObject parent, (float, Action)[]? shots, Action<float> showKick) =>
        new(BaseTank.AttackState, AttackSeconds, t => showKick(Kick.At(t)))
        {
            SpeedFrom = "speed",
            Events = shots ?? [(ShotTime, () => parent.Require<BaseTank>().Shoot())],
        };
}
