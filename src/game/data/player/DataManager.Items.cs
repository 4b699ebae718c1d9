/*
 * Reads and changes the player's balances in userData, where a negative amount spends. The Add
 * methods for currencies, keys and materials all go through AddAndSave, so each call writes the
 * save once. Experience takes a further step: AddUserExp stores it, then CalcUserLevel trades it
 * for levels. Tank material takes another path and only waits in materialToGacha, in memory.
 */
namespace HARROW_DECK.DataManager;

// Currencies, items and the player level. No amount is refused: callers check the balance before they spend.
public sealed partial class DataManager
{
    public const int MaxPlayerLevel = 100;

    public MaterialToGacha materialToGacha = new();

    public string GetUserName() => userData.name;

    public string GetUserPID() => userData.pid;

    public int GetUserLevel() => userData.level;

    public long GetUserGold() => userData.gold;

    public long GetUserGem() => userData.gem;

    public long GetUserEilixir() => userData.elixir;

    public long GetNormalChestKey() => userData.normalChestKey;

    public long GetUserRareChestKey() => userData.rareChestKey;

    public long GetUserMeleeMaterial() => userData.meleeMaterial;

    public long GetUserDefenseMaterial() => userData.defenseMaterial;

    public long GetUserRangedMaterial() => userData.rangedMaterial;

    public long GetUserSupportMaterial() => userData.supportMaterial;

    public void AddUserGold(long amount) => AddAndSave(ref userData.gold, amount);

    public void AddUserGem(long amount) => AddAndSave(ref userData.gem, amount);

    public void AddUserEilixir(long amount) => AddAndSave(ref userData.elixir, amount);

    public void AddUserNormalKey(long amount) => AddAndSave(ref userData.normalChestKey, amount);

    public void AddUserRareKey(long amount) => AddAndSave(ref userData.rareChestKey, amount);

    public void AddUserMeleeMaterial(long amount) => AddAndSave(ref userData.meleeMaterial, amount);

    public void AddUserDefenseMaterial(long amount) => AddAndSave(ref userData.defenseMaterial, amount);

    public void AddUserRangedMaterial(long amount) => AddAndSave(ref userData.rangedMaterial, amount);

    public void AddUserSupportMaterial(long amount) => AddAndSave(ref userData.supportMaterial, amount);

    /// <summary>
    /// Moves the level alone: experience is neither checked nor spent, and no popup opens, unlike
    /// in CalcUserLevel.
    /// </summary>
    public void UserLevelUp() => AddAndSave(ref userData.level, 1);

    public void UserLevelDown() => AddAndSave(ref userData.level, -1);

    public void AddUserExp(long amount)
    {
        AddAndSave(ref userData.exp, amount);
        CalcUserLevel();
    }

    /// <summary>Turns gathered experience into as many levels as it covers.</summary>
    public void CalcUserLevel()
    {
        if (userData.level >= MaxPlayerLevel)
        {
            userData.exp = 0;
            userData.level = MaxPlayerLevel;
            ToastMessage.Message("UserLevelUp_Max");
            return;
        }

        // Sorting puts the cost of leaving level 1 at index 0, whatever the order of the rows.
        // This relies on needExp rising with the level.
        var costs = Core.RSS.GetPlayerLevelInfoList().Select(row => row.needExp).Order().ToList();
        var levelBefore = userData.level;
        // The level bounds come first because they keep the index inside costs; past the last row,
        // experience just gathers. With costs of 100 and 200, level 1 and 250 experience, the
        // first pass pays 100 and reaches level 2, and the remaining 150 is less than 200, so the
        // loop stops.
        while (userData.level >= 1 && userData.level <= costs.Count && userData.exp >= costs[userData.level - 1])
        {
            userData.exp -= costs[userData.level - 1];
            userData.level++;
        }

        // Runs after the loop, so several levels gained at once cost one save and open one popup.
        if (userData.level != levelBefore)
        {
            SaveUserData();
            GlobalUI.instance.OpenPopup(EPOPUP_TYPE.LEVEL_UP);
        }

        RefreshTopBar();
    }

    /// <summary>Gives one random class material for any positive amount, and answers with its item key.</summary>
    public string AddUserRandomMaterial(long amount)
    {
        if (amount <= 0)
        {
            return "";
        }

        // The key returned must name the material just added, since it is all the caller learns of
        // the draw. The default branch takes every value but 0, 1 and 2, so there is always an
        // answer.
        switch (Rng.Game.Range(0, 4))
        {
            case 0:
                AddUserMeleeMaterial(1);
                return "item_material_melee";
            case 1:
                AddUserRangedMaterial(1);
                return "item_material_ranged";
            case 2:
                AddUserDefenseMaterial(1);
                return "item_material_defense";
            default:
                AddUserSupportMaterial(1);
                return "item_material_support";
        }
    }

    public void AddRandomTankMaterial(int count) => AddTankMaterial(-1, count);

    /// <summary>
    /// Replaces what was waiting rather than adding to it: 3 of tank 7 followed by 2 of tank 9
    /// leaves only the 2 of tank 9.
    /// </summary>
    public void AddTankMaterial(int id, int count)
    {
        materialToGacha.id = id;
        materialToGacha.count = count;
    }

    /// <summary>Whether today's free gold or today's gems for a video are still to be taken.</summary>
    public bool IsShopGoodsRemain() => userData.dailyDiaAd == 0 || userData.dailyFreeGold == 0;

    /// <summary>
    /// The ref parameter changes the field in place, so the save that follows already holds the new
    /// amount. INumber lets one method serve the int level and the long balances alike. An amount
    /// of zero still saves.
    /// </summary>
    private void AddAndSave<T>(ref T field, T amount)
        where T : INumber<T>
    {
        field += amount;
        SaveUserData();
    }

    /// <summary>Tank material that a reward has promised and the box result is to show. Never saved.</summary>
    public sealed class MaterialToGacha
    {
        /// <summary>A tank id, -1 for a random tank, or 0 for none.</summary>
        public int id;

        public int count;
    }
}
