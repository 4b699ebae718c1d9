namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>An enemy in the life that it had when it was picked. The pool hands the same object out again as another enemy.</summary>
public readonly struct SightedEnemy(Enemy enemy)
{
    private readonly int spawnNumber = enemy.enemyIndex;

    public Enemy Enemy => enemy;

    public bool IsGone => !enemy.IsAlive() || enemy.isDead || !enemy.Object.ActiveInScene || enemy.enemyIndex != spawnNumber;
}
