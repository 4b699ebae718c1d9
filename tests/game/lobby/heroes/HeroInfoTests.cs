/*
 * Tests the hero info popup: levelling and its cost, refunds, which controls are visible, locked
 * cores and perks, and the tooltips. Most tests build a hero with OnPage, open the popup from its
 * deck slot, and read the popup's labels together with the saved hero, gold and material.
 * ChargeMaterial sets a material price per level, which the levelling tests combine with exact
 * amounts of gold so that the affordable number of levels is known beforehand.
 */
using static HarrowDeck.Tests.GameLobby.Collection.HeroPlay;
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby.Collection;

public sealed class HeroInfoTests
{
    /// <summary>
    /// Counts the material of the kind used by the hero that the popup shows, so the popup must
    /// have been opened on that hero first.
    /// </summary>
    private static long Material => Helper.GetClassMaterialCount(Info.characterInfo.eRollType);

    [Fact]
    public void LevellingAllSpendsWhatSingleLevelsWouldAndCountsOnce()
    {
        using var game = OnPage(gold: 0, (1001, 0, 5, 1));
        ChargeMaterial(2);
        Core.DM.AddUserGold(Price(5, 8));
        game.Click("HeroSlot0");

        // One unit is short of the 2 that a level costs. Neither button may raise the hero or
        // spend anything, and no message appears.
        Helper.AddClassMaterialCount(Info.characterInfo.eRollType, 1);
        game.Click("HeroInfo_LevelUp");
        game.Click("HeroInfo_LevelUpAll");
        Assert.Equal((5, ""), (Hero(1001).level, ToastText));

        // That makes 6 units, enough for three levels at 2 each, and the gold was set to the price
        // from 5 to 8, so both run out together.
        Helper.AddClassMaterialCount(Info.characterInfo.eRollType, 5);
        game.Click("HeroInfo_LevelUpAll");
        Assert.Equal((8, 0, 0), (Hero(1001).level, Save.gold, Material));
        // Three levels in one press count as a single level-up for the daily quest and the total,
        // and do not count for the weekly quest at all.
        Assert.Equal((1, 0, 1), (Save.dailyQuest.heroLevelUp, Save.weeklyQuest.heroUpgrade, Save.totalLevelupCount));

        game.Click("HeroInfo_LevelUp");
        // Gold and material are both at zero now, and the message names the gold.
        Assert.Equal((8, Helper.GetText("Common_NotGold")), (Hero(1001).level, ToastText));
    }

    [Fact]
    public void SeveralLevelsStopAtTheGradesMaximum()
    {
        using var game = OnPage(gold: 100_000, (1001, 0, 7, 1));
        game.Click("HeroSlot0");
        game.Click("+5");

        // Only three of the five levels fit below the grade's maximum of 10, and only those three
        // are paid for.
        Assert.Equal((10, 100_000 - Price(7, 10)), (Hero(1001).level, Save.gold));
        // Unlike levelling all, this button adds each level gained to the weekly quest, here 3.
        Assert.Equal((3, Helper.GetText("Common_MaxTankLevel")), (Save.weeklyQuest.heroUpgrade, ToastText));
    }

    [Fact]
    public void LevellingAndRefundingInALoopGainsNothing()
    {
        using var game = OnPage(gold: 5000);
        ChargeMaterial(3);
        game.Click("HeroSlot0");
        Helper.AddClassMaterialCount(Info.characterInfo.eRollType, 40);

        // Each round ends with a refund back to the starting state, so the next button begins
        // again with 5000 gold and 40 material.
        foreach (var button in new[] { "HeroInfo_LevelUp", "+5", "HeroInfo_LevelUpAll" })
        {
            game.Click(button);
            Assert.True(Save.gold < 5000 && Material < 40);
            game.Click("Refund");
            var offer = game.All<HeroLevelRefundPopup>().Single();
            // The offer must equal exactly what the button has just spent: less would cost the
            // player, more would make the loop a source of gold.
            Assert.Equal(($"{5000 - Save.gold}", $"{40 - Material}"), (offer.totalGold.Text, offer.totalUpgradeItem.Text));

            game.Click("HeroRefund_Confirm");
            Assert.Equal((1, 5000, 40), (Hero(1001).level, Save.gold, Material));
        }

        // At level 1 nothing has been spent, so a message appears and the refund popup stays
        // closed.
        game.Click("Refund");
        Assert.Equal((Helper.GetText("HeroInfo_Reset_Fail"), false), (ToastText, IsOpen(EPOPUP_TYPE.HERO_REFUND)));
    }

    [Fact]
    public void TheControlsShowOnlyForAnOwnedHeroOnTheHeroPage()
    {
        using var game = OnPage();
        // A hero not owned shows neither control, a deck hero on the hero page shows both, and the
        // same deck opened from the battle page leaves only the refund.
        Assert.Equal((false, false), ControlsAfter("Hero1302"));
        Assert.Equal((true, true), ControlsAfter("HeroSlot0"));
        game.Click("Tab_Battle");
        Assert.Equal((false, true), ControlsAfter("DeckCard1"));

        (bool LevelUp, bool Refund) ControlsAfter(string card)
        {
            game.Click(card);
            Assert.Equal(game.Sees("Equip"), game.Sees("HeroInfo_LevelUp"));
            var seen = (game.Sees("HeroInfo_LevelUp"), game.Sees("Refund"));
            game.Click("Close");
            return seen;
        }
    }

    [Theory]
    [InlineData(ELANGUAGE_TYPE.KOR, "조각이 부족합니다.")]
    [InlineData(ELANGUAGE_TYPE.ENG, "Not enough cards.")]
    [InlineData(ELANGUAGE_TYPE.JPN, "カードが足りません。")]
    [InlineData(ELANGUAGE_TYPE.TWI, "卡片不足。")]
    public void TooFewCardsAreNamedInThePlayersLanguage(ELANGUAGE_TYPE language, string warning)
    {
        // One card is held where two are needed. The language is set before the popup opens,
        // because its text is written then.
        using var game = OnPage(gold: 0, (1001, 0, 1, 1));
        Core.DM.optionData.language = (int)language;
        game.Click("HeroSlot0");
        Assert.Equal(($"<color=#eb1d2bFF>{warning}</color>", false), (Info.materialText.Text, Info.classUpBtn.Interactable));
    }

    [Fact]
    public void TheGradeUnlocksCoresAndPerks()
    {
        using var game = OnPage(gold: 0, (1004, 2, 1, 0));
        game.Click("HeroSlot0");
        Assert.All(Info.coreInfos, slot => Assert.True(slot.islocked && slot.lockText.IsRunning && slot.chip.icon.Grey));
        // Each number is the grade that a locked perk waits for, with 0 for an open one. At grade
        // 0 the first two are open and the rest need 1, 2 and 3.
        Assert.Equal([0, 0, 1, 2, 3], Info.powerUpItems.Select(item => item.isPowerUpLock ? item.powerGrade : 0));

        game.Click("PowerUp3");
        Assert.Equal(("Unlocks at Epic", true), (Info.powerUpTooltipLine1.Text, Info.powerUpTooltipLine1.IsRunning));
        game.Click("Close");
        Assert.False(Info.objPowerUpToolTip.Active);

        game.Click("HeroSlot1");
        // The hero in the second slot has grade 2, which opens the first two cores and each perk
        // up to that grade, leaving the perk for grade 3 locked.
        Assert.Equal([false, false, true, true], Info.coreInfos.Select(slot => slot.islocked));
        Assert.Equal([false, false, false, false, true], Info.powerUpItems.Select(item => item.isPowerUpLock));
    }

    [Fact]
    public void ATooltipStaysUntilAPressElsewhere()
    {
        using var game = OnPage();
        game.Click("HeroSlot0");
        game.Click("Core0");
        game.Click("Core2");
        game.Idle(0.2f);
        // The third slot stands for two cores and lists both; pressing it replaces the first
        // slot's tooltip without a press elsewhere between.
        Assert.Equal([Core1001(2), Core1001(3)], ShownCores());
        Assert.Equal(1, Info.coreToolTip.canvasGroup.Alpha);

        // The tooltip covers the role's row: a press on it puts it away, and reaches nothing beneath it.
        game.ClickAt(Player.ScreenPoint(game.Find("Role")));
        game.Idle(0.2f);
        Assert.Equal((0, false), (Info.coreToolTip.canvasGroup.Alpha, IsOpen(EPOPUP_TYPE.TOOLTIP)));

        game.Click("Role");
        game.Idle(0.2f);
        Assert.Equal((0, Helper.GetText("Hero_DefenseInfo")), (Info.coreToolTip.canvasGroup.Alpha, game.TextOf("ToolTip")));

        // Nothing unseen stands over the popup's controls: a press beside the words puts them away and is the press of what it lands on.
        game.ClickAt(Player.ScreenPoint(game.Find("Equip")));
        game.Idle(0.3f);
        Assert.Equal((false, false, true), (IsOpen(EPOPUP_TYPE.TOOLTIP), IsOpen(EPOPUP_TYPE.HERO_INFO), game.Sees("SlotChoice")));
    }

    [Fact]
    public void TheTwoEntryTooltipNamesTheGradeThatALockedSlotWaitsFor()
    {
        using var game = OnPage(gold: 0, (1001, 1, 1, 0));
        game.Click("HeroSlot0");
        (string[] Cores, string Lock)[] bySlot =
        [
            ([Core1001(0)], ""),
            ([Core1001(1)], "Unlocks at Epic"),
            ([Core1001(2), Core1001(3)], "Unlocks at Legendary"),
            ([Helper.GetText("HeroPage_CoreInfo_Myth_Lock_Content")], "Unlocks at Myth"),
        ];
        // At grade 1 only the first slot is open. The third has two entries but its lock text is
        // expected once, since the texts of the entries are joined before they are compared.
        foreach (var slot in Info.coreInfos)
        {
            Info.coreToolTip.UpdateCoreToolTip(slot);
            Assert.Equal(bySlot[slot.index].Cores, ShownCores());
            Assert.Equal(bySlot[slot.index].Lock, string.Concat(game.All<CoreToolTipInfo>().Select(entry => entry.lockText.Text)));
        }
    }

    private static string Core1001(int index) => JsonParser.instance.GetCoreInfo(1001, index, false);

    private static IEnumerable<string> ShownCores() =>
        Info.coreToolTip.Object.GetAllBelow<CoreToolTipInfo>().Select(entry => entry.content.Text);
}
