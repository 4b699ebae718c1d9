namespace HarrowDeck.Battle.Board;

public static partial class CommonData
{
    /// <summary>One kind of enemy in the wave runner's list, with its pool.</summary>
    public sealed class EnemyInfo
    {
        public string npcID = "";
        public Template enemyPrefab = null!;
        public required string poolName;
        public required SceneObject holder;
    }
}
