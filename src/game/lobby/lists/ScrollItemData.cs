namespace HarrowDeck.Lobby.Lists;

/// <summary>What a recycling list remembers about one of its items while no object shows it.</summary>
public abstract class ScrollItemData
{
    private const int NoParent = -1;

    public int mIndex;
    public int mParentIndex = NoParent;
    public string mName = "";
    public bool mChecked;
    public bool mIsExpand;
    public float mSliderValue;
    public string mInputFieldText = "";
    public bool isReddot;

    public virtual void Init(int index)
    {
        OnIndexChanged(index);
        mChecked = false;
        mIsExpand = false;
        mInputFieldText = "";
    }

    public virtual void Init(int index, int parentIndex)
    {
        mParentIndex = parentIndex;
        OnIndexChanged(index, parentIndex);
    }

    public virtual void OnIndexChanged(int index) => (mIndex, mName) = (index, $"Item{index}");

    /// <summary>The item keeps the parent that it was given at first.</summary>
    public virtual void OnIndexChanged(int index, int parentIndex) =>
        (mIndex, mName) = (index, mParentIndex == NoParent ? $"Item{index}" : $"Item{mParentIndex}: Child{index}");

    public virtual bool IsFilterMatched(string filterStr) => mName.Contains(filterStr, StringComparison.Ordinal);

    /// <summary>A fresh data source: so many items, each knowing its index.</summary>
    public static List<T> NewSource<T>(int count)
        where T : ScrollItemData, new()
    {
        var items = new List<T>(count);
        for (var index = 0; index < count; index++)
        {
            items.Add(new T());
            items[index].Init(index);
        }

        return items;
    }
}

/// <summary>One card of a hero grid. It is checked while its hero is chosen for a merge.</summary>
public sealed class CharacterScrollData : ScrollItemData
{
    public Character? character;
}

/// <summary>One row of a quest list.</summary>
public sealed class QuestScrollData : ScrollItemData
{
    public DailyChallengeInfo? dailyQuest;
    public WeeklyChallengeInfo? weeklyQuest;
    public AchievementInfo? achievement;
}
