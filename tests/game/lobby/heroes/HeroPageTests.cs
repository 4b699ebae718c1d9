/*
 * Covers the hero page: the order of its cards, the counts on them, placing heroes in the deck,
 * and the red dot on its tab. Pressing Equip starts a slot choice, in which the tab bar is hidden
 * and the next slot pressed receives the waiting hero. Many tests interrupt that choice by a
 * cancel, another page, another hero's info or a language change, then press a slot and read
 * DeckKeys to see whether the choice was still alive.
 */
using static HarrowDeck.Tests.GameLobby.Collection.HeroPlay;
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby.Collection;

public sealed class HeroPageTests
{
    [Theory]
    [InlineData(0, "deck grade level role 9 10 twin")]
    [InlineData(1, "deck level grade role 9 10 twin")]
    [InlineData(2, "deck role grade level 9 10 twin")]
    public void TheOrdersCompareKeysAsTextAndKeepEqualHeroesInPlace(int alignType, string expected)
    {
        // The input is nearly the reverse of the result, so an order that did nothing would fail.
        // Keys are compared as text in descending order, which puts "9" before "10"; as numbers,
        // 10 would come first. The twin shares the key "10" and has to stay behind the record it
        // followed.
        Character[] heroes =
        [
            new() { id = "10", key = "10" },
            new() { id = "twin", key = "10" },
            new() { id = "9", key = "9" },
            new() { id = "role", heroClass = 2 },
            new() { id = "level", level = 5 },
            new() { id = "grade", grade = 1 },
            new() { id = "deck", isEquip = true },
        ];
        Assert.Equal(expected, string.Join(' ', HeroOrder.Sort(heroes, alignType).Select(hero => hero.id)));
    }

    [Fact]
    public void TheCollectionShowsOwnedHeroesFirstWithTheCardsThatTheyNeed()
    {
        using var game = OnPage(gold: 0, (1005, 0, 9, 1), (1102, 4, 1, 0), (1302, 2, 2, 1), (1401, 3, 3, 4));
        game.Idle(0.5f);
        // The first order goes by grade: 4, 3, 2, 0. The second number is the cards needed for the
        // next grade, and a hero at the last grade shows "Max" instead.
        Assert.Equal([("1102", "Max"), ("1401", "4/10"), ("1302", "1/2"), ("1005", "1/2")], Owned());
        Assert.Equal(HeroTables.NoMoreCards, Hero(1102).maxCardCount);

        var missing = Page.objScrollParent_Nothave.GetAllBelow<HeroCard>();
        Assert.Equal(9, missing.Count);
        Assert.All(missing, card => Assert.True(card.characterImage.Grey && !card.levelText.IsRunning && !card.cardCountSlider.IsRunning));

        game.Click("Sort");
        game.Idle(0.5f);
        // After one press the order goes by level: 9, 3, 2, 1.
        Assert.Equal(["1005", "1401", "1302", "1102"], Owned().Select(card => card.Key));
        Assert.All(Page.objScrollParent_Have.GetAllBelow<HeroCard>(), card => Assert.Equal(Color.White, card.gradeImage.Color));

        static IEnumerable<(string Key, string Count)> Owned() =>
            Page.objScrollParent_Have.GetAllBelow<HeroCard>().Select(card => (card.cardCharacter!.key, card.cardCountText.Text));
    }

    [Fact]
    public void EquippingAndSwappingChangeTheSavedDeck()
    {
        using var game = OnPage(gold: 0, (1102, 0, 1, 1));
        // Here 1102 pushes 1004 out of the deck. The next line places a hero that is already in
        // the deck, which swaps slots 0 and 4 so that neither hero is lost.
        Place(game, "Hero1102", "HeroSlot1");
        Place(game, "HeroSlot0", "HeroSlot4");
        Assert.True(game.Sees("Hero1004") && game.Sees("Tab_Battle") && !game.Sees("Hero1102"));

        game.Reload();
        Assert.Equal(["1203", "1102", "1101", "1306", "1001"], DeckKeys);
        Assert.False(Hero(1004).isEquip);
    }

    [Theory]
    [InlineData("HeroSlot0")]
    [InlineData("Hero1102")]
    public void AfterCancellingASlotClickOnlyOpensItsHero(string card)
    {
        using var game = OnPage(gold: 0, (1102, 0, 1, 1));
        var deck = DeckKeys;
        Place(game, card, "Hero_Cancel");
        game.Click("HeroSlot3");

        // With the choice cancelled, the slot press opens the info of the hero in it and moves
        // nobody.
        Assert.Equal(deck, DeckKeys);
        Assert.Equal("1306", Info.character.key);
    }

    [Theory]
    [InlineData("HeroSlot0")]
    [InlineData("Hero1102")]
    public void LeavingThePageByTheTopBarEndsTheSlotChoice(string card)
    {
        using var game = OnPage(gold: 0, (1102, 0, 1, 1));
        var deck = DeckKeys;
        game.Click(card);
        game.Click("Equip");

        // The slot choice's overlay is still fading in, so a press at once goes to the top bar that shows through it.
        game.ClickAt(Player.ScreenPoint(game.Find("Gem")));
        Assert.Equal(LobbyUI.ShopTab, LobbyUI.instance.nowPage);

        game.Click("Tab_Heroes");
        Assert.False(game.Sees("SlotChoice"));
        game.Click("HeroSlot3");
        Assert.Equal(deck, DeckKeys);
        Assert.Equal("1306", Info.character.key);
    }

    [Theory]
    [InlineData("Hero1102", LobbyUI.ShopTab, "1102")]
    [InlineData("HeroSlot0", LobbyUI.UpgradeTab, "1001")]
    public void ChoosingASlotFromAnotherPageBringsTheHeroPageBack(string card, int otherPage, string placed)
    {
        using var game = OnPage(gold: 0, (1102, 0, 1, 1));
        game.Click(card);

        // As when a press reaches the top bar or a tab while the info popup is still springing in: it stays open over that page.
        LobbyUI.instance.ClickSwitchingPage(otherPage);
        game.Click("Equip");
        Assert.Equal(LobbyUI.HeroTab, LobbyUI.instance.nowPage);
        Assert.True(game.Sees("SlotChoice") && !game.Sees("Tab_Battle"));

        game.Click("HeroSlot3");
        Assert.Equal(placed, DeckKeys[3]);
        // These two clicks need the tab bar, so they also show that it came back when the choice
        // ended.
        game.Click("Tab_Shop");
        game.Click("Tab_Heroes");
    }

    [Fact]
    public void AnotherHerosInfoOpenedDuringTheSlotChoiceDoesNotTakeThePlaceOfTheOneThatWaits()
    {
        using var game = OnPage(gold: 0, (1102, 0, 1, 1));
        game.Click("HeroSlot0");
        game.Click("Equip");

        // As when a press reaches the merge button while the overlay fades in, and a hero in the merge's grid that cannot be
        // raised opens its info there: the info popup shows another hero over the slot choice.
        Page.ClickUpgradeHero();
        Core.STATE.selectedCharacter = Hero(1102);
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_INFO);
        // The first close takes away the info popup, the second the merge beneath it, and the slot
        // choice must still be waiting.
        game.Click("Close");
        game.Click("Close");
        Assert.True(game.Sees("SlotChoice") && !game.Sees("Tab_Battle"));

        game.Click("HeroSlot3");
        // 1001, for which Equip was pressed, swaps with 1306 in the fourth slot. 1102 was selected
        // later but must not be placed.
        Assert.Equal(["1306", "1004", "1101", "1001", "1203"], DeckKeys);
        Assert.False(Hero(1102).isEquip);
    }

    [Fact]
    public void ChangingTheLanguageDuringTheSlotChoiceEndsItWithTheTabBarBack()
    {
        using var game = OnPage(gold: 0, (1102, 0, 1, 1));
        var deck = DeckKeys;
        game.Click("Hero1102");
        game.Click("Equip");

        // As when a press reaches the settings in the top bar while the overlay fades in: the language popup reopens this page.
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.SETTIMG_LANGUAGE);
        game.Click("English");
        Assert.False(game.Sees("SlotChoice") || Page.isEquipState);

        game.Click("Tab_Shop");
        game.Click("Tab_Heroes");
        game.Click("HeroSlot3");
        Assert.Equal(deck, DeckKeys);
    }

    [Fact]
    public void ASecondRecordOfAHeroFitsOnlyTheSlotOfTheFirst()
    {
        using var game = OnPage();
        // The added record has the key of a hero already in the deck but its own id, and is not
        // equipped itself.
        Core.DM.SetPlayeInvenData([.. Core.DM.GetPlayerInvenData(), new Character { id = "twin", key = "1001", level = 7 }]);
        Page.UpdatePage();

        Place(game, "Hero1001", "HeroSlot2");
        // Placing it in another slot would put the same hero in the deck twice. It is refused with
        // a message, and the choice stays open for another try.
        Assert.Equal((Helper.GetText("Hero_Warning_Duplication"), true), (ToastText, Page.isEquipState));

        game.Click("HeroSlot0");
        // In the slot of the first record it replaces that record, so the key is still there only
        // once.
        Assert.Equal(("twin", false), (Save.equipCharacter[0].id, Page.isEquipState));
    }

    [Fact]
    public void TheTabsDotLeadsToANewHeroAndToAnAffordableLevel()
    {
        using var game = OnPage();
        Assert.False(game.Sees("Tab_Heroes/RedDot"));

        Core.DM.AddNewCharacter("1102");
        Page.OpenPage();
        Assert.True(game.Sees("Tab_Heroes/RedDot") && game.Sees("Hero1102/Hero_New"));

        game.Click("Hero1102");
        game.Click("Close");
        // Opening the info marks the hero as seen, which clears its own mark and, with no gold for
        // a level, the tab's dot too.
        Assert.False(game.Sees("Tab_Heroes/RedDot") || game.Sees("Hero1102/Hero_New"));

        // Exactly the price of one level, so the dot has a reason to appear and loses it again
        // once that level is bought.
        Core.DM.AddUserGold(Price(1, 2));
        game.Click("Tab_Battle");
        Assert.True(game.Sees("Tab_Heroes/RedDot"));

        game.Click("Tab_Heroes");
        game.Click("HeroSlot0");
        game.Click("HeroInfo_LevelUp");
        game.Click("Close");
        Assert.False(game.Sees("Tab_Heroes/RedDot"));
    }

    /// <summary>
    /// Starts a slot choice from the card and presses the target, which may be a slot or the cancel
    /// button. It does not check that the choice has ended, because a slot may refuse the hero.
    /// </summary>
    private static void Place(Player game, string card, string target)
    {
        game.Click(card);
        game.Click("Equip");
        Assert.False(game.Sees("Tab_Battle"));
        game.Click(target);
    }
}
