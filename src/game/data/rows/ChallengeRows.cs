namespace HarrowDeck.Data.Rows;

/// <summary>One daily quest.</summary>
public sealed class DailyChallengeInfo : BaseInfo
{
    public int sortOrder;
    public int count;
    public int pointValue;
}

/// <summary>One weekly quest.</summary>
public sealed class WeeklyChallengeInfo : BaseInfo
{
    public int dayNumber;
    public int sortOrder;
    public int count;
    public int diaValue;
    public int pointValue;
}

/// <summary>One starter quest of the seven-day event.</summary>
public sealed class StartChallengeInfo : BaseInfo
{
    public int dayNumber;
    public int sortOrder;
    public int count;
    public int diaValue;
    public int pointValue;
}

/// <summary>One achievement.</summary>
public sealed class AchievementInfo : BaseInfo
{
    public int sortOrder;
    public int count;

    /// <summary>Added to the target after each reward taken, or -1 for a one-time achievement.</summary>
    public int increase;

    public int diaValue;
}

/// <summary>One point box of the daily, weekly or starter quests.</summary>
public sealed class ChallengeRewardInfo : BaseInfo
{
    public int point;
    public List<RewardItemInfo> reward = [];
}
