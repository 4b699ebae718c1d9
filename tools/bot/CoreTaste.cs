using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Dev;

/// <summary>How the bot rates the cards of a core offer: roughly, by the share that each adds to its firepower.</summary>
public static class CoreTaste
{
    private const float TankCoreGain = 0.6f;

    public static float WorthOf(DeckChoose card)
    {
        if (card.coreType == CoreType.common)
        {
            return WorthOf(DataManager_A.instance.GetCommonCoreData(card.id)!);
        }

        // A tank that is not on the board yet will still be a fifth of what is built from now on.
        var deck = DeckManager.instance.deckData;
        var share = (BattleBot.Firepower(card.id) + 1) / deck.Sum(static tank => BattleBot.Firepower(tank.id) + 1);
        return (card.id, card.coreIndex) switch
        {
            (TankIds.Joker, _) => 0.15f,
            (TankIds.Jolt, TankCores.B) => 0.3f,
            (TankIds.Dynamo, _) => 0.1f,
            _ => TankCoreGain * share,
        };
    }

    private static float WorthOf(CommonCore core)
    {
        var battle = GameManager.instance;
        var share = core.amount / 100;
        var wavesLeft = 1 - ((float)WaveManager.instance.nowWave / WaveManager.BossWave);
        return core.commonCoreType switch
        {
            CommonCoreType.MoreIsMore => share,
            CommonCoreType.TopReinforcement => 1.2f * share,
            CommonCoreType.BottomReinforcement => 0.8f * share,
            CommonCoreType.UpUpUp => 0.05f * core.amount,
            CommonCoreType.GoodFortuneOfBeginners or CommonCoreType.DestructionAndCreation => 0.05f * (core.amount - core.count),
            CommonCoreType.NotGoingToEditIt or CommonCoreType.ThreeThreeThree => 0.4f * share,
            CommonCoreType.HeartOfSteel => 0.08f * (4 - battle.hP),
            CommonCoreType.BargainSale or CommonCoreType.LowerBodyTraining or CommonCoreType.SurpriseSupply
                or CommonCoreType.DefiniteFinish => 0.14f * wavesLeft,

            // These work against its ways: it buys power-ups, fills the board and saves nothing.
            CommonCoreType.NotGoingToPowerUp or CommonCoreType.LuckyNumber or CommonCoreType.BuildingOwner => 0,
            _ => 0.05f,
        };
    }
}
