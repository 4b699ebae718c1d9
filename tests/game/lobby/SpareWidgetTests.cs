/*
 * Calls widgets and page operations directly, since no click in the lobby leads to them. Some
 * tests build the widget by hand and others take one from a running game, call its method and read
 * its labels or the state it shares with the page, such as the deck and the selected hero.
 * AutoScroll gets a small stage of its own instead of a lobby.
 */
using static HarrowDeck.Tests.GameLobby.Collection.HeroPlay;
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

/// <summary>The lobby's widgets and operations that no layout binds.</summary>
public sealed class SpareWidgetTests
{
    [Fact]
    public void APlainSlotOpensItsHeroOrTakesTheOneThatWaits()
    {
        using var game = OnPage(gold: 0, (1102, 1, 4, 0));
        var slot = new LobbyEquipSlot
        {
            slotIndex = 2,
            characterImage = new Image(),
            gradeImage = new Image(),
            classImage = new Image(),
            levelText = new Label(),
        };
        var first = Save.equipCharacter[2];
        slot.SetSlot(first);
        // Nothing waits to be equipped yet, so the click opens the details of the slot's hero.
        slot.ClickChangeSlot();
        Assert.Same(first, Info.character);

        game.Click("Close");
        game.Click("Hero1102");
        game.Click("Equip");
        // Equip has left the page waiting for a slot, so the same call now puts hero 1102 into the
        // deck at index 2, frees the hero that was there and ends the waiting.
        slot.ClickChangeSlot();
        Assert.Equal(("1102", false, false), (DeckKeys[2], first.isEquip, Page.isEquipState));
    }

    [Fact]
    public void TheHeroPopupOpensWithNoHeroSelected()
    {
        using var game = Cleared(0);
        Core.STATE.selectedCharacter = null;
        // Despite its name, ClickQuest is what opens the hero popup here; with no hero selected it
        // falls back to the first one of the deck.
        MainPage.instance.ClickQuest();
        Assert.Equal(DeckKeys[0], Info.character.key);
        game.Click("Close");
    }

    [Fact]
    public void TheGradeViewsOfACardCountFromTheRowBelowItsOwnAndTheOneAbove()
    {
        using var game = OnPage(gold: 0, (1001, 2, 1, 0));
        // Writes each grade into its own row as the count, so the number on the label tells which
        // row a view has read: 1 below the hero's, 2 its own, 3 above.
        Array.ForEach([1, 2, 3], static grade => HeroTables.GradeRow(grade).gradeCount = grade);
        var card = Page.equipSlotList[0];
        Action<Character>[] views = [card.SetCardDownGrade, card.SetCardUpGrade, card.SetResultCard];
        Assert.Equal(["1", "2", "3"], views.Select(show =>
        {
            show(Hero(1001));
            return card.gradeCountText.Text;
        }));
    }

    [Fact]
    public void ATooltipEntryFilledByKeyNamesEitherCoreAndIgnoresAnyOtherIndex()
    {
        using var game = OnPage();
        game.Click("HeroSlot0");
        var entry = Info.coreToolTip.coreToolTipInfo[0];
        entry.UpdateCoreToolTipInfo("1102", 1);
        // Indices 0 and 1 name the two cores. The call with 2 uses another hero, so the title
        // would change if it were not ignored.
        entry.UpdateCoreToolTipInfo("1001", 2);
        Assert.Equal(Helper.GetText(Core.RSS.GetTankInfo(1102).cores[1].title), entry.title.Text);
    }

    [Fact]
    public void AListItemIsNamedAfterTheParentThatItFirstHad()
    {
        var item = new QuestScrollData();
        item.Init(3, parentIndex: 7);
        // The parent of Init stays in the name while the child follows the change, hence 7 with 4
        // and not 9 with 4.
        item.OnIndexChanged(4, parentIndex: 9);
        Assert.Equal(("Item7: Child4", true), (item.mName, item.IsFilterMatched("Child")));
    }

    [Fact]
    public void TheShopCanBeOpenedAtItsFoot()
    {
        using var game = InShop();
        ShopPage.OfLobby!.OpenPage(force: true);
        game.Idle(1);
        Assert.InRange(Player.ScreenPoint(game.Find("Dia_3")).Y, 0, Screen.Height / 2f);
    }

    /// <summary>
    /// Beyond 600 the content moves by 600 - marker: 2000 gives -1400 and 89850 gives -89250. A
    /// marker at 450 is in view already, so the content stays at 0.
    /// </summary>
    [Theory]
    [InlineData(450, 0, true)]
    [InlineData(2000, -1400, true)]
    [InlineData(89850, -89250, false)]
    public void AutoScrollBringsItsMarkerIntoView(float marker, float content, bool linesShow)
    {
        // Filled by the stage's builder, which has to run before the first use below.
        AutoScroll scroll = null!;
        using var game = Player.OnStage(() =>
        {
            scroll = new AutoScroll { _contentRect = Part(), rect = Part(), _nLine = Part(), _sLine = Part() };
            return [Kit.Canvas("Stage", 0, scroll._contentRect.With(scroll.rect).Carrying(scroll))];
        });
        game.Step();
        scroll.rect.LocalPosition = new Vector2(0, marker);
        scroll.ScrollMoveByTouch();
        game.Idle(0.5f);
        Assert.Equal((content, linesShow), (scroll._contentRect.Rect.AnchoredPosition.Y, scroll._nLine.Active));

        static SceneObject Part() => Kit.Stack(100, 100).Hang(Align.Center);
    }
}
