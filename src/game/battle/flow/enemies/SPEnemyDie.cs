namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>The death effect of the SP enemy, which shows what it paid.</summary>
public sealed class SPEnemyDie : Component
{
    public required GetSP getSP;
    public required Particles particle;

    public void SetSPEffect(int sp) => getSP.ShowSPEffect(sp);
}
