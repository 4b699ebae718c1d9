/*
 * Checks that tooltips and the upgrade price panel give way to whatever comes over them, and that
 * the offer is painted above the battle's tip and toast. The lobby tests show a tip by a click or
 * by its Active flag, cover it with a popup, page or video, and read that flag again. Battle tips
 * appear while a finger is held down and fade, so those tests press, wait, read Alpha, and release
 * at the end.
 */
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public sealed class TipTests
{
    /// <summary>
    /// Each case is a list of clicks. The last one opens no popup but leaves the page and returns
    /// to it.
    /// </summary>
    [Theory]
    [InlineData("Lobby_Patrol")]
    [InlineData("Lobby_Rewards")]
    [InlineData("Settings")]
    [InlineData("Lobby_Start")]
    [InlineData("Tab_Shop", "Tab_Battle")]
    public void TheWaveBoxTooltipGoesAwayUnderAPopupAndWithItsPage(params string[] clicks)
    {
        using var game = Cleared(2, static save => save.waveRecords = [Record(stage: 3, wave: 12)]);
        game.Click("WaveBox2");
        Assert.True(Shell.boxToolTip.Object.ActiveInScene);

        Array.ForEach(clicks, name => game.Click(name));
        // Reads Active and not ActiveInScene, because a tip on a hidden page would be out of the
        // scene and still come back with it.
        Assert.False(Shell.boxToolTip.Object.Active);
        // Popups need a Close to bring the page back; after the change of tabs there is nothing to
        // close.
        if (GlobalUI.instance.popupPages.Any(static popup => popup.Object.Active))
        {
            game.Click("Close");
        }

        // Once the main page is in view again, the tip has to stay away and not return with it.
        game.Idle(0.5f);
        Assert.True(MainPage.instance.Object.ActiveInScene);
        Assert.False(Shell.boxToolTip.Object.Active);
    }

    [Fact]
    public void EveryPopupPutsTheTipsAwayAsItComesOnHoweverItIsShown()
    {
        using var game = Cleared(2);
        var tip = Shell.boxToolTip.Object;
        var missed = new List<EPOPUP_TYPE>();
        foreach (var (type, popup) in GlobalUI.instance.dicPopupPages)
        {
            tip.Active = true;
            // Setting Active goes round the methods that open popups, so the hiding must hang on
            // the popup's activation itself.
            popup.Active = true;
            if (tip.Active)
            {
                // Collects the failing types instead of stopping at the first, so one run names
                // them all.
                missed.Add(type);
            }

            popup.Active = false;
        }

        Assert.Empty(missed);
    }

    [Fact]
    public void AVideoPutsTheTipsAwayAsItComesOverTheScreen()
    {
        using var game = Cleared(2, static save => save.waveRecords = [Record(stage: 3, wave: 12)]);
        game.Click("WaveBox2");
        Assert.True(Shell.boxToolTip.Object.ActiveInScene);

        Core.AD.ShowRewardVideo("Shop", static () => { });
        // The video doesn't cover the screen at once, so the tip is judged when it is seen.
        game.Until(() => game.Sees("AdVideo"), seconds: 1);
        Assert.False(Shell.boxToolTip.Object.Active);
        game.Click("AdVideo/Close");
    }

    [Fact]
    public void TheUpgradePricePanelGoesAwayUnderAPopupAndLetsTheListScroll()
    {
        using var game = Cleared(0, static save => save.level = 5);
        game.Click("Tab_Upgrade");
        game.Step();
        game.OpenUpgrade(1);
        Assert.False(Upgrades.listView.CanScroll);

        game.Click("Settings");
        // The panel holds the list while it is open; hiding it without freeing the list would
        // leave a page that can't scroll.
        Assert.Equal((false, true), (Upgrades.objUpgradeInfo.Object.Active, Upgrades.listView.CanScroll));
    }

    [Fact]
    public void TheBattleTooltipGoesAwayWhenTheResultOpensOverIt()
    {
        using var game = Player.InBattle();
        var tip = ToolTipController.instance.Object.Require<UiGroup>();
        game.Press(Player.ScreenPoint(game.Find("Slot1")));
        // The finger stays down from here to the end, so it is the result popup that hides the
        // tip, not a release.
        game.Idle(0.6f);
        Assert.Equal(1, tip.Alpha);

        (GameManager.instance.hP, var result) = (1, GlobalUI.instance.dicPopupPages[EPOPUP_TYPE.GAME_RESULT]);
        // With one point of health left, this single hit ends the battle and brings up the result.
        GameManager.instance.PlayerHit();
        game.Until(() => result.ActiveInScene);
        game.Idle(0.2f);
        Assert.Equal(0, tip.Alpha);
        game.Release();
    }

    [Theory]
    [InlineData("Offer", 0.6f)]
    [InlineData("Offer", 0.1f)]
    [InlineData("MythOffer", 0.6f)]
    [InlineData("Pause", 0.6f)]
    [InlineData("Pause", 0.1f)]
    public void ABattleTooltipGoesAwayUnderWhateverComesOverTheBattle(string cover, float heldBefore)
    {
        using var game = Player.InBattle();
        var tip = ToolTipController.instance.Object.Require<UiGroup>();
        game.Press(Player.ScreenPoint(game.Find("Slot1")));
        // 0.6 seconds are enough for the tip to be up; after 0.1 the press is still young, and a
        // tip on its way must not appear over the cover.
        game.Idle(heldBefore);
        var hud = UIManager.instance;
        // Both kinds of offer share one panel, while the pause has its own.
        var shown = cover == "Pause" ? PopupManager.instance.pausePanel : hud.tankChoiceUI;
        Action open = cover switch
        {
            "Offer" => hud.CoreChoice,
            "MythOffer" => () => hud.CoreMythChoice(DeckManager.instance.deckData[0].id),
            _ => PopupManager.instance.ShowPause,
        };
        open();

        // Waits as long as a tip needs to come up, so a late one would show as an alpha above 0.
        game.Idle(0.6f);
        Assert.Equal((true, 0f), (shown.ActiveInScene, tip.Alpha));
        game.Release();
    }

    [Fact]
    public void TheOfferIsDrawnOverTheBattlesToastAndTooltip()
    {
        using var game = Player.InBattle();
        UIManager.instance.ToastMessage(Helper.GetText("Toast_NoSP"));
        UIManager.instance.CoreChoice();
        game.UntilOffer();
        Assert.True(UIManager.instance.toastMessage.Object.ActiveInScene);

        // Positions can be compared only within one tree: the three objects need the same root.
        var offer = PaintOrder(UIManager.instance.tankChoiceUI);
        Assert.All(
            [UIManager.instance.toastMessage.Object, ToolTipController.instance.Object],
            part => Assert.True(PaintOrder(part) < offer, $"{part.Name} is drawn over the offer"));
    }

    /// <summary>Where an object comes in the order in which its screen is painted, back to front.</summary>
    private static int PaintOrder(SceneObject part)
    {
        var root = part;
        while (root.Parent != null)
        {
            root = root.Parent;
        }

        return Painted(root).ToList().IndexOf(part);

        // A parent comes before its children, and a child's whole branch before the next child. A
        // root with A, which holds A1, and then B gives root 0, A 1, A1 2, B 3, so B covers A1.
        static IEnumerable<SceneObject> Painted(SceneObject from) => from.Children.SelectMany(Painted).Prepend(from);
    }

    private static UpgradePage Upgrades => Shell.pageList[LobbyUI.UpgradeTab].Object.Require<UpgradePage>();

    private static WaveRecord Record(int stage, int wave) => new() { stageKey = Stages.Key(stage), totalWaveCount = 20, waveCount = wave };
}
