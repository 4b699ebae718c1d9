namespace HarrowDeck.Lobby.Patrol;

/// <summary>What an hour of patrol brings at the next stage to clear.</summary>
public static class PatrolRates
{
    public const string Gold = "item_gold";
    public const string Exp = "item_exp";

    /// <summary>-1 for an item that the stage does not list.</summary>
    public static int Hourly(string itemKey) =>
        Stages.Row(Stages.Next).patrolReward.Select(RewardItemInfo.Parse).LastOrDefault(rate => rate.itemKey == itemKey)?.value ?? -1;
}
