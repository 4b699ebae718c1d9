namespace HarrowDeck.Framework;

/// <summary>Whether the player is in the lobby or in a battle.</summary>
public enum EGAME_FLOW_TYPE
{
    LOBBY,
    GAME,
}

/// <summary>What one screen hands to the next. It outlives every scene and is never saved.</summary>
public sealed class StateManager : ManagerBase
{
    public int currentChapter = 1;
    public int currentClearStage;
    public Character? selectedCharacter;
    public EGAME_FLOW_TYPE eCurrentFlowType;

    /// <summary>What the reward popup lists: what the last box gave for 0, the reward items for 1 and 3.</summary>
    public int rewardState;

    /// <summary>Every draw of the last box, in order, as the reveal turns them over.</summary>
    public readonly List<Character> gachaCahracters = [];

    /// <summary>The draws of the last box that gave nothing: a tank owned already, from a box that gives no card for one.</summary>
    public readonly HashSet<Character> gachaBlanks = [];

    public readonly List<RewardItemInfo> rewardItems = [];
    public List<Character> upgradeCharacters = [];

    public void SetRewardState(int state) => rewardState = state;

    public int GetRewardState() => rewardState;

    public void ResetGachaData()
    {
        gachaCahracters.Clear();
        gachaBlanks.Clear();
    }

    public void AddGachaData(Character data) => gachaCahracters.Add(data);

    /// <summary>Adds a draw that gave the player nothing when <paramref name="isGain"/> is false.</summary>
    public void AddGachaData(Character data, bool isGain)
    {
        AddGachaData(data);
        if (!isGain)
        {
            gachaBlanks.Add(data);
        }
    }

    public List<Character> GetGachaData() => gachaCahracters;

    public bool IsGachaBlank(Character drawn) => gachaBlanks.Contains(drawn);

    /// <summary>What the last box really gave: its draws without the blanks.</summary>
    public List<Character> GetGachaGains() => gachaCahracters.FindAll(drawn => !gachaBlanks.Contains(drawn));

    public void ResetRewardsData() => rewardItems.Clear();

    public void AddRewardsData(RewardItemInfo data)
    {
        if (rewardItems.Find(item => item.itemKey == data.itemKey) is { } listed)
        {
            listed.value += data.value;
            return;
        }

        // Callers pass table rows, which a later merge must not change.
        rewardItems.Add(new RewardItemInfo { itemKey = data.itemKey, value = data.value, isHero = data.isHero });
    }

    public List<RewardItemInfo> GetRewardsData() => rewardItems;

    public void ResetUpgradeCharacter() => upgradeCharacters.Clear();

    public void SetUpgradeCharacter(List<Character> characters) => upgradeCharacters = [.. characters];

    public void LoadingProcessStart() => StartRoutine(LoadingProcess());

    /// <summary>Fills the loading screen's gauge, then lets the waiting scene in.</summary>
    public IEnumerator<Wait> LoadingProcess()
    {
        yield return Wait.For(LoadingUI.instance.SetGageChargeType(0.2f, 1));
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(LoadingUI.instance.SetGageChargeType(0.8f, 1));
        yield return Wait.Seconds(0.3f);
        LoadingUI.instance.SetGage(1);
        Core.LOADING.isLoadingComplete = true;
        yield return Wait.Frame;
    }
}
