/*
 * Builds a boss as an ordinary enemy dressed by EnemyLayout, with a death animation on top.
 * TemplateOf hands Dress a plain boss, while Dress itself takes an enemy and extra states from its
 * caller. Dress fills in the boss fields, builds two particle systems and passes Death on as the
 * source of the "bossDie" state. That state shakes the sprite and fires Begin at its start and
 * Burst at its end.
 */
namespace HarrowDeck.Battle.Flow.Bosses;

/// <summary>What every boss looks like beyond an enemy: its size, and a death that takes its time.</summary>
public static class BossLayout
{
    private const float ThroesSeconds = 1.8f;

    /// <summary>
    /// Lasts 1.6 seconds, so the small blasts end 0.2 seconds before the finale goes off at 1.8.
    /// </summary>
    private static readonly ParticleStyle Throes = EnemyEffects.Blast with
    {
        Rate = 9,
        Duration = ThroesSeconds - 0.2f,
        Radius = 0.75f,
        Size = (0.5f, 0.9f),
    };

    private static readonly ParticleStyle[] Finale =
    [
        EnemyEffects.Ring with { Growth = 9, Life = 0.6f },
        EnemyEffects.Puff with { Burst = 14, Speed = (3, 6), Size = (0.9f, 1.3f), Life = (0.6f, 0.9f) },
        EnemyEffects.Blast with { Size = 2.2f },
        EnemyEffects.Stars with { Burst = 24, Speed = (5, 9), Heading = (0, 180), Size = (0.3f, 0.55f), Life = (0.8f, 1.2f) },
    ];

    /// <summary>The battle template of a boss. One with no rules of its own only walks.</summary>
    public static Template TemplateOf(DataManager_A.BossData boss) =>
        new(boss.prefabID, () => Dress(boss.prefabID, boss.iconKey, "a_boss_death_1", new Boss_15(), out _));

    /// <summary>As <see cref="EnemyLayout.Dress"/>, with the state "bossDie" added.</summary>
    public static SceneObject Dress(
        string name, string spriteKey, string deathSound, Enemy boss, out SceneObject looks, params AnimationState[] moreStates)
    {
        boss.enemyType = EnemyType.boss;
        boss.bossName = name;
        boss.bossIcon = Sprite.Require(spriteKey);
        boss.bossDeadSound = deathSound;
        var throes = Sparks.Build("Throes", Throes);
        var finale = Sparks.Build("Finale", Finale);
        // The states go in as a function because Death reads the boss's sprite renderers at once;
        // they are needed only when EnemyLayout.Dress asks for the states.
        return EnemyLayout.Dress(name, spriteKey, boss, out looks, () => [Death(boss, throes, finale), .. moreStates]).With(throes, finale);
    }

    private static AnimationState Death(Enemy boss, Particles throes, Particles finale)
    {
        var sprite = boss.spriteRenderers[0];
        var looks = sprite.Object.Parent!;
        return new AnimationState("bossDie", ThroesSeconds, Tremble) { Events = [(0, Begin), (ThroesSeconds, Burst)] };

        void Tremble(float t)
        {
            // The growth follows the square of t, so the sprite swells slowly at first and faster
            // towards the end.
            sprite.Object.At(0.08f * MathF.Sin(t * 110), 0).SetScale(1 + (0.25f * t * t));
            // The absolute value keeps the blend between 0 and 1, since a bare sine would also go
            // negative.
            sprite.Color = Color.Lerp(Color.White, Theme.Danger, MathF.Abs(MathF.Sin(t * 25)));
        }

        void Begin()
        {
            boss.healthText.Object.Active = false;
            throes.Play();
        }

        void Burst()
        {
            looks.Active = false;
            finale.Play();
            Core.SOUND.PlaySound("a_tank_blast");
            GameManager.instance.mainCamera.Object.ShakePosition(0.4f, 0.2f, 25);
        }
    }
}
