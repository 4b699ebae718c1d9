namespace HarrowDeck.Lobby.Heroes;

/// <summary>The three orders of a hero grid: by grade (0), by level (1) and by role (2).</summary>
public static class HeroOrder
{
    private static readonly string[] LabelKeys = ["Hero_ListSortTier", "Hero_ListSortLevel", "Hero_ListSortType"];

    public static int Next(int alignType) => (alignType + 1) % LabelKeys.Length;

    public static string Label(int alignType) => Helper.GetText(LabelKeys[alignType]);

    public static List<Character> Sort(IEnumerable<Character> heroes, int alignType) =>
    [
        .. heroes
            .OrderByDescending(static hero => hero.isEquip)
            .ThenByDescending(hero => alignType switch
            {
                0 => (hero.grade, hero.level, hero.heroClass),
                1 => (hero.level, hero.grade, hero.heroClass),
                _ => (hero.heroClass, hero.grade, hero.level),
            })
            .ThenByDescending(static hero => hero.key, StringComparer.Ordinal),
    ];
}
