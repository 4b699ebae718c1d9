/*
 * Switches between two states held in isShield. While the shield is up, ApplyDamage counts hits
 * and lets 1% of the damage through; at maxHitCount it starts ShieldOff. That routine leaves the
 * boss standing and open to full damage for weakTime seconds, then raises the shield with a fresh
 * count.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Kinds;

/// <summary>Ironshell, whose shield stops nearly all damage until enough hits have broken it.</summary>
public sealed class Boss_B : BaseBoss
{
    private const float ShieldedShare = 0.01f;

    public Sprite[] modeSprites = [];
    public Animator? bossAnimator;
    private int hitCount;
    private int maxHitCount;
    private bool isShield = true;
    private int weakTime;

    /// <summary>The hits that the shield can still take; 0 while it is down.</summary>
    public int HitsLeft => isShield ? maxHitCount - hitCount : 0;

    public override void SetEnemy(int index, string? npcID, float hp)
    {
        base.SetEnemy(index, npcID, hp);
        Log.Info($"extraA: {extraA}, extraB: {extraB}");
        maxHitCount = (int)extraA;
        hitCount = 0;
        weakTime = (int)extraB;
        Announce("Boss_Warn_Shield");
    }

    public override void ApplyDamage(float damage, BaseTank? tank, CommonData.DamageType type)
    {
        if (isDead)
        {
            return;
        }

        if (isShield)
        {
            hitCount++;
            // Scaled before the shield can drop, so the breaking hit is weakened too: with a limit
            // of 10, a tenth hit of 500 deals 5.
            damage *= ShieldedShare;
        }

        Tween_DamageText(damage, isShield ? type : CommonData.DamageType.critical);
        if (isShield && hitCount >= maxHitCount)
        {
            StartRoutine(ShieldOff());
        }

        TakePlainDamage(damage, tank, roundsBountyDown: false);
    }

    protected override void OnCreate() => bossAnimator = Object.Get<Animator>();

    private IEnumerator<Wait> ShieldOff()
    {
        isShield = false;
        Animate(bossAnimator, "shieldOff");
        yield return Cast("Boss_Warn_Weak", weakTime);
        Core.SOUND.PlaySound("a_boss_dandan_skill");
        Animate(bossAnimator, "shieldOn");
        Announce("Boss_Warn_Shield");
        isShield = true;
        // Hits taken while the shield was down were not counted, and the new shield starts at its
        // full number.
        hitCount = 0;
    }
}
