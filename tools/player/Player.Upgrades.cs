namespace HarrowDeck.Dev;

// The upgrade page and the quest lists.
public sealed partial class Player
{
    /// <summary>Owns the chain up to a key, normal and special steps alike, without paying for it.</summary>
    public static void GrantUpgrades(int upToKey)
    {
        var owned = JsonParser.instance.playerUpgrade2Dictionary.Values.Where(upgrade => int.Parse(upgrade.key) <= upToKey)
            .ToLookup(static upgrade => upgrade.isSpecial, static upgrade => upgrade.key);
        (Core.DM.userData.normalUpgradeItemList, Core.DM.userData.specialUpgradeItemList) = ([.. owned[false]], [.. owned[true]]);
        Core.DM.CalcPlayerUpgradeStat();
        Core.DM.CalcPlayerSpecialUpgradeStat();
        Core.DM.SaveUserData();
    }

    /// <summary>On the upgrade page: scrolls to a normal or special upgrade and opens its price panel.</summary>
    public void OpenUpgrade(int key)
    {
        var page = All<UpgradePage>().Single();
        var index = 1 + page.playerUpgradeItemData.mItemDataList.FindIndex(row => row.upgradeKey == $"{key}" || row.specialKey == $"{key}");
        page.ClickScrollBG();
        ScrollTo(page.listView, index);
        var row = page.GetPrevIndexInfo(index)!;
        Click(row.KeyNumber == key ? row.objNormal : row.objSpecial);
    }

    /// <summary>On the upgrade page: presses the price of an upgrade, whether or not the player can have it.</summary>
    public void BuyUpgrade(int key)
    {
        OpenUpgrade(key);
        Click("Price/Buy");
    }

    /// <summary>In a quest popup: claims every row of the shown list as often as it allows, and tells how many claims that made.</summary>
    public int ClaimQuests()
    {
        var list = All<QuestRow>()[0].Object.Require<ListItem>().List;
        var claims = 0;
        for (var index = 1; index < list.Count; index++)
        {
            ScrollTo(list, index);
            while (list.ShownItem(index)!.Object.Require<QuestRow>().objGet is { Active: true } claim)
            {
                Click(claim);
                claims++;
            }
        }

        return claims;
    }

    private void ScrollTo(RecyclingList list, int index)
    {
        list.SnapTo(index);
        list.FinishSnap();
        Step();
    }
}
