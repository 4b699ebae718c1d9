using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Battle.Board.Cores;

/// <summary>The cores chosen in this battle, tank cores and common ones alike, in the order they were chosen.</summary>
public sealed class CommonCoreManager : Component
{
    public static CommonCoreManager instance = null!;

    public readonly List<CommonC> commonCoreList = [];
    public required CoreIndicatorController coreIndicatorController;
    public required Color commonImmediateColor;
    public required Color commonConditionColor;
    public required Color commonPassiveColor;

    /// <summary>The colour of a tank core's chip.</summary>
    public required Color commonCoreColor;

    /// <summary>Its first child carries the effect of <see cref="MudgeAndShoot"/>'s hit.</summary>
    public required SceneObject mergeAttackParticle;

    /// <summary>Whether any tank had <see cref="ThreeThreeThree"/>'s level at the last check.</summary>
    public bool isStarMatchActive;

    public void AddCommonCoreToList(int coreID)
    {
        if (DataManager_A.instance.GetCommonCoreData(coreID) is not { } core)
        {
            return;
        }

        DataManager_A.instance.selectedCommonCore.Add(core.commonCoreType);
        if (GetCommonData(core.commonCoreType) is { } effect)
        {
            commonCoreList.Add(effect);
        }
    }

    public void AddTankCoreToList(int tankID) =>
        commonCoreList.Add(new CommonC { id = tankID, coreType = CommonCoreType.None, condition = CommonCoreEnum.TankCore });

    /// <summary>Makes the effect of a common core, already listening to the board; null for a type without effect or data.</summary>
    public CommonC? GetCommonData(CommonCoreType type)
    {
        if (NewEffect(type) is not { } effect)
        {
            return null;
        }

        effect.coreType = type;
        var filled = InitCommonData(effect);
        filled?.SetEvent();
        return filled;
    }

    public CommonC? InitCommonData(CommonC commonC)
    {
        if (DataManager_A.instance.coreData.coreDatas.FirstOrDefault(core => core.commonCoreType == commonC.coreType) is not { } core)
        {
            return null;
        }

        commonC.id = core.data.id;
        commonC.amount = core.amount;
        commonC.count = core.count;
        commonC.condition = core.condition;
        commonC.isUsed = false;
        return commonC;
    }

    /// <summary>The chosen core of that type, used up or not; null when it was not chosen.</summary>
    public CommonC? GetCommonC(CommonCoreType type)
    {
        foreach (var core in commonCoreList)
        {
            if (core.coreType == type)
            {
                return core;
            }
        }

        return null;
    }

    public bool IsChosen(CommonCoreType type) => GetCommonC(type) != null;

    public IEnumerator<Wait> ApplyCommonCore()
    {
        for (var index = 0; index < commonCoreList.Count; index++)
        {
            var core = commonCoreList[index];
            Log.Info($"{index}: {core.coreType}");
            if (!core.isUsed)
            {
                core.Active();
            }
        }

        EventManager.instance.TriggerTankCountChangeEvent();
        RefreshIndicators();
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> ControlCommonCoreLife()
    {
        foreach (var core in commonCoreList)
        {
            core.isUsed |= core.condition == CommonCoreEnum.Immediate;
        }

        yield return Wait.Frame;
    }

    /// <summary>Counts a merge; true when that completes the core's count, which then starts over.</summary>
    public bool CheckCore_MergeCount(CommonCoreType type)
    {
        if (Counting(type) is not { } core)
        {
            return false;
        }

        core.nowCount++;
        RefreshIndicators();
        var isComplete = core.count <= core.nowCount;
        core.nowCount = isComplete ? 0 : core.nowCount;
        return isComplete;
    }

    /// <summary>Whether the board holds the core's count of tanks: exactly for <see cref="LuckyNumber"/>, else at least.</summary>
    public bool CheckCore_TankCount(CommonCoreType type)
    {
        if (Counting(type) is not { } core)
        {
            return false;
        }

        core.nowCount = TankManager.instance.GetTankCount();
        RefreshIndicators();
        return type == CommonCoreType.LuckyNumber ? core.nowCount == core.count : core.count <= core.nowCount;
    }

    /// <summary>Gives the buff to every tank whose level is the core's count. A tank that stops matching keeps it.</summary>
    public void CheckTankStar(BuffData buffData, CommonC commonC)
    {
        var board = TankManager.instance;
        isStarMatchActive = false;
        for (var cell = 0; cell < TankManager.CellCount; cell++)
        {
            if (board.placedTanks[cell].mergeLevel == commonC.count && board.GetBaseTankByPosition(cell) is { } tank)
            {
                tank.PutBuff(buffData);
                Log.Info($"Find! {tank.id}({board.placedTanks[cell].mergeLevel})");
                isStarMatchActive = true;
            }
        }

        RefreshIndicators();
    }

    public CoreIndicator? GetCoreIndicator(CommonCoreType type) =>
        UIManager.instance.coreHolder.GetAllBelow<CoreIndicator>(includeInactive: true).Find(shown => shown.commonC?.coreType == type);

    public void RefreshIndicators() => coreIndicatorController.UpdateCoreIndicator();

    protected override void OnCreate() => instance = this;

    private static CommonC? NewEffect(CommonCoreType type) => type switch
    {
        CommonCoreType.GoodFortuneOfBeginners => new GoodFortuneOfBeginners(),
        CommonCoreType.MergeAndShoot => new MudgeAndShoot(),
        CommonCoreType.BargainSale => new BargainSale(),
        CommonCoreType.BestPlay => new BestPlay(),
        CommonCoreType.TopReinforcement => new TopReinforcement(),
        CommonCoreType.BottomReinforcement => new BottomReinforcement(),
        CommonCoreType.HeartOfSteel => new HeartOfSteel(),
        CommonCoreType.SurpriseSupply => new SurpriseSupply(),
        CommonCoreType.MoreIsMore => new EndAWingedBoat(),
        CommonCoreType.BuildingOwner => new BuildingOwner(),
        CommonCoreType.UpUpUp => new UpUpUp(),
        CommonCoreType.ThreeThreeThree => new ThreeThreeThree(),
        CommonCoreType.LuckyNumber => new LuckyNumber(),
        CommonCoreType.NotGoingToEditIt => new NotGoingToEditIt(),
        CommonCoreType.DestructionAndCreation => new DestructionAndCreation(),
        CommonCoreType.NotGoingToPowerUp => new NotGoingToPowerUp(),
        CommonCoreType.DefiniteFinish => new DefiniteFinish(),
        CommonCoreType.LowerBodyTraining => new LowerBodyTraining(),
        CommonCoreType.Fertilizer => new Fertilizer(),
        CommonCoreType.Adventurer => new Adventurer(),
        _ => null,
    };

    private CommonC? Counting(CommonCoreType type)
    {
        var core = GetCommonC(type);
        if (core == null)
        {
            Log.Info("Error! commonC is Null");
        }

        return core;
    }
}
