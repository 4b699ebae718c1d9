namespace HarrowDeck.Dev;

/// <summary>Finds the tool's verbs, tours and benchmarks, so that adding one is adding a file.</summary>
public static class Discover
{
    /// <summary>One instance of every concrete class of that kind, by name.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(Discover).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
