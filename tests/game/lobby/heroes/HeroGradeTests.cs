/*
 * Checks the two ways a hero gains a grade: a class-up in the info popup, paid with the hero's own
 * cards, and a merge, which gives up other heroes of the same grade. The tests set up heroes as
 * (id, grade, level, cards) through OnPage, click through the popups, then read both the shown
 * texts and the saved records. Merge tests may first replace the rule for a grade with Allow, then
 * pick heroes with Choose, where the first pick is the one raised and later picks are its
 * materials.
 */
using static HarrowDeck.Tests.GameLobby.Collection.HeroPlay;
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby.Collection;

public sealed class HeroGradeTests
{
    [Fact]
    public void AClassUpSpendsItsCardsOnceHoweverOftenAPopupClosesAboveIt()
    {
        using var game = OnPage(gold: 0, (1001, 0, 1, 6));
        game.Click("HeroSlot0");
        // The first step costs 2 cards and the next 3. Were both clicks counted, 1 card would be
        // left of 6 at grade 2; the test expects 4 at grade 1.
        game.DoubleClick("HeroInfo_ClassUp");

        // Opened twice, it leaves an entry behind, so the result stays on the stack after it has closed.
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.LEVEL_UP);
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.LEVEL_UP);
        game.Click("LevelUp/Close");
        game.Click("GradeResult/Close");
        Assert.Equal((1, 4), (Hero(1001).grade, Hero(1001).cardCount));

        game.Click("HeroInfo_ClassUp");
        game.Click("GradeResult/Close");
        // 6 - 2 - 3 leaves 1 card, too few for the next step, so the button is disabled.
        Assert.False(Info.classUpBtn.Interactable);

        game.Reload();
        // The hero is looked up both by id and through the deck's first slot, so a reload that
        // gave the two different states would fail here.
        Assert.All([Hero(1001), Save.equipCharacter[0]], hero => Assert.Equal((2, 1), (hero.grade, hero.cardCount)));
    }

    [Fact]
    public void EachClassUpNamesWhatItUnlocksAndMythIsTheLast()
    {
        using var game = OnPage(gold: 0, (1101, 0, 1, 99));
        game.Click("HeroSlot2");
        var (a, b) = (Helper.GetText("Core_1101_A_Title"), Helper.GetText("Core_1101_B_Title"));
        // One entry for each step from grade 0: the first core, the second, both together, and at
        // the last step the Myth text.
        foreach (var unlocked in new[] { a, b, $"{a}\n{b}", Helper.GetText("HeroPage_CoreInfo_Myth_Lock_Content") })
        {
            game.Click("HeroInfo_ClassUp");
            var result = game.All<HeroUpgradeResultPopup>().Single();
            Assert.Equal(unlocked, result.powerUpText.Text);
            Assert.DoesNotMatch(@" - 0\.0$", result.defenseValueText.Text);
            // The saved grade rises at the click, but the result card starts with the background
            // of the grade before and changes to the new one within a second. Both moments are
            // checked, so the order of these asserts around the idle matters.
            Assert.Same(Helper.GetGradeBackSprite(Hero(1101).grade - 1), result.heroCard.gradeImage.Sprite);

            game.Idle(1);
            Assert.Same(Helper.GetGradeBackSprite(Hero(1101).grade), result.heroCard.gradeImage.Sprite);
            game.Click("GradeResult/Close");
        }

        // The four steps cost 2, 3, 5 and 8 cards, leaving 81 of 99. The button is still disabled,
        // because grade 4 is the last and not because cards are lacking.
        Assert.Equal((4, 99 - 2 - 3 - 5 - 8, false), (Hero(1101).grade, Hero(1101).cardCount, Info.classUpBtn.Interactable));
    }

    [Theory]
    [InlineData(1004, 0, 2)]
    [InlineData(1201, 2, 30)]
    [InlineData(1301, 3, 40)]
    [InlineData(1005, 1, 5)]
    [InlineData(1302, 0, 1)]
    public void AClassUpShowsTheInfosFiguresAtTheTanksLevelAndWhatTheNewGradeAdds(int id, int grade, int level)
    {
        using var game = OnPage(gold: 0, (id, grade, level, 99));
        // The info popup shows the hero held in this shared state, so it has to be set before the
        // popup opens.
        Core.STATE.selectedCharacter = Hero(id);
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_INFO);
        // Copied as strings now, because the same labels show the new grade's figures once the
        // class-up is done.
        var before = (Attack: Info.attackValueText.Text, Reload: Info.defValueText.Text);
        game.Click("HeroInfo_ClassUp");
        var result = game.All<HeroUpgradeResultPopup>().Single();
        var shown = (Attack: result.attackValueText.Text, Reload: result.defenseValueText.Text);
        game.Click("GradeResult/Close");
        Assert.Equal(grade + 1, Info.character.grade);

        // Both add up to what the info shows after the grade-up.
        AddsUp(shown.Attack, before.Attack, " + ", Info.attackValueText.Text);
        AddsUp(shown.Reload, before.Reload, " - ", Info.defValueText.Text);

        // Splits a text such as "12.5 - 0.5" into the old figure and the change, then checks that
        // they give what the info shows afterwards, here 12. Attack grows and so uses " + ", while
        // reload shrinks and uses " - ". A figure shown as "-" has no number to parse, and the
        // result must then read "No Change".
        static void AddsUp(string shown, string before, string sign, string after)
        {
            if (before == "-")
            {
                Assert.Equal("No Change", shown);
                return;
            }

            var parts = shown.Split(sign);
            Assert.Equal(before, parts[0]);
            var (from, by) = (float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture));
            Assert.True(by > 0, shown);
            Assert.Equal(float.Parse(after, CultureInfo.InvariantCulture), sign == " + " ? from + by : from - by, 0.0001f);
        }
    }

    [Fact]
    public void ALegendaryHeroBecomesMythAtThePriceOfAnother()
    {
        // 1001 and 1004 are in the deck. 1102 is the one usable material, and its level 5 makes
        // the refund measurable because the player starts without gold.
        using var game = OnPage(gold: 0, (1001, 3, 1, 20), (1004, 3, 1, 0), (1102, 3, 5, 20), (1005, 2, 1, 0));
        Assert.True(Page.objUpgradeReddot.Active);
        game.Click("Hero_Merge");
        // The bulk merge finds nothing to raise here, although a merge chosen by hand is possible,
        // so the upgrade dot may be lit while this button only shows a message.
        game.Click("Hero_MergeAll");
        Assert.Equal(Helper.GetText("Hero_ReinforceAllNull"), ToastText);

        // Neither a hero of the deck nor one of another grade serves as material.
        Choose(game, 1001, 1004, 1005);
        Assert.Equal((1, false, true), (Merge.selectCount, game.Sees("MergeConfirm"), game.Sees("Hero_MergeLoss")));

        Choose(game, 1102);
        Assert.True(game.Sees("Hero_MergeRefund"));
        game.Click("MergeConfirm");
        game.Click("GradeResult/Close");
        game.Click("HeroMerge/Close");
        game.Idle(0.5f);
        // 1102 has been used up, and heroes of the deck are not listed here, which leaves 1005.
        Assert.Equal(["1005"], Page.objScrollParent_Have.GetAllBelow<HeroCard>().Select(card => card.cardCharacter!.key));
        Assert.False(Page.objUpgradeReddot.Active);

        game.Reload();
        // The merge takes none of the 20 cards of 1001, and the gold equals the price of raising
        // 1102 from level 1 to 5, so the levels of the material are paid back.
        Assert.Equal((4, 20, false, Price(1, 5)), (Save.equipCharacter[0].grade, Hero(1001).cardCount, IsHeld(1102), Save.gold));
    }

    [Fact]
    public void OnlyATankThatCanBeMergedNowIsOfferedAndTheOthersSayWhy()
    {
        // Under the shipped rules: 1001 of the deck has 1005 to give up, while 1005 has only 1001, which stays in the deck.
        using var game = OnPage(gold: 0, (1001, 3, 1, 0), (1005, 3, 1, 0), (1102, 0, 1, 0));
        game.Click("Hero_Merge");
        // 1102 at grade 0 rises by cards and not by merging; 1005 has the right grade but no free
        // partner.
        foreach (var (id, why) in new[] { (1102, "Hero_MergeByCards"), (1005, "Hero_MergeNoMaterial") })
        {
            Choose(game, id);
            Assert.Equal((0, true, Helper.GetText(why)), (Merge.selectCount, IsDimmed(game, id), ToastText));
        }

        Assert.False(IsDimmed(game, 1001));
        Choose(game, 1001);
        // A hero dimmed as a base can become available as material: once 1001 is chosen, 1005 is
        // no longer dimmed.
        Assert.False(IsDimmed(game, 1005));
        Choose(game, 1005);
        Assert.True(game.Sees("MergeConfirm"));
    }

    [Fact]
    public void EveryDimmedCardOfTheMergeSaysWhyWhenTapped()
    {
        // 1001 and 1004 of the deck and 1005 are Legendary; 1102 is Epic and 1302 is not owned.
        using var game = OnPage(gold: 0, (1001, 3, 1, 0), (1004, 3, 1, 0), (1005, 3, 1, 0), (1102, 2, 1, 0));
        game.Click("Hero_Merge");
        Choose(game, 1302);
        Assert.Equal(Helper.GetText("Hero_MergeNotOwned"), ToastText);

        Choose(game, 1001);
        var onlyLegendary = string.Format(CultureInfo.InvariantCulture, Helper.GetText("Hero_MergeOnlyKind"), Helper.GetGradeText(3));
        // With 1001 as the base, each of these taps must leave the count at 1, including a tap on
        // 1001 itself. 1004 is tapped twice to show that the reason is given again after other
        // messages.
        foreach (var (id, why) in new[]
        {
            (1004, Helper.GetText("Hero_MergeInDeck")), (1102, onlyLegendary), (1302, Helper.GetText("Hero_MergeNotOwned")),
            (1001, Helper.GetText("Hero_MergeKept")), (1004, Helper.GetText("Hero_MergeInDeck")),
        })
        {
            Choose(game, id);
            Assert.Equal((1, true, why), (Merge.selectCount, IsDimmed(game, id), ToastText));
        }

        Choose(game, 1005);
        Assert.True(game.Sees("MergeConfirm"));
    }

    [Fact]
    public void AMergeOfTwoMaterialsTakesExactlyThoseLeftChosen()
    {
        using var game = OnPage(gold: 0, (1005, 1, 1, 0), (1102, 1, 1, 0), (1104, 1, 1, 0), (1201, 1, 1, 0));
        Allow(grade: 1, materials: 2);
        game.Click("Hero_Merge");
        Choose(game, 1005, 1102);
        game.Click("HeroMerge/Close");
        game.Click("Hero_Merge");
        // Closing the merge drops the selection, so reopening starts with no hero counted and no
        // tick shown.
        Assert.Equal((0, false), (Merge.selectCount, game.Sees("Chosen")));

        Choose(game, 1005, 1102);
        // The rule asks for two materials and only 1102 is chosen, so the merge cannot be
        // confirmed yet.
        Assert.False(game.Sees("MergeConfirm"));
        // 1104 fills the last place. 1201 is then one too many and is ignored, which keeps the
        // count at 3: the base and two materials.
        Choose(game, 1104, 1201);
        Assert.Equal(3, Merge.selectCount);

        // The ticks survive a new order, so this takes 1102 out again instead of choosing it twice.
        game.Click("HeroMerge/Sort");
        Choose(game, 1102, 1201);
        game.Click("MergeConfirm");
        // With 1102 taken out, 1201 fits, so 1104 and 1201 are consumed and 1102 is kept.
        Assert.Equal((2, true, false, false), (Hero(1005).grade, IsHeld(1102), IsHeld(1104), IsHeld(1201)));
    }

    [Fact]
    public void AMergeTakesOnlyOwnedHeroesAndStopsAtTheLastGrade()
    {
        using var game = OnPage(gold: 0, (1005, 4, 1, 0), (1102, 4, 1, 0));
        Allow(grade: 0, materials: 1);
        Allow(grade: 2, materials: 1);
        // Even with a rule for grade 4 and a partner of equal grade at hand, no merge may be
        // offered, since that grade is the last.
        Allow(grade: 4, materials: 1);
        Assert.False(Page.UpgradeHeroCheck());

        game.Click("Hero_Merge");
        game.Click("Hero_MergeAll");
        Choose(game, 1302);
        // Tapping the hero that is not owned selects nothing, and the unchanged count of 18
        // records shows that the bulk merge consumed nobody.
        Assert.Equal((18, 0), (Save.invenCharacter.Count, Merge.selectCount));

        // A tank that can rise no more opens instead, and may still be levelled there, but the slot choice stays on the page.
        Choose(game, 1005);
        Assert.Equal((0, true), (Merge.selectCount, IsOpen(EPOPUP_TYPE.HERO_INFO)));
        Assert.Equal((true, false), (game.Sees("HeroInfo_LevelUp"), game.Sees("Equip")));
    }

    [Fact]
    public void TheBulkMergeListsWhatItRaisedAndHoldsTheListForThreeSeconds()
    {
        using var game = OnPage();
        Allow(grade: 1, materials: 1);
        Allow(grade: 2, materials: 1);
        // Four equal copies at grade 1 with one material per step: they become two at grade 2,
        // then one at grade 3. The list must name that last hero once and not the steps between.
        var spares = Enumerable.Range(0, 4).Select(static index => new Character { id = $"{index}", key = "1102", grade = 1, level = 1 });
        Core.DM.SetPlayeInvenData([.. Core.DM.GetPlayerEquipData(), .. spares]);

        game.Click("Hero_Merge");
        game.Click("Hero_MergeAll");
        var list = game.All<HeroUpgradeAllPopup>().Single();
        Assert.Same(Hero(1102), Assert.Single(list.scrollItems).cardCharacter);
        Assert.Equal(3, Hero(1102).grade);

        game.Click("MergedList/Close");
        // A close that comes too early is ignored; the same click works after three seconds.
        Assert.True(list.IsRunning);
        game.Idle(3);
        game.Click("MergedList/Close");
        Assert.False(list.IsRunning);
    }

    /// <summary>
    /// Replaces the rule in the shared table for heroes that now have this grade. The count is the
    /// number of heroes given up, without the one being raised.
    /// </summary>
    private static void Allow(int grade, int materials) =>
        Core.RSS.dicUpgradeInfo[$"{grade}"] = new UpgradeInfo { grade = grade, count = materials };

    private static bool IsDimmed(Player game, int id)
    {
        // Scrolls to the card before looking for it. The index is looked up on each call because
        // sorting changes the order of the items.
        Merge.gridView.MoveToItem(Merge.rearrangeItems.IndexOf(Hero(id)));
        return game.Find($"HeroMerge/Hero{id}").Require<HeroCard>().grayScaleUI!.isGray;
    }

    /// <summary>
    /// Taps the heroes in the given order, which matters: with nothing chosen yet, the first
    /// accepted one becomes the base. A tap on a chosen material takes it out again.
    /// </summary>
    private static void Choose(Player game, params int[] heroes)
    {
        foreach (var id in heroes)
        {
            Merge.gridView.MoveToItem(Merge.rearrangeItems.IndexOf(Hero(id)));
            game.Click($"HeroMerge/Hero{id}");
        }
    }
}
