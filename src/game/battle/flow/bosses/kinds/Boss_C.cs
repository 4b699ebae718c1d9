/*
 * Rolls a die in NextWayPoint and shows the result half a second later through ApplyFace. Faces 1
 * and 4 drop meteors, 2 and 5 change the speed, and 3 and 6 heal. The strengths of the last four
 * come from SetEnemy, which unpacks two numbers from each extra value. The meteor warning and its
 * clean-up are inherited from MeteorBoss.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Kinds;

/// <summary>High Roller, who throws a die at every corner: for meteors, speed or healing.</summary>
public sealed class Boss_C : MeteorBoss
{
    public required WorldSprite[] selectedDiceSprites;
    public WorldSprite bossRenderer = null!;

    /// <summary>The tints of a meteor, a speed and a heal roll.</summary>
    public required Color[] bossColors;

    public required Particles rollParticle;
    public required Particles healParticle;
    private int dice2;
    private int dice3;
    private int dice5;
    private int dice6;

    /// <summary>Reads 2.3 as 2 and 3, and 2.05 as 2 and 5. A missing or unreadable part counts as 0.</summary>
    public static (int Speed, int Heal) SplitParameter(float parameter)
    {
        // The invariant culture guarantees a point as separator. Trailing zeros don't survive in a
        // float, so 2.10 reads as 2 and 1, not 2 and 10.
        var parts = parameter.ToString(CultureInfo.InvariantCulture).Split('.');
        return (Read(parts[0]), Read(parts.ElementAtOrDefault(1)));

        static int Read(string? digits) => int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    public override void SetEnemy(int index, string? npcID, float hp)
    {
        base.SetEnemy(index, npcID, hp);
        (dice2, dice3) = SplitParameter(extraA);
        (dice5, dice6) = SplitParameter(extraB);
    }

    public override IEnumerator<Wait> NextWayPoint()
    {
        var face = Rng.Game.Range(1, 7);
        Tint(Color.White);
        foreach (var die in selectedDiceSprites)
        {
            die.Color = Color.White;
            die.Enabled = false;
        }

        Core.SOUND.PlaySound("a_boss_dice_skill");
        Animate(animator, "Roll");
        rollParticle.Play();
        yield return Cast("Boss_Warn_Roll", 0.5f);
        ApplyFace(face);
        yield return YieldCache.WaitForSeconds(0.5f);
    }

    /// <summary>Shows a face of the die, from 1 to 6, and does what it says.</summary>
    public void ApplyFace(int face)
    {
        foreach (var die in selectedDiceSprites)
        {
            die.Enabled = true;
        }

        // With three tints, faces 1 and 4 share the first, 2 and 5 the second, and 3 and 6 the
        // third.
        Tint(selectedDiceSprites[face - 1].Color = bossColors[(face - 1) % bossColors.Length]);
        // Both speeds go back to 1 first, so that haste from an earlier roll doesn't carry over.
        originSpeed = 1;
        currentSpeed = 1;
        switch (face)
        {
            case 1 or 4:
                // Casting, delay and fall add up to meteorTime: with 5 seconds in all and a cast
                // of 1.5, the delay is 2.5.
                StartRoutine(CastMeteors(face == 1 ? 1 : 2, meteorTime - metorCastingTime - Meteor.FallSeconds));
                break;
            case 2:
                originSpeed = dice2;
                Announce("Boss_Warn_Haste");
                break;
            case 5:
                currentSpeed = dice5;
                Announce("Boss_Warn_Haste");
                break;
            default:
                Heal(face == 3 ? dice3 : dice6);
                break;
        }
    }

    protected override void OnCreate() => animator = Object.Get<Animator>();

    private void Tint(Color color) => bossRenderer.Color = bodyTint = color;

    private void Heal(int tenths)
    {
        // A roll worth 3 heals 30% of the full HP, so 600 of 2000. The HP is capped at the
        // maximum, but the number shown is the uncapped amount.
        var amount = maxEnemyHP * tenths * 0.1f;
        enemyHP = Math.Min(enemyHP + amount, maxEnemyHP);
        SetEnemyHealthText(enemyHP);
        Tween_DamageText(-amount, CommonData.DamageType.normal);
        healParticle.Play();
        Core.SOUND.PlaySound("a_sfx_common_heal");
        Announce("Boss_Warn_Heal");
        Log.Info($"The die heals the boss by {amount}");
    }
}
