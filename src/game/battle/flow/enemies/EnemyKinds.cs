namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>Pays extra SP through its death effect.</summary>
public sealed class EnemySP : Enemy;

/// <summary>A snack that a boss lays on the road. It leaves no trace and counts for no wave.</summary>
public class EnemyFood : Enemy
{
    public override void DisableEnemy()
    {
        if (!isDead)
        {
            isDead = true;
            Finder.Leave(this);
            Object.Destroy();
        }
    }
}

/// <summary>A magnet that a boss dashes to. It goes as a food does.</summary>
public sealed class EnemyMagnet : EnemyFood
{
    public override void DisableEnemy()
    {
        Log.Info("Disable");
        base.DisableEnemy();
    }
}

/// <summary>A piece that has split off a boss.</summary>
public sealed class Enemy_Jelly : Enemy
{
    public override void DisableEnemy()
    {
        if (!isDead)
        {
            isDead = true;
            Finder.Leave(this);
            EnemyReturnToPool();
        }
    }
}
