namespace HarrowDeck.Battle.Board;

/// <summary>The collider layers and tags of the battle.</summary>
public static class BoardLayers
{
    public const int Enemy = 1;
    public const int Mine = 2;
    public const int EnemyMask = 1 << Enemy;
    public const int MineMask = 1 << Mine;

    public const string EnemyTag = "Enemy";
    public const string MineTag = "Mine";

    /// <summary>The enemy that a collider belongs to, or null.</summary>
    public static Enemy? AsEnemy(this Collider collider) => collider.Object.Tag == EnemyTag ? collider.Object.Get<Enemy>() : null;
}
