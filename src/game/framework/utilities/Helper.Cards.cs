namespace HarrowDeck.Framework.Utilities;

// Merging hero cards and refunding their levels.
public static partial class Helper
{
    private const int TopCardGrade = 10;

    // A merge at this grade costs a whole legendary hero, so the player must ask for it by hand.
    private const int ManualMergeGrade = 3;

    /// <summary>Whether a merge could raise the hero, given the materials: it is owned, and the tables hold its next grade.</summary>
    public static bool CanBeRaised(Character character) =>
        character.IsOwned && character.grade < TopCardGrade && HeroTables.HasGrade(character.grade + 1);

    public static bool CanUpgradeCard(Character character)
    {
        if (!CanBeRaised(character))
        {
            return false;
        }

        var rule = MergeRule(character);
        return Core.DM.GetPlayerInvenData().Count(other => CanConsume(character, other, rule, rule.isSameClass)) >= rule.count;
    }

    /// <summary>Merges until nothing more can be, and gives the raised cards, highest grade first.</summary>
    public static void UpgradeCardAll(out List<Character> characters)
    {
        var cards = Core.DM.GetPlayerInvenData();
        var everRaised = new HashSet<Character>();
        while (true)
        {
            cards = [.. cards.OrderBy(static card => card.grade)];
            var (raised, consumed) = PlanMerges(cards);
            if (raised.Count == 0)
            {
                break;
            }

            raised.ForEach(static card => Core.DM.CharacterGradeUp(card, card.grade + 1));
            consumed.ForEach(ResetCharacter);
            cards.RemoveAll(consumed.Contains);
            everRaised.UnionWith(raised);
        }

        Core.DM.SetPlayeInvenData(cards);
        characters = [.. cards.Where(everRaised.Contains).OrderByDescending(static card => card.grade)];
    }

    /// <summary>Pays back what the hero's levels cost and returns it to level 1.</summary>
    public static void ResetCharacter(Character character)
    {
        if (character.level == 1)
        {
            return;
        }

        Core.DM.AddUserGold(GetRefundGold(character));
        AddClassMaterialCount((EROLE_TYPE)character.heroClass, GetRefundMaterial(character));
        Core.DM.CharacterLevelUp(character, 1);
        LobbyUI.instance.IfAlive()?.SycnTopUI();
    }

    /// <summary>An id alone refunds nothing; pass the card.</summary>
    public static void ResetCharacter(string id) { }

    // A level's totals include the cost of leaving it, which a hero at that level has not paid yet.
    public static int GetRefundGold(Character character) => character.LevelRow.totalGold - character.LevelRow.levelGold;

    public static int GetRefundMaterial(Character character) => character.LevelRow.totalMaterial - character.LevelRow.levelMaterial;

    /// <summary>Whether the hero stands in a deck slot other than this one.</summary>
    public static bool IsAlreadyEquipSlot(string key, int slotIndex) =>
        Core.DM.GetPlayerEquipData().Where((hero, slot) => hero.key == key && slot != slotIndex).Any();

    private static UpgradeInfo MergeRule(Character character) => Core.RSS.GetUpgradeInfo($"{character.grade}");

    private static bool CanConsume(Character card, Character other, UpgradeInfo rule, bool needsSameClass) =>
        !other.isEquip
        && other.IsOwned
        && other.id != card.id
        && other.grade == rule.grade
        && (!needsSameClass || other.heroClass == card.heroClass)
        && (!rule.isSameHero || other.key == card.key);

    private static (List<Character> Raised, List<Character> Consumed) PlanMerges(List<Character> cards)
    {
        List<Character> raised = [];
        List<Character> consumed = [];
        bool IsFree(Character card) => !raised.Contains(card) && !consumed.Contains(card);

        foreach (var card in cards.Where(card => card.grade != ManualMergeGrade && CanBeRaised(card) && IsFree(card)))
        {
            var rule = MergeRule(card);
            var fodder = cards.Where(other => IsFree(other) && CanConsume(card, other, rule, needsSameClass: true)).ToList();
            if (fodder.Count >= rule.count)
            {
                raised.Add(card);
                consumed.AddRange(fodder.Take(rule.count));
            }
        }

        return (raised, consumed);
    }
}
