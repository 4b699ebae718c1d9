namespace HARROW_DECK.DataManager;

// Energy and the patrol: the two things that grow while the player is away.
public sealed partial class DataManager
{
    public const int MaxEnergy = 30;
    public const int SecondsPerEnergy = 300;
    public const int MinutesPerPatrolUnit = 10;
    public const int MaxPatrolUnits = 144;

    private const int PatrolUnitsPerHour = 60 / MinutesPerPatrolUnit;

    public int GetUserEnergy() => userData.energy;

    /// <summary>Adds the energy that has come due since the check time.</summary>
    public void CalcEnergy()
    {
        if (userData.energy >= MaxEnergy)
        {
            return;
        }

        var checkTime = GetLastEnergyCheckTime();
        var seconds = (long)Core.TIME.GetElapsedTime(checkTime).TotalSeconds;
        var due = seconds / SecondsPerEnergy;
        AddEnergyFirst((int)Math.Min(due, MaxEnergy - userData.energy));
        Log.Info($"AddEnergyFirst: {due}");

        // After the clock was set back, the period starts anew rather than waiting for the old time to come round again.
        if ((due > 0 || Core.TIME.IsInFuture(checkTime)) && userData.energy < MaxEnergy)
        {
            Core.TIME.StartCheckTimer();
            Core.TIME.AddCheckTimer(-(int)(seconds % SecondsPerEnergy));
        }

        userData.energy = Math.Max(userData.energy, 0);
        RefreshTopBar();
    }

    /// <summary>Adds energy and leaves the timer alone.</summary>
    public void AddEnergyFirst(int energy) => AddAndSave(ref userData.energy, energy);

    /// <summary>False, with a toast, when the player has too little.</summary>
    public bool SpendEnergy(int energy)
    {
        if (energy > userData.energy)
        {
            ToastMessage.Message("Common_NotEnergy");
            return false;
        }

        AddEnergy(-energy);
        return true;
    }

    /// <summary>True when the meter is full afterwards; otherwise a fresh period starts.</summary>
    public bool AddEnergy(int energy)
    {
        AddEnergyFirst(energy);
        if (userData.energy >= MaxEnergy)
        {
            return true;
        }

        Core.TIME.StartCheckTimer();
        return false;
    }

    public DateTime GetLastEnergyCheckTime() => DateTime.FromBinary(userData.lastEnergyCheckTime);

    public void SetLastEnergyCheckTime(DateTime t)
    {
        userData.lastEnergyCheckTime = t.ToBinary();
        SaveUserData();
    }

    /// <summary>Credits the patrol units that have come due. Does not save: what is lost is worked out again from the time.</summary>
    public void CalcPatrolItem()
    {
        if (userData.patrolCount >= MaxPatrolUnits)
        {
            return;
        }

        var start = DateTime.FromBinary(userData.lastPatrolTimeV2);
        if (Core.TIME.IsInFuture(start))
        {
            // The clock was set back. The patrol keeps what it has gathered and goes on from now.
            userData.lastPatrolTimeV2 = Core.TIME.GetDateTime().AddMinutes(-userData.patrolCount * MinutesPerPatrolUnit).ToBinary();
            return;
        }

        var units = (int)Math.Min(Core.TIME.GetElapsedMinutes(start) / MinutesPerPatrolUnit, MaxPatrolUnits) - userData.patrolCount;
        if (units <= 0)
        {
            return;
        }

        var gold = units * (GetPatrolGold() / PatrolUnitsPerHour);
        var exp = units * (HourlyPatrolReward(1) / PatrolUnitsPerHour);
        userData.patrolCount += units;
        AddPatrolItem("item_gold", gold);
        AddPatrolItem("item_exp", exp);
    }

    /// <summary>Starts the patrol anew, with nothing gathered.</summary>
    public void SetLastPatrolTime()
    {
        userData.patrolCount = 0;
        userData.patrolItems.Clear();
        userData.lastPatrolTimeV2 = Core.TIME.GetDateTime().ToBinary();
        SaveUserData();
    }

    /// <summary>The gold that the patrol gathers in an hour.</summary>
    public int GetPatrolGold() => HourlyPatrolReward(0);

    private int HourlyPatrolReward(int index)
    {
        var stage = JsonParser.instance.stageInfoDictionary[$"Stage{Math.Max(userData.lastClearChapter, 0) + 1}"];
        return RewardItemInfo.Parse(stage.patrolReward[index]).value;
    }

    private void AddPatrolItem(string key, int amount)
    {
        Log.Info($"key: {key} value: {amount}");
        var item = userData.patrolItems.Find(gathered => gathered.itemKey == key);
        if (item == null)
        {
            userData.patrolItems.Add(new RewardItemInfo { itemKey = key, value = amount });
        }
        else
        {
            item.value += amount;
        }
    }
}
