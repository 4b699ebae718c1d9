namespace HarrowDeck.Data.Master;

/// <summary>One stage. Stage N stands at position N - 1 of the list, and rewards read "item_gold/500".</summary>
public sealed class StageInfoJson
{
    public string stageID = "";
    public string stageTitle = "";
    public string nextStage = "";
    public string[] waveArray = [];
    public float baseNPCHP;
    public int waveTime;

    /// <summary>The seconds for which each wave spawns, by wave number.</summary>
    public int[] waveTimeV2 = [];

    public string boss = "";
    public string stageInfo = "";
    public string[] winReward = [];
    public string[] reward1 = [];
    public string[] reward2 = [];
    public string[] reward3 = [];

    /// <summary>Gold, then experience, for each hour.</summary>
    public string[] patrolReward = [];

    /// <summary>
    /// The share of its own row's HP multiplier and speed that the stage's boss takes: a boss row may guard several stages, and only
    /// one of them may need it gentler.
    /// </summary>
    public float bossHpRate;

    public float bossSpeedRate;
}
