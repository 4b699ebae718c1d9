namespace HarrowDeck.Slingshot.Pools;

/// <summary>For maps that keep a list under each key.</summary>
internal static class KeyedLists
{
    /// <summary>The key's list, which is made when it is missing.</summary>
    public static List<T> ListOf<T>(this Dictionary<string, List<T>> lists, string key) =>
        lists.TryGetValue(key, out var list) ? list : lists[key] = [];
}
