namespace HarrowDeck.Battle.Flow.Bosses.Kinds;

/// <summary>Blink, who waits at the first corner and then skips the middle of the road.</summary>
public sealed class Boss16 : BaseBoss
{
    private const int Entrance = 1;
    private const int Exit = 4;

    public required Particles teleportParticle;

    /// <summary>Shows where the boss is going to appear.</summary>
    public required SceneObject exitPortal;

    private float coolTime;

    public override void SetEnemy(int index, string? npcID, float hp)
    {
        base.SetEnemy(index, npcID, hp);
        coolTime = extraA;
    }

    public override IEnumerator<Wait> NextWayPoint()
    {
        if (currentWaypointIndex != Entrance + 1)
        {
            yield break;
        }

        var exit = Waves.wavePoints[Exit].Position;
        teleportParticle.Play();
        exitPortal.Position = exit;
        exitPortal.Active = true;
        yield return Cast("Boss_Warn_Teleport", coolTime);

        exitPortal.Active = false;
        Core.SOUND.PlaySound("a_boss_teleport_skill");
        Place(this, exit, Exit, inAreaA: false, inAreaB: true);
        teleportParticle.Play();
        yield return YieldCache.WaitForSeconds(0.5f);
    }
}
