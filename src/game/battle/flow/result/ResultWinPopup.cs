namespace HarrowDeck.Battle.Flow.Result;

/// <summary>Marks the part of the result that celebrates a win.</summary>
public sealed class ResultWinPopup : Component;
