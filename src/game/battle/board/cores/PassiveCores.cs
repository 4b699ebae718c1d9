namespace HarrowDeck.Battle.Board.Cores;

// These act where the rule that they change lives, for as long as CommonCoreManager.GetCommonC finds them.

/// <summary>Summons cost less.</summary>
public sealed class BargainSale : CoreEffect
{
    protected override void Act() => UIManager.instance.UpdateRollAndUpgradeUI();
}

/// <summary>The skill cools down faster.</summary>
public sealed class BestPlay : CoreEffect;

/// <summary>Unspent SP earns interest at the end of every wave.</summary>
public sealed class BuildingOwner : CoreEffect;

/// <summary>Every power-up also places a free tank of its kind.</summary>
public sealed class DefiniteFinish : CoreEffect;

/// <summary>Kills by the bottom half pay SP.</summary>
public sealed class LowerBodyTraining : CoreEffect;
