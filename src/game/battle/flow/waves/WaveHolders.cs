namespace HarrowDeck.Battle.Flow.Waves;

/// <summary>Marks the panel that the boss panel routine shows.</summary>
public sealed class WaveStartPanel : Component;

/// <summary>A number of enemies of one kind.</summary>
public sealed class EnemyWaveInfo
{
    public EnemyType enemyType;
    public int count;
}
