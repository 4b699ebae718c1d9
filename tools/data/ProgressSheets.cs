/*
 * Turns the growth curves and special upgrades held by SourceSheets into rows of generated sheets.
 * MasterDataBuilder collects the sheets and writes them, or ContentCheck compares their text with
 * the files, so nothing here touches the disk. The two level sheets read one curve value per
 * level. UpgradeTree fills two sheets in a single pass, because each step row must name the keys
 * handed out just before it.
 */
namespace HarrowDeck.Dev.MasterData;

/// <summary>Writes the player levels, the hero levels and the upgrade tree.</summary>
public static class ProgressSheets
{
    private const int HighestHeroLevel = 50;

    // Each player level opens one upgrade of each kind.
    private static readonly (EPLAYER_UPGRADE_TYPE Type, string Name, string Text, string Curve)[] UpgradeKinds =
    [
        (EPLAYER_UPGRADE_TYPE.ATTACK, "Stat_Attack", "Evolve_Common_Atk", "upgradeAttack"),
        (EPLAYER_UPGRADE_TYPE.CRITICAL_RATE, "Stat_CriticalChance", "Evolve_Common_CriticalUp", "upgradeCriticalRate"),
        (EPLAYER_UPGRADE_TYPE.CRITICAL_DMG, "Stat_CriticalDamage", "Evolve_Common_CriticalDamage", "upgradeCriticalDamage"),
    ];

    public static GeneratedSheet PlayerLevels(SourceSheets source)
    {
        var sheet = new GeneratedSheet("PlayerLevelInfo", "~Curves", "key needExp:int");
        // Stops one short of MaxPlayerLevel, as the highest level has no next one to earn;
        // LobbyRules.CheckLevels expects exactly these keys.
        for (var level = 1; level < DataManager.MaxPlayerLevel; level++)
        {
            sheet.Add(level, source.Curve("playerExp", level));
        }

        return sheet;
    }

    public static GeneratedSheet HeroLevels(SourceSheets source)
    {
        var sheet = new GeneratedSheet("TankLevelInfo", "~Curves", "key levelGold:int levelMaterial:int");
        for (var level = 1; level <= HighestHeroLevel; level++)
        {
            // The last cell is levelMaterial, which LobbyRules.CheckLevels requires to be 0.
            sheet.Add(level, source.Curve("heroGold", level), 0);
        }

        return sheet;
    }

    /// <summary>The upgrades, and the steps that chain them. A special one stands beside the one whose key precedes its own.</summary>
    public static GeneratedSheet[] UpgradeTree(SourceSheets source)
    {
        var upgrades = new GeneratedSheet(
            "PlayerUpgrade2",
            "~Curves or ~Specials",
            "key name desc level:int isSpecial:bool eUpgradeType:EPLAYER_UPGRADE_TYPE applyMechanism:int value:float cost:int");
        var steps = new GeneratedSheet(
            "PlayerLevelInfoItem",
            "~Specials",
            "key upgradeKey prevUpgradeKey userLevel isUserLevel:bool isSpecial:bool specialKey prevSpecialKey");

        var lastNormal = 0;
        var lastSpecial = 0;
        for (var row = 0; row < DataManager.MaxPlayerLevel * UpgradeKinds.Length; row++)
        {
            var (levelsBefore, place) = Math.DivRem(row, UpgradeKinds.Length);
            var level = levelsBefore + 1;
            // Normal and special upgrades share one run of keys. If the first special has key 10,
            // row 8 gets key 9, the special takes 10 and row 9 goes on at 11.
            var key = Math.Max(lastNormal, lastSpecial) + 1;
            var (type, name, text, curve) = UpgradeKinds[place];
            var gold = source.Curve("upgradeGold", row + 1);
            upgrades.Add(key, name, text, level, false, type, 0, source.Curve(curve, level), gold);

            var special = source.Specials.Find(candidate => candidate.key == key + 1);
            // Must run before lastNormal and lastSpecial move on, so that both still hold the
            // previous link; 0 stands for no link.
            steps.Add(row + 1, key, lastNormal, level, place == 0, special != null, special?.key ?? 0, special == null ? 0 : lastSpecial);
            lastNormal = key;
            if (special != null)
            {
                // The price follows the row's position in "~Specials", not its key, so reordering
                // that sheet changes prices.
                var cost = source.Curve("specialElixir", source.Specials.IndexOf(special) + 1);
                upgrades.Add(special.key, special.name, special.desc, level, true, EPLAYER_UPGRADE_TYPE.NONE, 1, special.value, cost);
                lastSpecial = special.key;
            }
        }

        return [upgrades, steps];
    }
}
