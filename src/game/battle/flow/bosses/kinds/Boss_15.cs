namespace HarrowDeck.Battle.Flow.Bosses.Kinds;

/// <summary>King Grumble, who only walks.</summary>
public sealed class Boss_15 : BaseBoss;
