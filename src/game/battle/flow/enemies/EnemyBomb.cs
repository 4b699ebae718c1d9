namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>Leaves a blast that hurts the enemies around it.</summary>
public sealed class EnemyBomb : Enemy
{
    public required Template bombPrefab;

    // Filling its pool and unloading the scene disable it too, and neither is a death.
    private bool isLit;

    public override void DisableEnemy()
    {
        isLit |= !isDead;
        base.DisableEnemy();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (isLit)
        {
            isLit = false;
            bombPrefab.Create(Object.Position);
        }
    }
}
