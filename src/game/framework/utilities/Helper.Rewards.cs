/*
 * Turns reward items into changes to the player's data. EarnRewardItem picks the grant by item
 * key: most keys go straight to a Core.DM method, item_hero goes to EarnRandomHeroes, and a key
 * without a case goes to EarnTankMaterial. AnalyzeRandomMaterials draws and counts but grants
 * nothing, which is left to its caller. GetClassMaterialCount and AddClassMaterialCount reach the
 * four role materials by role instead of by key.
 */
namespace HarrowDeck.Framework.Utilities;

// Granting rewards by their item key.
public static partial class Helper
{
    private static readonly EROLE_TYPE[] MaterialDrawOrder = [EROLE_TYPE.MELEE, EROLE_TYPE.RANGED, EROLE_TYPE.DEFENSE, EROLE_TYPE.SUPPORT];

    /// <summary>Gives the player one reward. An unknown key gives nothing.</summary>
    public static void EarnRewardItem(RewardItemInfo info)
    {
        Log.Info($"EarnRewardItem: {info.itemKey} / {info.value}");
        var player = Core.DM;
        switch (info.itemKey)
        {
            case "item_exp": player.AddUserExp(info.value); break;
            case "item_gem" or "item_gem_paid": player.AddUserGem(info.value); break;
            case "item_gold" or "item_gold_patrol": player.AddUserGold(info.value); break;
            case "item_normalkey": player.AddUserNormalKey(info.value); break;
            case "item_rarekey": player.AddUserRareKey(info.value); break;
            case "item_elixir": player.AddUserEilixir(info.value); break;
            case "item_energy": player.AddEnergy(info.value); break;
            case "item_material_melee": player.AddUserMeleeMaterial(info.value); break;
            case "item_material_defense": player.AddUserDefenseMaterial(info.value); break;
            case "item_material_ranged": player.AddUserRangedMaterial(info.value); break;
            case "item_material_support": player.AddUserSupportMaterial(info.value); break;
            // Needs its own case: in the default branch "random" would fail to parse as a tank id,
            // and nothing would be given.
            case "material_random": player.AddRandomTankMaterial(info.value); break;
            case "item_hero": EarnRandomHeroes(info.value); break;
            default: EarnTankMaterial(info); break;
        }
    }

    /// <summary>Draws a role for each of so many materials, and counts them by item key in the order of their first draw.</summary>
    public static OrderedDictionary<string, int> AnalyzeRandomMaterials(long amount)
    {
        var counts = new OrderedDictionary<string, int>();
        // One draw per unit, so the time grows with the amount, and zero or less gives an empty
        // result. Draws of melee, support, melee give item_material_melee 2, then
        // item_material_support 1.
        for (long i = 0; i < amount; i++)
        {
            var key = GetItemMaterialKey(Rng.Game.Pick(MaterialDrawOrder));
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        return counts;
    }

    public static long GetClassMaterialCount(EROLE_TYPE type) => type switch
    {
        EROLE_TYPE.MELEE => Core.DM.GetUserMeleeMaterial(),
        EROLE_TYPE.DEFENSE => Core.DM.GetUserDefenseMaterial(),
        EROLE_TYPE.RANGED => Core.DM.GetUserRangedMaterial(),
        EROLE_TYPE.SUPPORT => Core.DM.GetUserSupportMaterial(),
        _ => 0,
    };

    /// <summary>
    /// A role outside these four adds nothing and raises no error. ResetCharacter relies on this
    /// method to pay back materials, casting the hero's class number to a role.
    /// </summary>
    public static void AddClassMaterialCount(EROLE_TYPE type, long amount)
    {
        switch (type)
        {
            case EROLE_TYPE.MELEE: Core.DM.AddUserMeleeMaterial(amount); break;
            case EROLE_TYPE.DEFENSE: Core.DM.AddUserDefenseMaterial(amount); break;
            case EROLE_TYPE.RANGED: Core.DM.AddUserRangedMaterial(amount); break;
            case EROLE_TYPE.SUPPORT: Core.DM.AddUserSupportMaterial(amount); break;
        }
    }

    private static void EarnRandomHeroes(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The hero is drawn anew in each pass, so a reward of 3 makes three separate draws,
            // each handed on to Core.STATE with its own isGain.
            var shown = Core.DM.AddNewCharacter(Core.DM.GetCharacterString(), 0, out var isGain);
            Core.STATE.AddGachaData(shown, isGain);
        }
    }

    private static void EarnTankMaterial(RewardItemInfo info)
    {
        // Takes exactly two parts with a whole number second: "material_12" adds to tank 12, while
        // "material_1_2" and "material_x" are dropped, with only the caller's log line as a trace.
        if (info.itemKey.Split('_') is ["material", var id] && int.TryParse(id, CultureInfo.InvariantCulture, out var tankId))
        {
            Core.DM.AddTankMaterial(tankId, info.value);
        }
    }
}
