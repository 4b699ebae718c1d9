/*
 * Builds the object trees of the mine, lava, electricity and drones, and wraps each builder in a
 * Template. Sizes are given in world units: colliders sit under the scaled root, so Sting and
 * BuildMine divide by that scale, while AddLook makes a child with the inverse scale for the
 * pictures. The divisor must match the scale that the root has in play, or what is seen and what
 * is hit drift apart.
 */
namespace HarrowDeck.Battle.Board.Installs;

/// <summary>The templates of the installs. Their bullets shrink the roots, so the pictures hang below a child that undoes it.</summary>
public static class InstallLayout
{
    public static readonly Template Mine = new("Mine", BuildMine);
    public static readonly Template Lava = new("Lava", BuildLava);
    public static readonly Template Electricity = new("Electricity", BuildElectricity);
    public static readonly Template Drones = new("Drones", BuildDrones);

    /// <summary>Widens the ring until the drones fly along the middle of the road beside their cell.</summary>
    private const float DroneRingScale = 3;

    /// <summary>
    /// DroneHolder.SetDrone caps its count at the length of the array built from this.
    /// </summary>
    private const int MostDrones = 8;

    private static SceneObject BuildMine()
    {
        // 0.5 / 0.15 is about 3.33 locally, which the root's scale brings back to 0.5 on the
        // field.
        var size = new Vector2(0.5f / Install_1203.MineScale);
        // Install_1203.CheckMergeMine finds other mines by this layer and the tag below; without
        // either, core B would swallow nothing.
        var trigger = new BoxCollider { Size = size, Layer = BoardLayers.Mine, Hears = BoardLayers.EnemyMask };
        var root = new SceneObject("Mine", trigger) { Tag = BoardLayers.MineTag };
        var look = AddLook(root, Install_1203.MineScale);
        // One checker serves twice: it hangs in the look, where the root's scale is undone, and
        // the mine asks it which enemies the blast reaches.
        var area = AreaAttackCheckerLayout.Build(0.8f, Theme.Special);
        look.With(area);
        root.Add(new Install_1203
        {
            bombRangeChecker = area,
            bombSprite = look.AddSprite("install_mine", Layers.Installs),
            mineMask = look.AddSprite("install_mine_mask", Layers.Installs, 4),
            mineText = look.AddText("Stack", Theme.BodyText, Layers.Installs, 5, WorldParts.Pixels(0, -30)),
            bombParticle = look.AddEffect("Blast", BoardEffects.Fireball, BoardEffects.Debris),
            fastBoomParticle = look.AddEffect("Fresh", BoardEffects.Embers),
        });
        return root;
    }

    private static SceneObject BuildLava()
    {
        var root = new SceneObject("Lava", Sting(0.55f, Bullet_LavaInstall.LavaScale));
        var lava = root.Add(new Install_1304());
        var look = AddLook(root, Bullet_LavaInstall.LavaScale);

        // Below the mines, which a pool must not hide.
        var pool = look.AddSprite("install_lava", Layers.Installs, -1);
        // Size over the share of the life that has passed: it opens from 0.3 to full in the first
        // 5%, swells gently between 0.94 and 1, and closes to nothing in the last 8%.
        var life = Curve.Smooth((0, 0.3f), (0.05f, 1), (0.3f, 0.94f), (0.6f, 1), (0.92f, 0.94f), (1, 0));
        look.Add(new Animator(new AnimationState("Spread", lava.lavaLife, t => pool.Object.SetScale(life.At(t)))));
        look.AddChild("Embers").Add(new Particles(BoardEffects.Embers) { SortingLayer = Layers.Effects, PlaysOnEnable = true });
        return root;
    }

    private static SceneObject BuildElectricity()
    {
        var root = new SceneObject("Electricity", Sting(0.35f, Bullet_1201.ElectricityScale), new Install_1201());
        var ball = AddLook(root, Bullet_1201.ElectricityScale).AddSprite("install_electricity", Layers.Bullets, 1).Object;
        // One full turn in 0.25 seconds, so four turns a second; ending at 360 makes the loop
        // seamless.
        ball.Add(new Animator(new AnimationState("Crackle", 0.25f, t => ball.LocalRotation = 360 * t) { Loops = true }));
        ball.Add(new Trail { SortingLayer = Layers.Bullets, Color = Theme.Main.WithAlpha(0.7f), Width = 0.3f });
        return root;
    }

    private static SceneObject BuildDrones()
    {
        // DroneHolder.RingRadius is local, so 0.52 * 3 puts the drones 1.56 from the centre.
        var root = new SceneObject("Drones") { Scale = new Vector2(DroneRingScale) };
        root.Add(new DroneHolder { drones = [.. Enumerable.Range(0, MostDrones).Select(_ => AddDrone(root))] });
        return root;
    }

    private static Drone AddDrone(SceneObject ring)
    {
        var drone = ring.AddChild("Drone");
        // Drones start inactive and without a trail; SetDrone wakes as many as the tank is due.
        drone.Active = false;
        // The drone inherits the ring's scale, so its radius is divided by that: 0.3 / 3 = 0.1.
        drone.Add(Sting(0.3f, DroneRingScale));
        AddLook(drone, DroneRingScale).AddSprite("install_drone", Layers.Bullets, 1);
        var trail = new Trail { SortingLayer = Layers.Bullets, Color = Theme.Main.WithAlpha(0.5f), Seconds = 0.25f, Enabled = false };
        return drone.Add(new Drone { trailRenderer = drone.Add(trail) });
    }

    private static CircleCollider Sting(float worldRadius, float rootScale) =>
        new() { Radius = worldRadius / rootScale, Hears = BoardLayers.EnemyMask };

    private static SceneObject AddLook(SceneObject root, float rootScale)
    {
        var look = root.AddChild("Look");
        // For a mine this is 1 / 0.15, about 6.67, and the two scales multiply to 1.
        look.SetScale(1 / rootScale);
        return look;
    }
}
