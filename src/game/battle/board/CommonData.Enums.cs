namespace HarrowDeck.Battle.Board;

public static partial class CommonData
{
    /// <summary>The kinds of debuff on an enemy.</summary>
    public enum DebuffType
    {
        paralysis,
        burn,
        targeting,
    }

    /// <summary>The kinds of boss.</summary>
    public enum Boss
    {
        clown,
        dandan,
        preadator,
        hacker,
        pacman,
        teleporator,
        rush,
        summoner,
        timeStop,
        dice,
        meteor,
    }

    /// <summary>What a tank is for.</summary>
    public enum TankType
    {
        attack,
        support,
        summon,
    }

    /// <summary>The kinds of hit. A death hit kills at once and shows no number.</summary>
    public enum DamageType
    {
        normal,
        critical,
        burn,
        death,
    }

    /// <summary>The grade of a hero card. From legendary up its cores are the upgraded ones.</summary>
    public enum TankGrade
    {
        common,
        rare,
        epic,
        legendary,
        myth,
    }

    /// <summary>The states of the summon button.</summary>
    public enum SpawnState
    {
        noSpace,
        noSP,
        normal,
        free,
    }

    /// <summary>The kinds of card in a core choice.</summary>
    public enum CoreType
    {
        tank,
        common,
    }

    /// <summary>When a chosen core acts.</summary>
    public enum CommonCoreEnum
    {
        Immediate,
        Conditional,
        Passive,
        TankCore,
    }

    /// <summary>The effects of the common cores.</summary>
    public enum CommonCoreType
    {
        None,
        GoodFortuneOfBeginners,
        MergeAndShoot,
        BargainSale,
        BestPlay,
        TopReinforcement,
        BottomReinforcement,
        HeartOfSteel,
        SurpriseSupply,
        MoreIsMore,
        BuildingOwner,
        UpUpUp,
        ThreeThreeThree,
        LuckyNumber,
        NotGoingToEditIt,
        DestructionAndCreation,
        NotGoingToPowerUp,
        DefiniteFinish,
        LowerBodyTraining,
        Fertilizer,
        Adventurer,
    }
}
