namespace HarrowDeck.Battle.Board.Cores;

/// <summary>A core that acts each time its count of merges is complete.</summary>
public abstract class MergeCountCore : CoreEffect
{
    public override void SetEvent() => RegisterMergeEvent((_, _) =>
    {
        if (Chosen.CheckCore_MergeCount(coreType))
        {
            Fire();
        }
    });

    protected abstract void Fire();
}

/// <summary>Strikes a random enemy for a share of its HP that grows with the wave.</summary>
public sealed class MudgeAndShoot : MergeCountCore
{
    protected override void Fire()
    {
        if (EnemyFinder.instance.FindRandomUnit(0, true) is not { } victim)
        {
            return;
        }

        Chosen.mergeAttackParticle.Position = victim.Position;
        Chosen.mergeAttackParticle.Children[0].Require<Particles>().Play();
        var damage = victim.Require<Enemy>().enemyHP * amount * (WaveManager.instance.nowWave + 1) * 0.01f;
        victim.Require<Status_Damage>().DamageInstant(damage, null);
    }
}

/// <summary>Places free tanks.</summary>
public sealed class SurpriseSupply : MergeCountCore
{
    protected override void Fire()
    {
        for (var i = 0; i < (int)amount; i++)
        {
            Board.PlaceRandomTank();
        }
    }
}
