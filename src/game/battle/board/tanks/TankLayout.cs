/*
 * Builds the object tree of a tank from its id. The template runs Build, which makes the root,
 * lets BuildKind choose the rules class and hang that kind's parts on the root, then sets the id
 * and sounds, gathers the sprites and adds the shared effects. Parts are made before the tank that
 * owns them is attached, so shot events look up their receiver when they fire instead of holding a
 * reference. The order of the effect arrays matters, because effects are played by index.
 */
namespace HarrowDeck.Battle.Board.Tanks;

/// <summary>The template of every tank: which class it is, and the parts that its kind adds to the common body.</summary>
public static class TankLayout
{
    public static Template TemplateOf(int id) => new($"Tank_{id}", () => Build(id));

    private static SceneObject Build(int id)
    {
        var root = new SceneObject($"Tank_{id}", new BoxCollider { Size = new Vector2(1.6f) }, new TankDrag());
        var tank = root.Add(BuildKind(id, root));
        tank.id = id;
        // A tank gets either "none" or a sound of its own, such as "a_tank_1004_shoot" for id
        // 1004, so the empty name that stands for the common shot is not used here.
        tank.attackSound = TankIds.IsFiller(id) || id == TankIds.Joker ? "none" : $"a_tank_{id}_shoot";
        tank.summonSound = id is TankIds.Hive or TankIds.Champ or TankIds.Sprout ? AudioClip.Find("a_tank_special_spawn") : null;
        // Has to follow BuildKind, so that parts added by the kind are found too. Inactive ones
        // count because Sprout's bodies and Stella's stars are switched off at this point.
        // Renderers on other layers stay out, so SetSortingLayer does not pull them from their own
        // layer.
        tank.tankSprites = [.. root.GetAllBelow<WorldRenderer>(includeInactive: true).Where(part => part.SortingLayer == Layers.Units)];
        AddCommonEffects(root);
        return root;
    }

    private static BaseTank BuildKind(int id, SceneObject root)
    {
        // These are functions because each call adds a hull to the root: only the chosen arm of
        // the switch may run one, or the tank would carry several bodies.
        TankRig Gun(float muzzleHeight = TankRigLayout.MuzzleHeight) => TankRigLayout.Gun(root, id, muzzleHeight);
        TankRig Idler(Color pulse) => TankRigLayout.Idler(root, id, pulse);

        // Twins and Sprout take no ready rig, as they pass their own shot events. An id with no
        // arm becomes a plain BaseTank with a gun.
        return id switch
        {
            TankIds.Twins => BuildTwins(root),
            TankIds.Longshot => new Tank_1004(Gun(76)),
            TankIds.Bugler => new Tank_1005(Idler(Theme.Main)),
            TankIds.Boomer => new Tank_1101(Gun(45)),
            TankIds.Scorch => new Tank_1102(Gun()),
            TankIds.Prospector => new Tank_1104(Gun()) { getSP = AddSpGain(root) },
            TankIds.Reaper => new Tank_1105(Gun()),
            TankIds.Sparky => new Tank_1201(Gun()),
            TankIds.Joker => new Tank_1202(Idler(Theme.Special)),
            TankIds.Sapper => new Tank_1203(Gun(45)),
            TankIds.Dynamo => new Tank_1205(Idler(Theme.Sp)) { getSP = AddSpGain(root) },
            TankIds.Rattler => new Tank_1301(Gun()),
            TankIds.Hive => new Tank_1302(Idler(Theme.Main)) { droneHolder = InstallLayout.Drones },
            TankIds.Jolt => BuildJolt(root, Gun()),
            TankIds.Magma => new Tank_1304(Gun(45)),
            TankIds.Stella => new Tank_1305(Gun()) { lightHolder = AddStars(root) },
            TankIds.Tether => BuildTether(root, Gun()),
            TankIds.Champ => BuildChamp(root, Gun()),
            TankIds.Sprout => BuildSprout(root),
            TankIds.Compost => new BaseTank(Idler(Theme.Confirm)),
            TankIds.Dud => new Tank_9999(Idler(Theme.Common))
            {
                summonParticle = root.AddEffect("Summon", BoardEffects.Scatter("fx_puff", Theme.Special, 12)),
            },
            _ => new BaseTank(Gun()),
        };
    }

    private static void AddCommonEffects(SceneObject root)
    {
        // BaseTank.OnCreate finds both holders under this child. The bursts below must stay in the
        // order of BaseTank's constants: merge 0, core 1, promoted 2, placed 3.
        var effects = root.AddChild("Effects");
        effects.Add(new ParticleHolder
        {
            areaBuffParticles =
            [
                effects.AddEffect("Critical aura", BoardEffects.Rising("fx_spark", Theme.Danger)),
                effects.AddEffect("Speed aura", BoardEffects.Rising("fx_arrow", Theme.Main)),
            ],
            instantParticles =
            [
                effects.AddEffect("Merge", BoardEffects.Scatter("fx_confetti", Theme.Sp, 12)),
                effects.AddEffect("Core", BoardEffects.Ring(Theme.Special), BoardEffects.Scatter("fx_spark", Theme.Special)),
                effects.AddEffect(
                    "Promoted",
                    BoardEffects.Flash(Theme.Cream),
                    BoardEffects.Ring(Theme.Main, 2.8f),
                    BoardEffects.Scatter("fx_star", Theme.Main)),
                effects.AddEffect("Placed", BoardEffects.Dust),
            ],
        });

        var frost = effects.AddEffect("Frozen", BoardEffects.Frost);
        var padlock = frost.Object.AddSprite("boss_lock", Layers.Effects);
        // The padlock is a sprite beside the particles and does not end with them, so a helper
        // switches it to match.
        padlock.Object.Add(new ShownWithEffect { effect = frost, sprite = padlock });
        var thaw = effects.AddEffect("Thaw", BoardEffects.Scatter("fx_shard", BoardEffects.Ice));
        effects.Add(new TankEffectHolder { tankEffects = [frost, thaw] });
    }

    private static GetSP AddSpGain(SceneObject root)
    {
        var gain = GetSPLayout.Build();
        root.With(gain);
        return gain;
    }

    private static Tank_1002 BuildTwins(SceneObject root)
    {
        void Barrel(int index) => root.Require<Tank_1002>().ShootWithIndex(index);
        // Two events replace the default single Shoot, so one attack fires barrel 0 at 0.02 and
        // barrel 1 at 0.3 on the animation's clock. The index also picks the flash.
        var rig = TankRigLayout.Gun(root, TankIds.Twins, shots: [(TankRigLayout.ShotTime, () => Barrel(0)), (0.3f, () => Barrel(1))]);
        Particles Flash(float x) => rig.Muzzle.AddChild("Barrel", WorldParts.Pixels(x, 0)).AddEffect("Flash", BoardEffects.MuzzleFlash);
        return new Tank_1002(rig) { attackParticles = [Flash(-13), Flash(13)] };
    }

    private static Tank_1303 BuildJolt(SceneObject root, TankRig rig) => new(rig)
    {
        energyLights = [.. Enumerable.Range(0, 5).Select(light => root.AddSprite("tank_light", Layers.Units, 10, GaugePlace(light)))],
        alpha0 = Theme.Ink.WithAlpha(0.35f),
        orangeColor = Theme.Warm,
        dischargeParticle = root.AddEffect("Flat", BoardEffects.Smoke),
        leftBulletCountText = AddCounter(root),
    };

    private static SceneObject AddStars(SceneObject root)
    {
        var stars = root.AddChild("Stars");
        for (var star = 0; star < Tank_1305.MostStars; star++)
        {
            // Sprites go in pairs at one place, with the glow at order 9 behind the star at 10.
            // Places run from x = -51 in steps of 16 pixels, so star 2 sits at -19.
            stars.AddSprite("tank_star_glow", Layers.Units, 9, GaugePlace(star)).Object.Active = false;
            stars.AddSprite("tank_star", Layers.Units, 10, GaugePlace(star)).Object.Active = false;
        }

        return stars;
    }

    private static Tank_1306 BuildTether(SceneObject root, TankRig rig) => new(rig)
    {
        chainRender = root.AddChild("Shock line").Add(new WorldLine { Width = 0.09f, Zigzag = 0.16f, Enabled = false }),
        LineRenderLayer = Layers.Bullets,
        lineStartTransform = rig.Muzzle,
        startColors = [Color.White, Theme.Cream, Color.White],
        endColors = [Theme.Neutral, Theme.Warm, Theme.Sp],
    };

    private static Tank_1401 BuildChamp(SceneObject root, TankRig rig)
    {
        var combo = AddCounter(root);
        var plus = combo.Object.AddText("Plus", Theme.HeadingText, Layers.Numbers);
        plus.Text = "+";
        plus.Color = combo.Color = Theme.Main;
        var sparks = combo.Object.AddEffect("Combo", BoardEffects.Scatter("fx_spark", Theme.Main, 5));
        return new Tank_1401(rig) { comboText = combo, comboPlusText = plus, comboParticle = sparks };
    }

    private static Tank_9308 BuildSprout(SceneObject root)
    {
        string[] looks = ["", "_1", "_2"];
        var bodies = Array.ConvertAll(looks, look => root.AddChild($"Phase{look}"));
        // Zip is lazy and a second pass over it would build the rigs again; the spread into the
        // constructor below is the only pass. The default shot would look for a BaseTank on the
        // body, but the tank sits on the root, so the shot goes through the body's bridge.
        var rigs = bodies.Zip(looks, (body, look) => TankRigLayout.Gun(
            body, TankIds.Sprout, look: look, shots: [(TankRigLayout.ShotTime, () => body.Require<AnimatorBridge_9308>().Shoot())]));
        var sprout = new Tank_9308([.. rigs])
        {
            phaseObjects = bodies,
            changeParticles = Array.ConvertAll(looks, _ =>
                root.AddEffect("Growth", BoardEffects.Ring(Theme.Confirm), BoardEffects.Scatter("fx_drop", Theme.Confirm))),
            growTime = 5,
        };
        // The bridges need the finished tank, so they are added last, which is early enough
        // because shots look them up only on firing.
        foreach (var body in bodies)
        {
            body.Active = false;
            body.Add(new AnimatorBridge_9308 { motherTank = sprout });
        }

        return sprout;
    }

    private static WorldText AddCounter(SceneObject root) =>
        root.AddText("Count", Theme.SmallText + 2, Layers.Units, 11, WorldParts.Pixels(-42, 46));

    /// <summary>A row of five along the bottom of the hull, clear of the level badge.</summary>
    private static Vector2 GaugePlace(int index) => WorldParts.Pixels(-51 + (16 * index), -51);

    /// <summary>Keeps a picture up for as long as an effect plays.</summary>
    private sealed class ShownWithEffect : Component
    {
        public required Particles effect;
        public required WorldSprite sprite;

        /// <summary>
        /// Only the sprite is switched; its object stays active, so this check goes on running.
        /// </summary>
        protected override void OnLateUpdate() => sprite.Enabled = effect.IsPlaying;
    }
}
