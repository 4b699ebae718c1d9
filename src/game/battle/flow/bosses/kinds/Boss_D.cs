/*
 * Runs a boss whose skill plays a particle burst and then casts a batch of meteors, taking
 * cooldown and batch size from the enemy's extraA and extraB.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Kinds;

/// <summary>Cinderlord, who keeps calling meteors down on the board.</summary>
public sealed class Boss_D : MeteorBoss
{
    private const float LaunchDelay = 3;

    public float coolTime;
    public int meteorCount;
    public required Particles meteorSpawnParticle;

    public override void SetEnemy(int index, string? npcID, float hp)
    {
        base.SetEnemy(index, npcID, hp);
        coolTime = extraA;
        // The cast drops any fraction, so 3.9 gives 3 meteors.
        meteorCount = (int)extraB;
    }

    /// <summary>
    /// The cooldown goes in as a function, so StartSkill reads the field's value when it asks, not
    /// the one it has now.
    /// </summary>
    protected override void OnEnable() => StartSkill(CallMeteors, () => coolTime);

    private IEnumerator<Wait> CallMeteors()
    {
        meteorSpawnParticle.Play();
        yield return Wait.For(CastMeteors(meteorCount, LaunchDelay));
    }
}
