/*
 * Maps a boss's prefab ID to the method that assembles it. That method creates the rule component,
 * hangs props and effects on the rig, and registers motions that read the component's state while
 * the loop plays. Finish must come after those registrations, because it gives the loop the
 * motions collected so far and one added later would not play. The body's pictures are reached
 * through spriteRenderers once Finish has dressed the boss.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Looks;

/// <summary>The twelve bosses' templates: each one's props, effects, gait, colour and death sound.</summary>
public static class BossLayout
{
    /// <summary>
    /// HighRoller and Cinderlord share this casting time, so a change here alters both.
    /// </summary>
    private const float MeteorCastingSeconds = 1;

    private static readonly Color Lime = Color.Hex(0x8CEB96);

    /// <summary>
    /// The rig is made inside the build function, so each run gets its own props and motions. An
    /// unknown ID throws when that function runs, not when the template is made.
    /// </summary>
    public static Template TemplateOf(DataManager_A.BossData boss) => new(boss.prefabID, () => BuilderOf(boss.prefabID)(new BossRig(boss)));

    /// <summary>
    /// The IDs are class names taken with nameof, so renaming a boss class also changes the
    /// prefabID that the data must hold.
    /// </summary>
    private static Func<BossRig, SceneObject> BuilderOf(string prefabID) => prefabID switch
    {
        nameof(Boss12) => Backfang,
        nameof(Boss13) => Glitch,
        nameof(Boss_14) => Gobbler,
        nameof(Boss_15) => KingGrumble,
        nameof(Boss16) => Blink,
        nameof(Boss17) => Rampage,
        nameof(Boss18) => QueenWobble,
        nameof(Boss_20) => OldTock,
        nameof(Boss_A) => Motley,
        nameof(Boss_B) => Ironshell,
        nameof(Boss_C) => HighRoller,
        nameof(Boss_D) => Cinderlord,
        _ => throw new ArgumentException($"There is no boss {prefabID}.", nameof(prefabID)),
    };

    private static SceneObject KingGrumble(BossRig rig)
    {
        var boss = new Boss_15();
        rig.Emit(BossEffects.Footfalls, () => boss.IsWalking);
        return rig.Finish(boss, BossGaits.Stomp, Theme.Special, "a_boss_death_1");
    }

    private static SceneObject Backfang(BossRig rig)
    {
        var boss = new Boss12();
        rig.Emit(BossEffects.Footfalls, () => boss.IsWalking);

        // It is the only one that goes both ways, so an arrow shows which.
        var arrow = rig.Props.AddSprite("fx_arrow", Layers.Effects);
        arrow.Color = Theme.Danger;
        rig.Animate(t =>
        {
            var road = WaveManager.instance.wavePoints;
            // The index is capped at the last waypoint, so a boss that has counted past the end
            // still points at a valid one.
            var heading = (road[Math.Min(boss.currentWaypointIndex, road.Length - 1)].Position - boss.Object.Position).Normalized();
            // A zero heading has no direction to show, so the arrow hides then, as it does during
            // a cast.
            arrow.Enabled = !boss.isCasting && heading != Vector2.Zero;
            // The arrow floats between 1.15 and 1.45 from the body and pulses twice per loop.
            arrow.Object.LocalPosition = heading * (1.3f + (0.15f * MathF.Sin(t * 2 * MathF.Tau)));
            // The picture points up when unturned: a heading of (0, 1) gives 0 degrees, and (1, 0)
            // gives -90.
            arrow.Object.LocalRotation = float.RadiansToDegrees(MathF.Atan2(-heading.X, heading.Y));
        });
        return rig.Finish(boss, BossGaits.Prowl, Theme.Danger, "a_boss_death_howl");
    }

    private static SceneObject Glitch(BossRig rig)
    {
        var boss = new Boss13();
        rig.Emit(BossEffects.Static, () => boss.isCasting);
        return rig.Finish(boss, BossGaits.Stutter, Theme.Sp, "a_boss_death_crash");
    }

    private static SceneObject Gobbler(BossRig rig)
    {
        var crumbs = rig.Props.AddEffect("Eat", BoardEffects.Scatter("fx_shard", Theme.Warm), BossEffects.Healing with { Burst = 2 });
        var boss = new Boss_14 { food = BossPropLayout.Food, eatParticle = crumbs };
        return rig.Finish(boss, BossGaits.Chomp, Theme.Warm, "a_boss_death_burp");
    }

    private static SceneObject Blink(BossRig rig)
    {
        var entrance = rig.Props.AddSprite("boss_portal", Layers.Installs, 60);
        var exit = rig.Props.AddSprite("boss_portal", Layers.Installs, 60);
        exit.Object.Active = false;
        entrance.Size = exit.Size = new Vector2(2.5f);
        rig.Animate(t =>
        {
            // The boss is handed only the exit portal, so the entrance copies that object's active
            // state and the two show and hide together.
            entrance.Enabled = exit.Object.Active;
            // One full turn per loop, so the restart is not seen.
            entrance.Object.LocalRotation = exit.Object.LocalRotation = -360 * t;
        });
        var boss = new Boss16 { teleportParticle = Burst(rig, "fx_spark", Theme.Special), exitPortal = exit.Object };
        return rig.Finish(boss, BossGaits.Hover, Theme.Special, "a_boss_death_vanish");
    }

    private static SceneObject Rampage(BossRig rig)
    {
        var aim = rig.Props.AddChild("Aim").Add(new WorldLine
        {
            Width = 0.16f,
            Zigzag = 0.14f,
            StartColor = Theme.Danger,
            EndColor = Theme.Neutral,
            SortingLayer = Layers.Installs,
        });
        var boss = new Boss17 { magnet = BossPropLayout.Magnet, lineRenderer = aim };
        rig.Animate(t => aim.Phase = 4 * t);
        var dust = BossEffects.Footfalls with { Rate = 60, Size = (0.5f, 0.8f) };
        // Dust needs the speed to equal DashSpeed exactly, so a dash at any other speed raises
        // none.
        rig.Emit(dust, () => boss.currentSpeed == Boss17.DashSpeed && boss.IsWalking);
        var root = rig.Finish(boss, BossGaits.Trot, Theme.Danger, "a_boss_death_bellow");
        // Taken after Finish, which dresses the body that this picture belongs to.
        boss.bossSprite = boss.spriteRenderers[0];
        return root;
    }

    private static SceneObject QueenWobble(BossRig rig) =>
        rig.Finish(new Boss18 { bossSummonParticle = Burst(rig, "fx_drop", Lime) }, BossGaits.Wobble, Lime, "a_boss_death_splat");

    private static SceneObject OldTock(BossRig rig)
    {
        var boss = new Boss_20 { lockParticle = Burst(rig, "fx_snow", BoardEffects.Ice) };
        return rig.Finish(boss, BossGaits.Tick, BoardEffects.Ice, "a_boss_death_4");
    }

    private static SceneObject Motley(BossRig rig)
    {
        var boss = new Boss_A
        {
            skillParticle = rig.Props.AddEffect("Confetti", BossEffects.Confetti(Theme.Danger), BossEffects.Confetti(Theme.Neutral)),
            red = Theme.Danger,
            blue = Theme.Neutral,
            fastMark = BossPropLayout.TileMark("boss_tile_fast"),
            slowMark = BossPropLayout.TileMark("boss_tile_slow"),
        };
        return rig.Finish(boss, BossGaits.Caper, Theme.Main, "a_boss_death_2");
    }

    private static SceneObject Ironshell(BossRig rig)
    {
        // The order matters: Show uses 0 for the shielded picture and 1 for the weak one.
        var boss = new Boss_B { modeSprites = [Sprite.Require("boss_b"), Sprite.Require("boss_b_weak")] };
        var bubble = rig.Props.AddSprite("boss_shield", Layers.Enemies, 10);
        var shards = Burst(rig, "fx_shard", BoardEffects.Ice);
        var hitsLeft = rig.Props.AddText("HitsLeft", Theme.BodyText, Layers.Numbers, at: new Vector2(0, -1.1f));
        hitsLeft.Color = BoardEffects.Ice;
        rig.Animate(_ =>
        {
            hitsLeft.Enabled = boss.HitsLeft > 0;
            hitsLeft.SetNumber(boss.HitsLeft);
        });

        // The bubble swells from 1 to 1.5 times its size while it fades out, and the shards fly at
        // the first moment. The weak picture then stays, since the walk does not set the sprite
        // here.
        var shieldOff = new AnimationState("shieldOff", 0.25f, t => Show(1, 1 + (0.5f * t), 1 - t))
        {
            Events = [(0, shards.Play)],
            Next = "walk",
        };
        var shieldOn = new AnimationState("shieldOn", 0.3f, t => Show(0, Ease.OutBack.At(t), t)) { Next = "walk" };
        return rig.Finish(boss, BossGaits.Plod, Theme.Main, "a_boss_death_3", shieldOff, shieldOn);

        // Reads spriteRenderers only when a state plays, which is why the states can be made
        // before Finish has dressed the boss.
        void Show(int mode, float bubbleScale, float bubbleAlpha)
        {
            boss.spriteRenderers[0].Sprite = boss.modeSprites[mode];
            bubble.Object.SetScale(bubbleScale);
            bubble.Alpha = bubbleAlpha;
        }
    }

    private static SceneObject HighRoller(BossRig rig)
    {
        // Three faces on either side, clear of the HP number.
        float[] angles = [150, 185, 220, 30, -5, -40];
        // The sides mirror each other, as 180 - 30 = 150 and 180 + 40 = 220. Select is lazy and
        // adds a sprite for each angle it visits, so the query must be enumerated just once, as
        // the spread into selectedDiceSprites does. A second pass would add six more dice.
        var dice = angles.Select((angle, i) =>
            rig.Props.AddSprite($"boss_dice_{i + 1}", Layers.Numbers, 1, Maths.Direction(angle) * 1.15f));
        var boss = new Boss_C
        {
            selectedDiceSprites = [.. dice],
            bossColors = [Color.Hex(0xFF8F7A), Color.Hex(0x7FD0FF), Lime],
            rollParticle = Burst(rig, "fx_star", Theme.Main),
            healParticle = rig.Props.AddEffect("Heal", BossEffects.Healing),
            meteor = BossPropLayout.Meteor,
            metorCastingTime = MeteorCastingSeconds,
        };
        rig.Emit(BossEffects.Footfalls with { Rate = 14 }, () => boss.currentSpeed > 1 && boss.IsWalking);
        rig.Animate(_ =>
        {
            foreach (var die in boss.selectedDiceSprites)
            {
                // The tint decides the size: a die of any colour but white is shown twice as large
                // as a white one.
                die.Object.SetScale(die.Color == Color.White ? 0.6f : 1.2f);
            }
        });

        var roll = new AnimationState("Roll", 0.5f, Spin) { Next = "walk" };
        var root = rig.Finish(boss, BossGaits.Tumble, Theme.Main, "a_boss_death_dice", roll);
        // Spin moves the body through this field, so it has to be set before the Roll state first
        // plays.
        boss.bossRenderer = boss.spriteRenderers[0];
        return root;

        // The hop peaks at 0.5 halfway, as 2 * 0.5 * 0.5, and is back at 0 at the end. The spin
        // ends at -720 degrees, two whole turns, so the body comes to rest upright.
        void Spin(float t) => boss.bossRenderer.Object.At(0, 2 * t * (1 - t)).LocalRotation = -720 * Ease.OutQuad.At(t);
    }

    private static SceneObject Cinderlord(BossRig rig)
    {
        var boss = new Boss_D
        {
            meteor = BossPropLayout.Meteor,
            metorCastingTime = MeteorCastingSeconds,
            meteorSpawnParticle = Burst(rig, "fx_flame", Theme.Warm),
        };
        // The condition never turns false, so Emit starts the embers on the loop's first step and
        // does not stop them.
        rig.Emit(BoardEffects.Embers with { Rate = 12, Radius = 0.8f, StaysBehind = true }, () => true);
        return rig.Finish(boss, BossGaits.Loom, Theme.Warm, "a_boss_death_eruption");
    }

    /// <summary>
    /// Gives a skill one look across bosses: a ring and a spray of the given sprite, both in the
    /// same colour.
    /// </summary>
    private static Particles Burst(BossRig rig, string spriteKey, Color color) =>
        rig.Props.AddEffect("Skill", BoardEffects.Ring(color, 4.5f), BossEffects.Spray(spriteKey, color));
}
