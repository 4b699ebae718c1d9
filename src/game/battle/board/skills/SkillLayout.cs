/*
 * Builds the skill button, the manager, the three skills and the wall, and wires them together.
 * Build fills the HUD slot and puts the manager and its skills on one world object, with the wall
 * as a child. Missiles are not built here at once: the template keeps BuildMissile as its recipe.
 * The poses of the sight and the wall are functions of an animation's progress from 0 to 1.
 */
namespace HarrowDeck.Battle.Board.Skills;

/// <summary>The skills' objects on the field, and their round button in the HUD.</summary>
public static class SkillLayout
{
    private const float WallRadius = 0.5f;

    /// <summary>Puts the button into its slot of the HUD, and returns the manager, whose object belongs to the world.</summary>
    public static SkillManager Build(SceneObject slot)
    {
        var size = slot.Rect.ExtraSize.X;
        var icon = Kit.Icon(null, size * 0.68f);
        var face = Kit.Box(Theme.Danger, Kit.Round).Fill().With(icon.Hang(Align.Center, 0, 4));
        face.Lip = 12;
        var button = Kit.Tappable(Kit.Stack(size, size, face)).Silent().Named("Skill");
        var fill = Kit.Flat(Theme.Ink.WithAlpha(0.6f)).Fill(Theme.Outline / 2);
        fill.FillDirection = FillDirection.Anticlockwise;
        var halo = Kit.Flat(Theme.Main).Sized(size + 10, size + 10).Pulses(0.04f);

        var wall = BuildWall();
        // One instance serves twice: as the third skill, and as the map whose marked cells the
        // manager lights and the tanks look up.
        var buffMap = new Skill_BuffMap();
        // The saved choice is an index into skills, so their order must stay that of PlayerSkill.
        // The canvas group starts at alpha 0 because it only carries the white flash of a use.
        var manager = new SkillManager
        {
            skills = [new Skill_Thunder { missile = new Template("Missile", BuildMissile) }, new Skill_Wall { wall = wall }, buffMap],
            test_SkillBuffMap = buffMap,
            skillIcon = icon,
            skillBtn = button,
            coolTimeFill = fill,
            coolTimeText = Kit.Label(size: Theme.HugeText).Fill().Named("Seconds"),
            skillCanvasGroup = new UiGroup { Alpha = 0 },
            grayScaleUI = new GrayScaleUI { objects = [face] },
            shiny = Kit.Stack(size, size, Kit.Rays(size * 1.6f, Theme.Main), halo).Springs(0),
        };
        button.Clicked += manager.ClickSkill;
        button.With(fill, manager.coolTimeText, Kit.Flat(Color.White).Fill().Carrying(manager.skillCanvasGroup)).Carrying(
            manager.grayScaleUI,
            new ToolTip_Skill { type = ToolTip.SkillType },
            new SkillButton { skillIcon = icon, coolTimeImage = fill });
        slot.With(manager.shiny, button);
        // The skills sit beside the wall's object, not on it, so Skill_Wall's routine can switch
        // the wall off and on.
        new SceneObject("Skills", [manager, .. manager.skills]).With(wall);
        return manager;
    }

    private static SceneObject BuildMissile()
    {
        // The pivot is at the sprite's lower edge, so that edge meets the sight when the body
        // reaches local zero.
        var body = new SceneObject("Body", new WorldSprite("skill_missile_body", Layers.Effects, 10) { Pivot = new Vector2(0.5f, 0) })
            .With(new SceneObject("Exhaust", new Trail { Color = Theme.Main, Width = 0.4f, Seconds = 0.1f, SortingLayer = Layers.Effects })
                .At(0, 1.5f));
        var sight = new SceneObject("Sight", new WorldSprite("install_target", Layers.Effects));
        // Lasts 0.5 seconds, the same as Skill_Thunder.FallSeconds, so the sight stops closing in
        // as the missile lands. Change both together. It shrinks from 2.4 to 1.2 and turns by 90
        // on the way.
        var closeIn = new Animator(new AnimationState("closeIn", 0.5f, t =>
        {
            sight.SetScale(float.Lerp(2.4f, 1.2f, Ease.OutQuad.At(t)));
            sight.LocalRotation = 90 * t;
        }));
        var blast = Sparks.Build("Blast", SkillEffects.Smoke, SkillEffects.Shockwave, SkillEffects.Fireball, SkillEffects.Embers);
        var missile = new Missile { bombParticle = blast, missile = body, marker = sight };
        return new SceneObject("Missile", missile, closeIn).With(sight, body, blast);
    }

    private static Wall BuildWall()
    {
        var wall = new Wall();
        var stones = new SceneObject("Stones", new WorldSprite("skill_wall_body", Layers.Effects, 10));
        var glow = new WorldSprite("fx_ring", Layers.Effects, 9) { Color = Theme.Sp };
        var ring = new SceneObject("Ring", glow);
        var dust = Sparks.Build("Dust", SkillEffects.Dust, SkillEffects.Shockwave);
        // Rising overshoots its full size and settles, then passes on to the loop. The sine is
        // zero at both ends of the loop, so the stones don't jump; at a quarter they stand at 1.15
        // * 1.03, about 1.18.
        var animator = new Animator(
            new AnimationState("rise", 0.3f, t => Pose(Ease.OutBack.At(t), 0)) { Events = [(0, dust.Play)], Next = "stand" },
            new AnimationState("stand", 0.6f, t => Pose(1 + (0.03f * MathF.Sin(t * MathF.Tau)), t)) { Loops = true });
        var reach = new CircleCollider { Radius = WallRadius, Hears = BoardLayers.EnemyMask };

        // With nobody on the road it rises where it last stood, which at first is before the castle.
        new SceneObject("Wall", wall, reach, animator) { Active = false }.At(4.9f, -2.2f).With(ring, stones, dust);
        return wall;

        // The ring fades out as it grows: at ripple 0.5 its scale is 1.4 and its alpha 0.5.
        void Pose(float scale, float ripple)
        {
            stones.SetScale(1.15f * scale);
            ring.SetScale(1 + (0.8f * ripple));
            glow.Alpha = 1 - ripple;
        }
    }
}
