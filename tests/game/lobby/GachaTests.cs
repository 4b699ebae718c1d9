/*
 * Tests buying, revealing and listing tanks from the shop's boxes, from the price on the button to
 * the cards in the save. A purchase fills Core.STATE.gachaCahracters, the reveal popup walks
 * through that list one press at a time, and the result popup then lists the gains. Paid boxes add
 * a card for each draw, while the video box only unlocks tanks that are not owned yet. Draws are
 * random, so the tests compare against the drawn list, fix single entries, or take large samples
 * with tolerances.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public class GachaTests
{
    /// <summary>
    /// Total cards held, with a count below zero taken as none.
    /// </summary>
    private static int Cards => Save.invenCharacter.Sum(static hero => Math.Max(0, hero.cardCount));

    [Theory]
    [InlineData("Shop_OpenOne", 1, 300)]
    [InlineData("Shop_OpenTen", 10, 2680)]
    public void TheGemBoxChargesItsShownPriceOnceAndGivesACardForEachDraw(string button, int draws, int price)
    {
        // One gem short of the price, so the first click must leave gems and cards alone and show
        // the notice.
        using var game = InShop(gem: price - 1);
        var cards = Cards;
        Assert.Equal($"{price}", game.TextOf($"{button}/Amount"));
        game.Click(button);
        Assert.Equal((price - 1, cards, Helper.GetText("Common_NotDia")), (Save.gem, Cards, ToastText));

        // The gems would cover two purchases, so a double click that paid twice would leave 0
        // instead of the price.
        Save.gem = 2 * price;
        game.DoubleClick(button);
        Assert.Equal(draws, Core.STATE.gachaCahracters.Count);
        // Reading the values after a restart shows that the purchase was saved and not just held
        // in memory.
        game.Restart();
        game.UntilCoreReady();

        Assert.Equal((price, cards + draws), (Save.gem, Cards));
        Assert.Equal((draws, draws, draws), (Save.dailyQuest.boxOpen, Save.weeklyQuest.boxOpen, Save.totalNormalBoxOpenCount));
    }

    [Fact]
    public void TenDrawsAreRevealedOneByOneThenListedAndCountedOnce()
    {
        using var game = InShop(gem: 2680);
        var counted = Save.totalHeroGetCount;
        game.Click("Shop_OpenTen");
        var drawn = Core.STATE.gachaCahracters;
        // The fourth draw is replaced before it is shown. The loop below reads the same list, so
        // it expects the replacement too.
        drawn[3] = Core.DM.CreateCharacter("1302", grade: 0, level: 1);
        var reveal = game.All<GachaPopup>().Single();
        game.Click("Next");
        game.Idle(1);

        foreach (var hero in drawn)
        {
            // Another popup opening and closing on top must not advance the reveal or swap the
            // card on show.
            OpenAndCloseAPopupAbove();
            Assert.Same(hero, reveal.heroCard.cardCharacter);
            Assert.Equal(hero.MasterRow.isSpecial ? "PlaySpecial" : "PlayNormal", reveal.animator.StateName);
            game.Click("Next");
        }

        game.Until(static () => IsOpen(EPOPUP_TYPE.GACHA_RESULT), seconds: 0.1f);
        // A press this soon after the list opens must neither close it nor hurry it, so only the
        // first one or two cells may be there.
        game.ClickAt(Screen.Size / 2);
        Assert.InRange(game.All<ItemHero>().Count, 1, 2);
        game.Idle(1.5f);
        OpenAndCloseAPopupAbove();
        game.Idle(1.5f);
        var marks = game.All<ItemHero>().Select(static cell => cell.advancedGrade.Active);
        Assert.Equal(drawn.Select(static hero => hero.MasterRow.isSpecial), marks);
        // The list was covered and uncovered once, yet the ten draws may be added to the total
        // only once.
        Assert.Equal(counted + 10, Save.totalHeroGetCount);

        game.ClickAt(Screen.Size / 2);
        Assert.Empty(GlobalUI.instance.popupStack);
    }

    [Fact]
    public void AListThatClosedUnderANoticeWorksForTheNextBox()
    {
        // Enough for exactly two boxes at 300 gems each.
        using var game = InShop(gem: 600);
        for (var box = 0; box < 2; box++)
        {
            game.Click("Shop_OpenOne");
            game.Click("Gacha_Skip");
            game.Idle(1);
            // The notice opens above the result list, and after Close the list must be gone too.
            // The second round proves that the list can be opened again after ending this way.
            GlobalUI.instance.OpenPopup(EPOPUP_TYPE.SERVER_ERROR);
            game.Click("Close");
            Assert.False(IsOpen(EPOPUP_TYPE.GACHA_RESULT));
        }
    }

    [Fact]
    public void APressAfterTheFirstSecondHurriesALongListWithoutClosingIt()
    {
        using var game = InShop();
        game.Find("GemBox").Require<ShopProductItem>().ClickBuyBtn(20);
        game.Click("Gacha_Skip");
        game.Idle(1.1f);
        // After 1.1 s about half of the twenty cells have appeared, so the press below still has
        // something to hurry.
        Assert.InRange(game.All<ItemHero>().Count, 9, 13);

        game.ClickAt(Screen.Size / 2);
        game.Idle(0.15f);

        // All twenty cells being there also shows that the press did not close the list.
        Assert.Equal(20, game.All<ItemHero>().Count);
    }

    [Fact]
    public void TheVideoBoxDrawsAfterItsVideoAndRevealsEveryDraw()
    {
        using var game = InShop();
        Core.RSS.GetShopProductList("Box_Ad").itemValue1 = 3;
        var cards = Cards;
        game.Click("Watch");
        // Closing the video early must give nothing, even after five seconds of waiting.
        game.Click("AdVideo/Close");
        game.Idle(5);
        Assert.Empty(Core.STATE.gachaCahracters);

        // The double click must not start a second video or draw twice: three draws are expected,
        // as set above.
        game.DoubleClick("Watch");
        game.Until(static () => IsOpen(EPOPUP_TYPE.GACHA), seconds: 5);

        Assert.Equal((3, 3, cards), (Core.STATE.gachaCahracters.Count, Save.totalShowADCount, Cards));
        var owned = Save.invenCharacter.Where(static hero => hero.IsOwned).Select(static hero => hero.key);
        // The video box adds no cards, so what has to be checked is that each drawn tank is now
        // owned.
        Assert.All(Core.STATE.gachaCahracters, drawn => Assert.Contains(drawn.key, owned));
    }

    [Fact]
    public void TheFreeBoxRevealsATankOwnedAlreadyAsGivingNothingAndListsOnlyWhatItGave()
    {
        using var game = InShop();
        // Twelve draws make it likely that some are new and some are repeats; the checks after the
        // loop require both.
        Core.RSS.GetShopProductList("Box_Ad").itemValue1 = 12;
        var owned = Save.invenCharacter.Where(static hero => hero.IsOwned).Select(static hero => hero.key).ToHashSet();
        var (cards, counted) = (Cards, Save.totalHeroGetCount);
        game.Click("Watch");
        game.Until(static () => IsOpen(EPOPUP_TYPE.GACHA), seconds: 5);
        var reveal = game.All<GachaPopup>().Single();
        game.Idle(1);

        var gains = new List<Character>();
        foreach (var hero in Core.STATE.gachaCahracters.ToList())
        {
            // Add returns false for a key already in the set. A tank drawn twice in this box
            // therefore counts as new the first time and as owned the second.
            var wasOwned = !owned.Add(hero.key);
            Assert.Equal(wasOwned, reveal.objOwned.Active);
            Assert.Equal(wasOwned, reveal.heroCard.grayScaleUI!.isGray);
            Assert.Equal(wasOwned, reveal.infoText.Text == Helper.GetText("Gacha_OwnedNoCard"));
            if (!wasOwned)
            {
                gains.Add(hero);
            }

            game.Click("Next");
        }

        Assert.NotEmpty(gains);
        Assert.NotEqual(12, gains.Count);
        game.Until(static () => IsOpen(EPOPUP_TYPE.GACHA_RESULT), seconds: 0.1f);
        game.Idle(2.5f);
        // The cells are compared with the gains by sprite and in order, so repeats must be missing
        // from the list.
        var listed = game.All<ItemHero>().Select(static cell => cell.Object.Require<RewardItem>().characterImage.Sprite);
        Assert.Equal(gains.Select(static hero => Core.RSS.GetCharacterSprite(hero.key)), listed);
        Assert.Equal((cards, counted + gains.Count), (Cards, Save.totalHeroGetCount));
    }

    [Fact]
    public void AFreeBoxThatGaveNothingClosesAfterItsRevealWithoutAList()
    {
        // A count of 3 on each tank makes all of them owned, so whatever the box draws is a
        // repeat.
        using var game = InShop(more: static save => save.invenCharacter.ForEach(static hero => hero.cardCount = 3));
        var counted = Save.totalHeroGetCount;
        game.Click("Watch");
        game.Until(static () => IsOpen(EPOPUP_TYPE.GACHA), seconds: 5);
        game.Idle(1);
        Assert.True(game.All<GachaPopup>().Single().objOwned.Active);

        game.Click("Next");
        game.Idle(1);

        // With nothing gained, no result list may open after the reveal, and neither the total nor
        // any card count may change.
        Assert.Empty(GlobalUI.instance.popupStack);
        Assert.Equal(counted, Save.totalHeroGetCount);
        Assert.All(Save.invenCharacter, static hero => Assert.Equal(3, hero.cardCount));
    }

    [Fact]
    public void TheOddsListEveryTankThatTheBoxDraws()
    {
        using var game = InShop();
        game.Click("Odds");
        var rows = game.All<GachaInfoItem>();

        var names = JsonParser.instance.masterJson.TankDataV2.Where(static tank => tank.tankID != TankIds.Dud)
            .Select(static tank => Helper.GetText(tank.tankName));
        // Both sides are sorted, so the order of the rows does not matter, but a missing or extra
        // tank does.
        Assert.Equal(names.Order(), rows.Select(static row => row.title.Text).Order());
        Assert.Equal(3, rows.Count(static row => row is { grade.Text: "S", probaility.Text: "1.000%" }));
        // The shown odds add up to almost all of 100%: 3 × 1.000 + 15 × 6.466 = 99.99, with the
        // rest lost to rounding.
        Assert.Equal(15, rows.Count(static row => row is { grade.Text: "Standard", probaility.Text: "6.466%" }));
    }

    [Fact]
    public void TheTankBoxPromisesTheChanceAndTheGradeOfWhatItDraws()
    {
        const int Draws = 2000;
        using var game = InShop();
        // Calls the buy handler directly with a sample large enough to compare a share with the
        // promised percentage.
        game.Find("GemBox").Require<ShopProductItem>().ClickBuyBtn(Draws);
        var specials = Core.STATE.gachaCahracters.Where(static drawn => drawn.MasterRow.isSpecial).ToList();
        var grade = Core.RSS.GetHeroGradeInfo($"{GachaPopup.ShownGrade(specials[0])}").GradeName.ToLowerInvariant();

        foreach (var language in Enum.GetValues<ELANGUAGE_TYPE>())
        {
            var (promise, banner) = (Core.RSS.GetText("shop_tankbox_desc", language), Core.RSS.GetText("gacha_special", language));

            // The odds mark these tanks with a bare S, so their popup says what it stands for.
            Assert.Contains(Core.RSS.GetText(grade, language), Core.RSS.GetText("gachainfo_hint", language), StringComparison.Ordinal);
            var percent = int.Parse(Regex.Match(promise, @"(\d+)%").Groups[1].Value, CultureInfo.InvariantCulture);
            // Allows one percentage point either way. A promise of 3% accepts 40 to 80 specials
            // among 2000 draws.
            Assert.InRange(specials.Count, Draws * (percent - 1) / 100, Draws * (percent + 1) / 100);
            Assert.Contains(Core.RSS.GetText(grade, language), promise, StringComparison.Ordinal);
            Assert.Contains(Core.RSS.GetText(grade, language), banner, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void GradesAreDrawnByWeight()
    {
        using var game = InShop();
        var box = game.Find("GemBox").Require<ShopProductItem>();

        // The numbers are pairs of grade and weight: grade 3 weighs 0, grade 1 weighs 7 and grade
        // 2 weighs 3. Grade 3 can thus never be drawn, and grade 2 should come up 3 times in 10,
        // about 600 of 2000.
        var grades = Enumerable.Range(0, 2000).Select(_ => box.GetGrade([3, 0, 1, 7, 2, 3])).ToList();

        Assert.DoesNotContain(3, grades);
        Assert.InRange(grades.Count(static grade => grade == 2), 530, 670);
    }

    [Fact]
    public void ABoxProductIsPaidOnceWithGemsOrItsOwnKey()
    {
        using var game = InShop(gem: 599, more: static save => (save.normalChestKey, save.rareChestKey) = (1, 1));
        var box = game.Find("GemBox").Require<ShopProductItem>();

        foreach (var product in ((string[])["Box_1", "Box_NormalKey", "Box_RareKey"]).Select(Core.RSS.GetShopProductList))
        {
            // IsCanBuy also takes the payment. The tuple is evaluated from left to right, so the
            // first call pays and the second finds too little: 599 - 300 leaves 299 gems, and each
            // single key is spent.
            Assert.Equal((true, false), (box.IsCanBuy(product), box.IsCanBuy(product)));
        }

        // A product that is not a box must be refused without touching the gems, as the totals
        // below confirm.
        Assert.False(box.IsCanBuy(Core.RSS.GetShopProductList("Gold_1")));
        Assert.Equal((299, 300, 0, 0), (Save.gem, Save.totalGemConsumCount, Save.normalChestKey, Save.rareChestKey));
    }

    /// <summary>
    /// Covers the current popup with another and uncovers it within the same frame, which tests
    /// that the one beneath does not start over.
    /// </summary>
    private static void OpenAndCloseAPopupAbove()
    {
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.SERVER_ERROR);
        GlobalUI.instance.ClosePopup(EPOPUP_TYPE.SERVER_ERROR);
    }
}
