namespace HarrowDeck.Data.Rows;

/// <summary>A list view's own copy of the rows it shows. The rows themselves are shared with the source.</summary>
public abstract class ListData<T>
    where T : class
{
    public List<T> mItemDataList = [];

    public int totalCount => mItemDataList.Count;

    public void SetData(IEnumerable<T> list) => mItemDataList = [.. list];

    public T? GetItemDataByIndex(int index) => index >= 0 && index < mItemDataList.Count ? mItemDataList[index] : null;
}

/// <summary>The heroes of a hero grid.</summary>
public sealed class CharacterData : ListData<Character>;

/// <summary>The chapters of the chapter list.</summary>
public sealed class ChapterData : ListData<ChapterInfo>;

/// <summary>The steps of the upgrade tree.</summary>
public sealed class PlayerUpgradeItemData : ListData<PlayerUpgradeItemInfo>;
