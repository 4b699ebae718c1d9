/*
 * Follows a hero's growth from the shop to the battle, and tries the lobby with everything at its
 * maximum. The first test draws heroes until ReadyAttacker finds one fit for a class-up, raises
 * and equips it, buys a player upgrade, reloads, and compares the battle's figures with those
 * ShownStats read in the popup. The second presses the growth buttons of maxed heroes and expects
 * nothing to change.
 */
using static HarrowDeck.Tests.GameLobby.Collection.HeroPlay;
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby.Collection;

public sealed class HeroGrowthTests
{
    [Fact]
    public void WhatIsBoughtInTheLobbyIsFeltInTheBattleAfterARestart()
    {
        using var game = Cleared(0, static save => (save.gold, save.gem) = (100_000, 100_000));
        game.Click("Tab_Shop");
        // What the boxes hold is random, so boxes are opened until a suitable hero turns up, ten
        // times at most.
        for (var boxes = 0; boxes < 10 && ReadyAttacker() == null; boxes++)
        {
            game.Click("Shop_OpenTen");
            game.Idle(1.2f);
            game.Click("Gacha_Skip");
            game.Until(static () => IsOpen(EPOPUP_TYPE.GACHA_RESULT));
            game.Idle(3);
            game.ClickAt(Screen.Size / 2);
        }

        // The id is kept because a class-up spends the cards, after which ReadyAttacker may find
        // another hero or none.
        var id = ReadyAttacker()!.TankId;
        game.Click("Tab_Heroes");
        game.Click($"Hero{id}");
        var plain = ShownStats();
        game.Click("HeroInfo_ClassUp");
        game.Click("GradeResult/Close");
        game.Click("HeroInfo_LevelUpAll");
        var grown = ShownStats();
        Assert.True(grown.Damage > plain.Damage && grown.Interval < plain.Interval);
        game.Click("Equip");
        game.Click("HeroSlot0");

        game.Click("Tab_Upgrade");
        game.Click(game.All<PlayerUpgradeItem>().Single(static row => row.KeyNumber == 1).objNormal);
        game.Click("Price/Buy");

        game.Reload();
        game.Click("Lobby_Start");
        game.Click("SkillSelect_Start");
        game.UntilSceneShows();

        var stats = DataManager_A.instance;
        Assert.Equal((20, CommonData.TankGrade.rare), (stats.tankInfoDictionary[id].level, stats.tankInfoDictionary[id].grade));
        // The popup shows damage without its fraction, so the battle's value is rounded down
        // before the two are compared.
        Assert.Equal(grown.Damage, MathF.Floor(stats.GetTankDMG(id, mergeLevel: 1)));
        Assert.Equal(grown.Interval, stats.GetTankASPD(id), tolerance: 0.0001f);
        Assert.Equal(Core.RSS.GetPlayerUpgradeInfo("1").value, Core.DM.statData.totalAtt);

        var core = Assert.Single(UIManager.instance.GetRandomTankCore(-1), offer => offer.tankInfo != null);
        Assert.Equal((id, 0), (core.tankInfo!.tankData.iD, core.coreIndex));
    }

    [Fact]
    public void TheLobbyWorksWithEverythingAtItsMaximum()
    {
        using var game = Cleared(20, static save =>
        {
            save.gold = 1_000_000;
            // The 99 cards and the million gold are left over on purpose: with plenty to spend,
            // only the limits can stop a purchase or put out the red dots.
            save.invenCharacter.ForEach(static hero => (hero.grade, hero.level, hero.cardCount) = (4, 50, 99));
            foreach (var (key, upgrade) in JsonParser.instance.playerUpgrade2Dictionary)
            {
                (upgrade.isSpecial ? save.specialUpgradeItemList : save.normalUpgradeItemList).Add(key);
            }
        });
        Array.ForEach(["Tab_Shop", "Tab_Upgrade", "Tab_Heroes"], tab => game.Click(tab));
        Assert.False(game.Sees("Tab_Heroes/RedDot") || game.Sees("Tab_Upgrade/RedDot") || Page.objUpgradeReddot.Active);

        foreach (var hero in Core.DM.GetPlayerInvenData())
        {
            // Heroes of the deck are reached by their slot position, the others by their key.
            game.Click(hero.isEquip ? $"HeroSlot{Save.equipCharacter.IndexOf(hero)}" : $"Hero{hero.key}");
            Array.ForEach(["HeroInfo_LevelUp", "HeroInfo_LevelUpAll", "HeroInfo_ClassUp", "Core2"], button => game.Click(button));
            Assert.Same(hero, Info.character);
            Assert.DoesNotContain(Info.Object.GetAllBelow<Label>(includeInactive: true), label => label.Text.Contains(" X]"));
            Assert.Equal((4, 50, 99, 1_000_000), (hero.grade, hero.level, hero.cardCount, Save.gold));
            game.Click("Close");
        }
    }

    /// <summary>
    /// The first hero outside the deck with enough cards for its next grade, or null. Damage and
    /// interval must both be above zero because ShownStats parses them as numbers.
    /// </summary>
    private static Character? ReadyAttacker() => Core.DM.GetPlayerInvenDataWithOutEquip()
        .Find(static hero => hero.MasterRow is { isSpecial: false, DMG: > 0, ASPD: > 0 } && hero.cardCount >= hero.CardsNeeded);

    private static (float Damage, float Interval) ShownStats() =>
        (float.Parse(Info.attackValueText.Text), float.Parse(Info.defValueText.Text));
}
