/*
 * Casts Freeze again after each cooldown, stopping a random choice of tanks by setting their
 * isTimeStop flag. Nothing here thaws them while the boss is active; they stay in
 * timeStoppedTankList until OnDisable clears the flags and swaps the effects. OnEnable empties the
 * list for the next run.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Kinds;

/// <summary>Old Tock, who stops time for one tank after another.</summary>
public sealed class Boss_20 : BaseBoss
{
    private const int FrozenEffect = 0;
    private const int ThawEffect = 1;

    public Template? lockPrefab;
    public int lockCount = 1;
    public int lockCoolTime;
    public required Particles lockParticle;
    public readonly List<BaseTank> timeStoppedTankList = [];

    public override void SetEnemy(int index, string? npcID, float hp)
    {
        base.SetEnemy(index, npcID, hp);
        lockCoolTime = (int)extraA;
        lockCount = (int)extraB;
    }

    protected override void OnEnable()
    {
        timeStoppedTankList.Clear();
        StartSkill(Freeze, () => lockCoolTime);
    }

    protected override void OnDisable()
    {
        // A listed tank may have been destroyed since it was frozen, so only living ones are
        // touched.
        foreach (var tank in timeStoppedTankList.Where(static tank => tank.IsAlive()))
        {
            tank.isTimeStop = false;
            tank.tankEffectHolder.tankEffects[FrozenEffect].Stop(clear: true);
            tank.tankEffectHolder.tankEffects[ThawEffect].Play();
        }
    }

    private IEnumerator<Wait> Freeze()
    {
        Core.SOUND.PlaySound("a_boss_stop_skill_1");
        lockParticle.Play();
        yield return Cast("Boss_Warn_Freeze", 1);
        // An empty board ends this cast only; the skill comes round again after the cooldown.
        if (Board.Tanks.Count == 0)
        {
            yield break;
        }

        lockCount = Math.Min(lockCount, Board.Tanks.Count);
        Core.SOUND.PlaySound("a_boss_stop_skill_2");
        foreach (var tank in Board.GetRandomTankList(lockCount))
        {
            timeStoppedTankList.Add(tank);
            tank.isTimeStop = true;
            tank.tankEffectHolder.tankEffects[FrozenEffect].Play();
            Strike(tank);
        }
    }
}
