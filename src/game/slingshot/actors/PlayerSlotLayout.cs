/*
 * Assembles a hero's scene object in code, and the pools of short effects that units spawn by key.
 * TemplateOf defers Build to a delegate, which hangs body, collider, picture, aim and halos on one
 * root and hands them to a PlayerSlot. BuildEffectPools registers each effect under the key it is
 * later spawned with, and each copy's own animator sends it back to its pool.
 */
using HarrowDeck.Slingshot.Skills;

namespace HarrowDeck.Slingshot.Actors;

/// <summary>A hero on the field, and the pools of the effects that units call for.</summary>
public static class PlayerSlotLayout
{
    private const float Radius = 0.7f;
    private const int EffectCopies = 2;
    private const float EffectSeconds = 1;

    /// <summary>
    /// The shared base of the rings: each pool takes a changed copy through with, so this one keeps
    /// its values.
    /// </summary>
    private static readonly ParticleStyle Ring = new() { SpriteKey = "fx_ring", Burst = 1, Life = 0.4f, Size = 1, Growth = 3 };

    /// <summary>The template of one hero, with the stats and the skills of its row.</summary>
    public static Template TemplateOf(string heroKey) => new($"Hero{heroKey}", () => Build(Core.RSS.GetCharacterInfo(heroKey)));

    public static VelmorObjectCategory BuildEffectPools() => new SceneObject("Effects").Add(new VelmorObjectCategory
    {
        PoolTable =
        [
            EffectPool(PlayerSlot.DeathEffect, BoardEffects.Dust, Ring with { Color = Theme.Danger }),
            EffectPool(PlayerSlot.RevivalEffect, Ring with { Color = Theme.Confirm }),
            EffectPool(EntitySlotBase.RepeatEffect, Ring with { Color = Theme.Main, Growth = 12 }),
        ],
    });

    private static SceneObject Build(CharacterInfo row)
    {
        var root = new SceneObject("Hero");
        var body = root.Add(new Body());
        // A colliderSize of 1.5 gives a radius of 1.05; the halos use the plain Radius and don't
        // grow with it.
        root.Add(new CircleCollider { Radius = Radius * row.colliderSize, Layer = GameConstants.ALLY_LAYER });
        var picture = root.AddSprite(row.imageName, Layers.Units);
        var aim = root.AddChild("Aim").Hidden();
        aim.AddSprite("fx_arrow", Layers.Effects, at: new Vector2(0, 1.6f)).Color = Theme.Main;
        // The stats given here carry no growth ratio, so Stat adds nothing to them per level. Crit
        // chance and crit damage are left unset, for Init to fill with 1 and 150.
        root.Add(new PlayerSlot
        {
            actorKey = row.key,
            moveHelper = new MoveHelper(body),
            slotSpriteRenderer = picture,
            sortingGroup = [picture],
            renderAnimator = root.Add(Animate(picture)),
            turnObj = Halo(root, "fx_ring", Layers.Board, Theme.Main).Pulses(),
            shieldAreaObj = Halo(root, "fx_circle", Layers.Effects, Theme.Sp),
            slingShotObj = aim,
            maxHp = new Stat(row.hpValue),
            attackDmg = new Stat(row.attackValue),
            defense = new Stat(row.defenseValue),
            speed = new Stat(row.speed),
            skillBases = SkillsOf(row.chainSkills),
            activeSkills = SkillsOf(row.activeSkills),
        });
        return root;
    }

    private static List<SkillSlot> SkillsOf(List<string> keys) => keys.ConvertAll(static key => new SkillSlot { skill_key = key });

    private static SceneObject Halo(SceneObject root, string spriteKey, string layer, Color color)
    {
        var halo = root.AddSprite(spriteKey, layer);
        halo.Color = color;
        halo.Size = new Vector2(Radius * 3.6f);
        return halo.Object.Hidden();
    }

    private static Animator Animate(WorldSprite picture)
    {
        // Resting shows the picture whole. Death takes the amount from 0 to 1, and revival runs it
        // back from 1 to 0 before going on to resting.
        return new Animator(
            new AnimationState(EntitySlotBase.RestingState, 0, _ => Wreck(0)),
            new AnimationState(PlayerSlot.DeathState, 0.4f, Wreck),
            new AnimationState(PlayerSlot.RevivalState, 0.4f, progress => Wreck(1 - progress)) { Next = EntitySlotBase.RestingState });

        // At 0.5 the picture is turned by -12.5 and scaled to 0.9; at 1 it is at -25 and 0.8.
        void Wreck(float amount)
        {
            picture.Color = Color.Lerp(Color.White, Theme.Common.WithAlpha(0.6f), amount);
            picture.Object.LocalRotation = -25 * amount;
            picture.Object.SetScale(1 - (0.2f * amount));
        }
    }

    private static ObjectInfo EffectPool(string key, params ParticleStyle[] styles) =>
        new(key, new Template(key, () => BuildEffect(key, styles)), null, EffectCopies);

    private static SceneObject BuildEffect(string key, ParticleStyle[] styles)
    {
        var root = new SceneObject(key, new VelmorObject());
        foreach (var style in styles)
        {
            root.AddChild(style.SpriteKey).Add(new Particles(style) { SortingLayer = Layers.Effects, PlaysOnEnable = true });
        }

        root.Add(new Animator(new AnimationState("Play", EffectSeconds) { Events = [(EffectSeconds, GoBack)] }));
        return root;

        // Must name the key the pool was registered under; EffectPool passes the same one to both.
        // The event comes at 1 second, after the 0.4 seconds of a ring's life.
        void GoBack() => VelmorObjectPoolManager.instance.SaveObject(key, root);
    }
}
