namespace HarrowDeck.Battle.Flow.Bosses;

/// <summary>King Grumble, who only walks.</summary>
public sealed class Boss_15 : Enemy;
