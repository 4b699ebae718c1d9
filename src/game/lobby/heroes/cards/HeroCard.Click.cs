namespace HarrowDeck.Lobby.Heroes.Cards;

// A click opens the hero, chooses it for a merge, or gives its slot to the hero that waits for one.
public sealed partial class HeroCard
{
    public void ClickItem()
    {
        var hero = cardCharacter!;
        if (hero.isNew)
        {
            hero.isNew = false;
            Core.DM.UpdateChracter(hero);
            objNewHero.Active = false;
        }

        // A card that the merge will not take now says why, as its dimmed look shows.
        var merge = eHeroCardType == EHEROCARD_TYPE.SCROLL_ITEM ? Merge : null;
        if (merge?.WhyRefused(hero) is { } refusal)
        {
            refusal.Tell();
            return;
        }

        if (!isCanClick)
        {
            return;
        }

        if (eHeroCardType == EHEROCARD_TYPE.SCROLL_ITEM)
        {
            ClickInGrid(hero, merge);
        }
        else
        {
            ClickInDeck(hero);
        }
    }

    private static void OpenInfo(Character hero)
    {
        Core.STATE.selectedCharacter = hero;
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_INFO);
    }

    private void ClickInGrid(Character hero, HeroUpgradePopup? merge)
    {
        if (merge == null || !Helper.CanBeRaised(hero))
        {
            OpenInfo(hero);
            return;
        }

        Core.STATE.selectedCharacter = hero;
        var data = itemData!;
        if (data.mChecked)
        {
            data.mChecked = false;
            merge.SelectCancelHeroCard(data);
            ReddotCheck(hero);
        }
        else if (!merge.IsFullUpgradeSlot())
        {
            data.mChecked = true;
            merge.SelectHeroCard(data);
        }

        SetSelect(data.mChecked);
    }

    private void ClickInDeck(Character hero)
    {
        var page = HeroPage.instance.IfAlive();
        if (page == null)
        {
            Log.Info("HeroPage.instance is NULL");
        }

        if (page is null or { isEquipState: false, isExchangeState: false, isUpgradeState: false })
        {
            OpenInfo(hero);
        }
        else if (page.selectHeroCard?.cardCharacter is { } placed
            && !(page.isUpgradeState && HeroUpgradePopup.instance.IsSelectedHero(hero)))
        {
            GiveSlotTo(placed, page);
        }
    }

    private void GiveSlotTo(Character placed, HeroPage page)
    {
        if (page.isExchangeState)
        {
            Core.DM.ExchangeCharacter(placed, cardCharacter!, slotIndex);
        }
        else if (Helper.IsAlreadyEquipSlot(placed.key, slotIndex))
        {
            ToastMessage.Message("Hero_Warning_Duplication");
            return;
        }
        else
        {
            Core.DM.EquipCharacter(placed, cardCharacter!, slotIndex);
        }

        Core.DM.CalcEquipState();
        Core.DM.SaveUserData();
        page.OnEquipEffect(slotIndex);
        page.ClickCancelHeroCard();
        page.UpdatePage();
        LobbyUI.instance.PageReddotCheck();
        Core.SOUND.PlaySound("a_sfx_equip");
        characterImage.Object.SetScale(1.5f);
        characterImage.Object.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }
}
